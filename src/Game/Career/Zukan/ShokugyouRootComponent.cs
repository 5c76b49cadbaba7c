/*
 * Runs the page of one job, from Setup to the return to the list. Setup ties the buttons, shows
 * the job and starts the opening; Show refills the whole page whenever the job changes. The shop
 * encyclopedia and the product popup open on top, and IsOnTop then makes the page's own buttons do
 * nothing. Closing is in two steps: StartClosing starts the animation, and FinishClosing clears up
 * when the closed state is entered. The node is only switched off, so Setup can be called again.
 */
namespace TubbetShop.Game.Career;

/// <summary>A job's page in the encyclopedia: its story, its stars and its ten goods.</summary>
public sealed class ShokugyouRootComponent : Behaviour
{
    private const int Jobs = DefineValues.Status.JobNum;

    private readonly ResourcePackedSprites cache = new();
    private IReadOnlyList<Sprite> refShokugyouSprites = [];
    private bool omiseZukanOpenFlg;

    public required ZukanShokugyouPuzzlePanelsComponent PuzzlePanel { get; init; }
    public required Animator ThisAnime { get; init; }
    public required ShokugyouCellComponent ThisShokugyouCellImage { get; init; }
    public required ZukanCommonButtons CommonButtons { get; init; }

    /// <summary>Lies behind the product's popup while that is open.</summary>
    public required Node Blocker { get; init; }
    public required ShokugyouShousaiRoot ShousaiRoot { get; init; }
    public required Label Title { get; init; }
    public required Label Setsumei { get; init; }
    public required Label Bonus { get; init; }
    public required IReadOnlyList<Node> RankStars { get; init; }
    public ZukanScene ZknScene { get; set; } = null!;

    /// <summary>The job that is shown.</summary>
    public int CurrentPage { get; private set; }
    public bool ClosingFlg { get; private set; }

    private static SystemScene SysScene => SystemScene.Instance;
    private static UserData Player => AppHelper.GetUserData();

    private CellStateCallback callbackForAnime => ThisAnime.GetHook<CellStateCallback>();
    /// <summary>
    /// Depends on CurrentPage and is read afresh on each use, so the page has to be set first. One
    /// flag per product, by its kind.
    /// </summary>
    private bool[] Discovered => Player.GetZukanBlockFlag((UserData.JobId)CurrentPage)!;

    // Buttons click a few frames after their tap, by when something else may have taken over.
    private bool IsOnTop => !ClosingFlg && !omiseZukanOpenFlg && !Blocker.Active;

    /// <summary>
    /// The sprites are indexed by job number, so the list needs a picture for each job that can be
    /// paged to. ZknScene has to be set before the page closes.
    /// </summary>
    public void Setup(int no, IReadOnlyList<Sprite> shokugyouSprites)
    {
        (ClosingFlg, refShokugyouSprites) = (false, shokugyouSprites);
        ShousaiRoot.Src = this;
        CommonButtons.NextButton.OnClicked = () => Turn(1);
        CommonButtons.PrevButton.OnClicked = () => Turn(-1);
        CommonButtons.CloseButton.OnClicked = StartClosing;
        CommonButtons.StartOpen();
        PuzzlePanel.OnPieceCellTapped = OpenProduct;
        Show(no);
        // Tapping the card on this page just plays a sound. ForceOpened follows so that the card
        // is brought to rest without counting as a tap.
        ThisShokugyouCellImage.OnCellClickedAnimeFinishedCallback = _ => SystemScene.Aamc.PlaySE(Se.Page);
        ThisShokugyouCellImage.ForceOpened();
        ThisAnime.SetTrigger("open");
        SystemScene.OnPressedBackKey = BackKey;
    }

    /// <summary>Shows the next job in that direction that the player has held, going round at the ends.</summary>
    public void MovePage(int movement)
    {
        // Tries each job at most once. With a movement of 1 or -1 the last step comes back to the
        // current page, so a player with no other job stays where they are.
        for (var step = 1; movement != 0 && step <= Jobs; step++)
        {
            // The remainder of a negative number is negative in C#, hence the second round. With
            // 10 jobs, going back from page 0 gives -1, then 9.
            var page = ((CurrentPage + step * movement) % Jobs + Jobs) % Jobs;
            if (!Player.GetZukanJobFlag(page))
                continue;
            Show(page);
            return;
        }
    }

