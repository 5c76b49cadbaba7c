/*
 * Slides the menu's two panels in and out and keeps its buttons, padlocks, badge and blinkers in
 * step with the player's unlocks. MenuWindowIn refreshes the display and starts the slide; on
 * arrival the first opening plays an effect and goes to greetFirst, while later ones go to
 * greetAgain, and these decide when the buttons come back. MenuWindowOut slides both panels away
 * and calls back once the menu is closed. onStart has to run before either, since it records the
 * positions they slide between.
 */
using static TubbetShop.Game.Data.UserData;
using static TubbetShop.Game.Framework.ObjectMotionHelper;

namespace TubbetShop.Game.Career;

/// <summary>The menu between two days: the status panel, the way to the sub-screens and to the next day.</summary>
public sealed partial class MenuWindowManager : LocalMono
{
    /// <summary>
    /// Where the right panel starts. It comes in from here to 0 and leaves to the negated value:
    /// with 700 it would go from 700 to 0, then from 0 to -700.
    /// </summary>
    private float defaultRightX;
    private float defaultDownY;
    /// <summary>
    /// Resting height of the bottom panel, which leaves room for the ad below it.
    /// </summary>
    private float downGoal;
    /// <summary>
    /// True until the first arrival, which alone plays the effect and runs greetFirst.
    /// </summary>
    private bool firstInAnime = true;

    /// <summary>Nothing can be tapped before the evening's opening effect has ended.</summary>
    private bool shouhinKairyouEffEndFlg;

    /// <summary>
    /// Goes from Closed through Opening, Opened and Closing back to Closed. The two moving states
    /// last as long as the right panel's slide.
    /// </summary>
    public enum LocalState
    {
        None,
        Closed,
        Opening,
        Opened,
        Closing,
    }

    /// <summary>
    /// Used as an index into BlinkSprite, so the order here has to match that list.
    /// </summary>
    public enum BlinkerSpriteId
    {
        Rank,
        Bonus,
        Button,
        Seisansuu,
    }

    public required Node Right { get; init; }
    public required Node Down { get; init; }
    public required IReadOnlyList<ImgButton> ButtonList { get; init; }
    public required ImgButton ZukanButton { get; init; }
    public required ImgButton KounyuuButton { get; init; }
    public required ImgButton ShikakuButton { get; init; }
    public required ImgButton KavruButton { get; init; }
    public required Node ZukanButtonLock { get; init; }
    public required Node KounyuuButtonLock { get; init; }
    public required Node ShikakuButtonLock { get; init; }
    public required Node KavruButtonLock { get; init; }
    public required Node KounyuuBadge { get; init; }

    /// <summary>One picture for each of the job's ten goods.</summary>
    public required IReadOnlyList<Picture> BlockImageList { get; init; }

    /// <summary>The covers of the five colours that cannot be upgraded yet.</summary>
    public required IReadOnlyList<Node> LockImageList { get; init; }
    public required IReadOnlyList<BlinkerAnimeController> Blinker { get; init; }
    public required IReadOnlyList<Sprite> BlinkSprite { get; init; }

    /// <summary>The best-seller mark of each colour.</summary>
    public required IReadOnlyList<Node> UresujiMark { get; init; }

    public LocalState state { get; private set; } = LocalState.Closed;

    private static SystemScene SysScene => SystemScene.Instance;
    private static UserData Player => AppHelper.GetUserData();
    private static bool KavruUnlocked => Player.GetIsUnlocked(UnlockFunctionId.Kavru);
    /// <summary>
    /// Looked up on first use and then kept for the life of this object.
    /// </summary>
    private PuzzleScene PzlScene => field ??= PuzzleScene.Live;

