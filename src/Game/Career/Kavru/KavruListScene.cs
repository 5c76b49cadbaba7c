namespace TubbetShop.Game.Career;

/// <summary>The candidates of a job change. There is no way back from here: one of them must be taken.</summary>
public sealed class KavruListScene : Behaviour
{
    private readonly ResourcePackedSprites jobs = new();

    public required KavruListRoot ShokugyouListRoot { get; init; }
    public required Animator HeaderAnime { get; init; }
    public required Node ShousaiRoot { get; init; }
    public required Node KavruRankSentakuRoot { get; init; }
    public required ClipPlayer KavruEffectSsae { get; init; }
    public required Node UIParent { get; init; }

    /// <summary>Active while a job's details are open.</summary>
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

    public void PrepareRelatedSprites() => jobs.Load("Images/resource_003_2");

    protected override void OnFirstFrame()
    {
        KavruEffectSsae.Active = SysScene.CommonBar.TojiruButton.Node.Active = false;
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
