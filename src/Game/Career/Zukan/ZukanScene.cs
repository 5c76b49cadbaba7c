namespace TubbetShop.Game.Career;

/// <summary>The job encyclopedia: a list of all jobs, with a page for each one that the player has held.</summary>
public sealed class ZukanScene : Behaviour
{
    private readonly ResourcePackedSprites jobs = new();

    public required ShokugyouSentakuRoot ShokugyouListRoot { get; init; }
    public required ShokugyouRootComponent ShokugyouRoot { get; init; }
    public required Canvas ThisCanvas { get; init; }

    /// <summary>Holds the copies of the common bars.</summary>
    public required Node UeAndShitaBarPosition { get; init; }

    /// <summary>Active while a page is open.</summary>
    public required Node BlockerForList { get; init; }

    private static SystemScene SysScene => SystemScene.Instance;

    public void StartShokugyouList()
    {
        ShokugyouListRoot.Node.Active = true;
        ShokugyouListRoot.OnShokugyouCellClicked = OpenPage;
        ShokugyouListRoot.CleanupList();
        PrepareRelatedSprites();
        ShokugyouListRoot.SetupShokugyouCells(jobs.AllShokugyouSprites());
    }

    public void PrepareRelatedSprites() => jobs.Load(StageCreatures.JobPictures);

    public void BackKey() => SysScene.CommonBar.OnTojiru?.Invoke();

    public void ReturnToList()
    {
        SetPageOpen(false);
        SystemScene.OnPressedBackKey = BackKey;
    }

    protected override void OnFirstFrame()
    {
        ShokugyouRoot.ZknScene = this;
        SysScene.CommonBar.InAnime(CommonBarManager.TitleId.Zukan, CopyBars, true);
        SysScene.CommonBar.OnTojiru = Close;
        SystemScene.OnPressedBackKey = BackKey;
        StartShokugyouList();
    }

    private void CopyBars()
    {
        // A quick player has left again before the bars arrive.
        if (this.IsAlive())
            SysScene.CommonBar.DuplicateUpAndDown(UeAndShitaBarPosition);
    }

    private void OpenPage(ShokugyouCellComponent cell)
    {
        if (BlockerForList.Active)
            return;
        SystemScene.Aamc.PlaySE(Se.Page);
        SetPageOpen(true);
        ShokugyouRoot.Node.Active = true;
        ShokugyouRoot.Setup(cell.ThisId, jobs.AllShokugyouSprites());
    }

    private void SetPageOpen(bool open) => (UeAndShitaBarPosition.Active, BlockerForList.Active) = (!open, open);

    private void Close()
    {
        var (bars, menu) = (SysScene.CommonBar, PuzzleScene.Live.MWManager);
        bars.OnTojiru = SystemScene.RefuseBackKey;
        menu.SetButtonsEnable(true);

        // At once, so that no cell can still open a page, and take the back key, in this last frame.
        Node.Active = false;
        Node.Destroy();
        bars.OutAnime(menu.Resume);
    }
}