    public void StartClosing()
    {
        if (!IsOnTop)
            return;
        // Set before anything else, so a second tap or the back key finds IsOnTop false and cannot
        // start another closing.
        ClosingFlg = true;
        CommonButtons.StartClose();
        // Registered before the trigger is set, so that the entry into the closed state is not
        // missed.
        callbackForAnime.OnEntering(Motions.Closed, FinishClosing);
        SystemScene.Aamc.PlaySE(Se.Cancel);
        ThisAnime.SetTrigger("close");
    }

    public void BackKey() => StartClosing();

    public void OnOmiseZukanButtonTapped()
    {
        if (!IsOnTop)
            return;
        omiseZukanOpenFlg = true;
        SystemScene.Aamc.PlaySE(Se.Decide);
        var shops = SysScene.CommonLoad(OmiseZukanTemplate.Path).Get<OmiseZukanComponent>();
        shops.SetJobId(CurrentPage);
        // The shop screen takes the back key while it is open. The handler from before is kept
        // here and put back by OnFinish, together with the flag that frees this page's buttons.
        var backKey = SystemScene.OnPressedBackKey;
        SystemScene.OnPressedBackKey = shops.OnTojiruButtonTouched;
        shops.OnFinish = () => (SystemScene.OnPressedBackKey, omiseZukanOpenFlg) = (backKey, false);
    }

    public void SetSaidaiOmiseRankStars(int stars) => RankStars.Light(stars);

    private void Turn(int movement)
    {
        if (!IsOnTop)
            return;
        SystemScene.Aamc.PlaySE(Se.Decide);
        MovePage(movement);
    }

    private void Show(int job)
    {
        // Comes first because Discovered, used at the end, looks up the flags of CurrentPage.
        CurrentPage = job;
        var setting = SysScene.JobSettingListProp.GetData(job);
        (Title.Text, Setsumei.Text) = (setting.Name, setting.Text);
        Bonus.Text = $"×{Player.GetMaxRankBonusRatioForDisplay(job)}";
        SetSaidaiOmiseRankStars(Player.GetMaxRankBonusStarNum(job));

        ThisShokugyouCellImage.SetSprite(refShokugyouSprites[job]);
        // The card here is just a picture with a number, so its own stars stay dark and the page's
        // RankStars show the count.
        ThisShokugyouCellImage.SetHoshiDisp(0);
        // Jobs count from 0 but are numbered from 1 for the player, so job 0 is shown as 1.
        ThisShokugyouCellImage.JobTitle.Text = Texts.Format("zukan.number", job + 1);

        // The cache must hold this job's pieces before the two sprite lists are taken from it.
        cache.Load(AppHelper.GetPzlResourcePath(job));
        PuzzlePanel.ImageSprite = cache.AllPieceSprites();
        PuzzlePanel.ImageSpriteHidden = cache.AllHiddenPieceSprites();
        PuzzlePanel.SetupImage(Discovered);
    }

    /// <summary>
    /// Called with the kind of the tapped piece, which indexes the discovery flags. An undiscovered
    /// product only gets the refusal sound, and nothing opens.
    /// </summary>
    private void OpenProduct(int kind)
    {
        if (!IsOnTop)
            return;
        CommonButtons.ForceCancelAll();
        if (!Discovered[kind])
        {
            SystemScene.Aamc.PlaySE(Se.Refused);
            return;
        }
        SystemScene.Aamc.PlaySE(Se.ProductOpen);
        // An active Blocker makes IsOnTop false, so paging, closing and further products wait
        // until the popup has gone.
        Blocker.Active = ShousaiRoot.Node.Active = true;
        ShousaiRoot.StartOpening();
        var product = SysScene.ProductSettingListProp.GetData(CurrentPage, kind);
        (ShousaiRoot.Title.Text, ShousaiRoot.Setsumei.Text) = (product.Name, product.Text);
        ShousaiRoot.Goods.Sprite = GoodsArt.Bare(CurrentPage, kind);
    }

    private void FinishClosing()
    {
        // StartClosing registers the callback anew for each closing, so it is taken off here.
        callbackForAnime.EraseOnStateEnterCallback();
        ClosingFlg = Node.Active = false;
        PuzzlePanel.RemoveAllSprites();
        ZknScene.ReturnToList();
    }
}
