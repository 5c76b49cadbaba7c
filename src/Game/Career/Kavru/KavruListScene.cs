namespace TubbetShop.Game.Career;

/// <summary>The candidates of a job change. There is no way back: only the transformation ends this screen.</summary>
public sealed class KavruListScene : Behaviour
{
    private ResourcePackedSprites jobs = new();

    public required KavruListRoot ShokugyouListRoot { get; init; }
    public required Animator HeaderAnime { get; init; }

    /// <summary>Holds a candidate's details.</summary>
    public required Node ShousaiRoot { get; init; }

    /// <summary>Holds the choice of a start rank.</summary>
    public required Node KavruRankSentakuRoot { get; init; }

    /// <summary>The transformation's effect.</summary>
    public required ClipPlayer KavruEffectSsae { get; init; }
    public required Node UIParent { get; init; }

    /// <summary>Lies over the list while a candidate's details are open.</summary>
    public required Node BlockerForList { get; init; }

    public KavruListShousaiScene? KavruListShousaiScn { get; private set; }

    private static SystemScene SysScene => SystemScene.Instance;

    public void StartShokugyouList()
    {
        ShokugyouListRoot.Node.Active = true;
        ShokugyouListRoot.OnShokugyouCellClicked = OpenDetails;
        PrepareRelatedSprites();
        ShokugyouListRoot.SetupShokugyouCells(jobs.AllShokugyouSprites());
        HeaderAnime.SetTrigger("open");
    }

    public void PrepareRelatedSprites() => (jobs = new()).Load(StageCreatures.JobPictures);

    protected override void OnFirstFrame()
    {
        KavruEffectSsae.Active = false;
        SysScene.CommonBar.TojiruButton.Node.Active = false;
        SystemScene.OnPressedBackKey = SystemScene.RefuseBackKey;
        StartShokugyouList();
    }

    private void OpenDetails(ShokugyouCellComponent cell)
    {
        if (BlockerForList.Active)
            return;
        SystemScene.Aamc.PlaySE(Se.Page);
        KavruListShousaiScn = ShousaiRoot
            .Add(SysScene.CommonLoadLocalize(KavruTemplates.Details))
            .Get<KavruListShousaiScene>();
        (KavruListShousaiScn.ListScene, KavruListShousaiScn.SelectedJobId) = (this, (UserData.JobId)cell.ThisId);
        BlockerForList.Active = true;
    }
}