    public void MenuWindowIn()
    {
        PzlScene.STManager.UpdateParamDisp();
        BadgeCheck();
        PzlScene.OkyakusamanoKoeObj.Node.Active =
            !Player.GetIsTutorial() && !PzlScene.OkyakusamaNoKoeRectangleAdsConsumed;
        PzlScene.PBManager.UpdateBlockMaterial();
        PzlScene.PBManager.UpdateShouhinSprites();
        updateBlockImage();
        // Sets the padlocks before the panels appear; beginSlide cannot do it, as
        // SetButtonsEnable(false) skips this check.
        ZukanShikakuKavruButtonUnlockCheck();
        PzlScene.OnMenuOpened();
        // Keeps the upgrades shut until the FirstKyouka tip is confirmed; unlockUpgrades then
        // checks the locks again.
        if (!Player.GetIsTipsChecked(TipsId.FirstKyouka))
            PzlScene.STManager.LockAll();

        beginSlide(LocalState.Opening);
        // Only this slide reports its end, so arrive runs once for the pair.
        Slide(Right, this, LocalXYFlag.X, defaultRightX, 0, MotionType.EaseOut, arrive);
        Slide(Down, this, LocalXYFlag.Y, defaultDownY, downGoal, MotionType.EaseOut);
        SysScene.CommonBar.InAnime(CommonBarManager.TitleId.ShouhinKairyou, null, false);
    }

    public void MenuWindowOut(Action? onFinish)
    {
        beginSlide(LocalState.Closing);
        Slide(
            Right,
            this,
            LocalXYFlag.X,
            0,
            -defaultRightX,
            MotionType.EaseOut,
            () =>
            {
                (state, Right.Active, Down.Active) = (LocalState.Closed, false, false);
                // Called after state and panels are settled, so the callback already finds the
                // menu closed. It may be null.
                onFinish?.Invoke();
            }
        );
        Slide(Down, this, LocalXYFlag.Y, downGoal, defaultDownY, MotionType.EaseOut);
        SysScene.CommonBar.OutAnime(null);
    }

    /// <summary>Brings back the bottom panel and the title, which gave way to the encyclopedia or the shop.</summary>
    public void Resume()
    {
        // Leaves the buttons as they are: coverWith switched them off, and enabling them is a
        // separate call to SetButtonsEnable.
        Down.Active = true;
        SysScene.CommonBar.InAnime(CommonBarManager.TitleId.ShouhinKairyou, null, false);
    }

    public void SetButtonsEnable(bool b)
    {
        foreach (var button in ButtonList)
            button.SetEnabled(button.BtnImg.Touchable = b);
        // The loop has just enabled the whole list, so the locked ones have to be taken out again.
        if (b)
            ZukanShikakuKavruButtonUnlockCheck();
    }

    public void StartBlink(StatusManager.BlinkerId id)
    {
        // The arms are tried from top to bottom and compare enum values, so the groups rest on the
        // order of StatusManager.BlinkerId: after Rank, ids below KyoukaButtonRed take the Bonus
        // sprite, those from there to just below SeisansuuRed take Button, and the rest Seisansuu.
        // A new id has to stand within its group's range and needs its own entry in Blinker.
        var group = id switch
        {
            StatusManager.BlinkerId.Rank => BlinkerSpriteId.Rank,
            < StatusManager.BlinkerId.KyoukaButtonRed => BlinkerSpriteId.Bonus,
            < StatusManager.BlinkerId.SeisansuuRed => BlinkerSpriteId.Button,
            _ => BlinkerSpriteId.Seisansuu,
        };
        var blinker = Blinker[(int)id];
        blinker.Node.Active = true;
        blinker.SetSprite(BlinkSprite[(int)group]);
        blinker.SetStart();
    }

    public void StopBlink(StatusManager.BlinkerId id)
    {
        Blinker[(int)id].SetStop();
        Blinker[(int)id].Node.Active = false;
    }

    public void UresujiMarkCheck()
    {
        // Kinds share a colour when they leave the same remainder: with five marks, kinds 2 and 7
        // both belong to mark 2. The maximum is taken over the whole list, so a colour is marked
        // if one of its kinds reaches it, and a tie marks several colours.
        var weights = Player.GetRankSetting().BlockShutugenDataList;
        foreach (var (colour, mark) in UresujiMark.Index())
            mark.Active =
                Player.GetIsUnlocked(UnlockFunctionId.Uresuji)
                && weights.Where((_, kind) => kind % UresujiMark.Count == colour).Contains(weights.Max());
    }

    public void BadgeCheck() =>
        KounyuuBadge.Active = Player.GetIsUnlocked(UnlockFunctionId.Kounyuu) && Player.JissekiShopBadgeCheck();

    protected override void onStart()
    {
        (defaultRightX, defaultDownY) = (Right.X, Down.Y);
        // Must be known before the first MenuWindowIn, which slides the bottom panel to this
        // height.
        downGoal = SpecialDisplayHelper.GetAdHeight() + DefineValues.UI.ButtonAdjust;
        Right.Active = Down.Active = false;
    }

    // No button answers while the panels move, so no two screens can be asked for at once.
    private void beginSlide(LocalState sliding)
    {
        (state, Right.Active, Down.Active) = (sliding, true, true);
        SetButtonsEnable(false);
        SystemScene.OnPressedBackKey = SystemScene.RefuseBackKey;
    }

    /// <summary>
    /// Runs when the right panel has come to rest. The buttons are still off here; the greeting
    /// switches them on or hands over to a walkthrough.
    /// </summary>
    private void arrive()
    {
        state = LocalState.Opened;
        if (!firstInAnime)
        {
            greetAgain();
            return;
        }
        firstInAnime = false;
        PzlScene.PuzzleAnimeView.Active = true;
        var effect = PzlScene.KairyouAnimeTemplate.Instantiate(PzlScene.PuzzleAnimeView).Get<ClipPlayer>();
        this.SetSsaeAnime(
            effect,
            0,
            1,
            SystemScene.PauseFlgId.Kyouka,
            () =>
            {
                // From here on GotoNextStage accepts a tap. It is set before greetFirst, which may
                // enable the buttons at once.
                shouhinKairyouEffEndFlg = true;
                effect.Destroy();
                PzlScene.PuzzleAnimeView.Active = false;
                greetFirst();
            }
        );
    }

    /// <summary>
    /// Sets each padlock, but can only switch buttons off: Enabled &amp;&amp; unlocked leaves a
    /// disabled button disabled, even if its feature is open. To bring buttons back, call
    /// SetButtonsEnable(true), which ends with this check.
    /// </summary>
    private void ZukanShikakuKavruButtonUnlockCheck()
    {
        Apply(ZukanButton, ZukanButtonLock, Player.GetIsUnlocked(UnlockFunctionId.Zukan));
        Apply(KounyuuButton, KounyuuButtonLock, Player.GetIsUnlocked(UnlockFunctionId.Kounyuu));
        // Depends on two tips rather than on an unlock flag; either one is enough.
        Apply(
            ShikakuButton,
            ShikakuButtonLock,
            Player.GetIsTipsChecked(TipsId.FirstKavru) || Player.GetIsTipsChecked(TipsId.KavruKyouseiEnd)
        );
        Apply(KavruButton, KavruButtonLock, KavruUnlocked);

        static void Apply(ImgButton button, Node padlock, bool unlocked)
        {
            padlock.Active = !unlocked;
            button.SetEnabled(button.Enabled && unlocked);
        }
    }

    private void updateBlockImage()
    {
        // Needs the current job to have its flags, one for each picture. A product already found
        // shows its sprite from the flying list, another the one at the same index of the secret
        // list.
        var (found, board) = (Player.GetZukanBlockFlag(Player.GetJob())!, PzlScene.PBManager);
        foreach (var (product, image) in BlockImageList.Index())
            image.Sprite = (found[product] ? board.FlyingBlocksSpriteList : board.SecretBlocksSpriteList)[product];
    }
}
