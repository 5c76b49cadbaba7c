/*
 * Runs the shop screen around its list: opening and closing, the bottom buttons, the web links,
 * restoring and the tips. OnCreate wires the buttons and the restore callbacks, and OnFirstFrame
 * places the bottom buttons and may raise the first tip. StartOpen moves CurrentState on from None
 * once the buttons have arrived and starts the date watch. StartClose ends that watch and plays
 * the way out, after which OnTojiruClicked destroys the node. lockedByRestoring, IsClosing and an
 * active Hantoumei each make the close button do nothing.
 */
using static TubbetShop.Game.Career.JissekiShopTutorialManager;

namespace TubbetShop.Game.Shop;

/// <summary>The screen of the in-app shop: its widgets, its opening and closing, and its tips.</summary>
public sealed partial class PurchaseSceneRoot : Behaviour
{
    private const int SwitchTip = 112;

    /// <summary>
    /// While true, OnFrame puts the list back to its top every frame.
    /// </summary>
    private bool isScrollKotei;
    /// <summary>
    /// Set when a restore begins and cleared when its result arrives; in between, closing and a
    /// second restore are refused.
    /// </summary>
    private bool lockedByRestoring;

    public enum LocalState
    {
        None,
        Shouhin,
        Shousai,
    }

    /// <summary>The qualification icons, by number.</summary>
    public static Sprite[] ShikakuIconSprites => World.Current.Local<IconCache>().Sprites;

    public required ShouhinListComponent ShouhinList { get; init; }
    public required ShousaiListComponent ShousaiList { get; init; }
    public required Node PositionForUpDownBar { get; init; }
    public required Node ForScrollViewSize { get; init; }
    public required ZukanBlinkButtonComponent TojiruButton { get; init; }
    public required ZukanBlinkButtonComponent KiyakuButton { get; init; }
    public required ZukanBlinkButtonComponent TokushouButton { get; init; }
    public required ZukanBlinkButtonComponent HukugenButton { get; init; }
    public required ImgButton DefaultShopButton { get; init; }
    public required ImgButton JissekiShopButton { get; init; }
    public required Node JissekiShopBadge { get; init; }
    public required Node KirikaeButtonParent { get; init; }
    public required Node RestoreButton { get; init; }
    public required Node IAPButtons { get; init; }

    /// <summary>The shade under the details window and the tips.</summary>
    public required Node Hantoumei { get; init; }
    public required Canvas Cv { get; init; }

    /// <summary>
    /// Makes a new array at each read, so changing the returned array does not change the screen.
    /// </summary>
    public ZukanBlinkButtonComponent[] Buttons => [TojiruButton, KiyakuButton, TokushouButton, HukugenButton];
    public ZukanBlinkButtonComponent[] BottomButtons => Buttons;

    /// <summary>During the walkthrough, the buttons of every cell but the one it points at.</summary>
    public List<ImgButton> JissekiListButtons { get; } = [];
    public LocalState CurrentState { get; private set; }
    public bool IsClosing { get; private set; }
    public KakinItemSettingList KISettingList { get; set; } = null!;
    public PurchaseSceneClass PurchaseScn { get; set; } = null!;

    private static UserData Player => AppHelper.GetUserData();
    private static SystemScene SysScene => SystemScene.Instance;
    /// <summary>
    /// Looked up at first use and then kept. A null result is not kept, so the search is repeated
    /// at the next read, and callers must allow for null.
    /// </summary>
    private PuzzleScene? pzlScene => field ??= PuzzleScene.Find();
    private ScrollView scrollRct => field ??= ForScrollViewSize.Get<ScrollView>();

    public static void OpenKiyakuBrowser() => WebPages.Open(WebPages.Terms);

    public static void OpenPPBrowswer() => WebPages.Open(WebPages.Privacy);

    /// <summary>Pins the list to its top, or frees it.</summary>
    public void SetScrollRectKotei(bool b) => (isScrollKotei, scrollRct.Enabled) = (b, !b);

    public void ScrollToTop()
    {
        // Stopped before the offset is reset, so that a list still gliding does not move away from
        // the top again.
        scrollRct.StopMovement();
        scrollRct.Offset = 0;
    }

    public void SetJissekiListButtonsEnable(bool b)
    {
        // The assignment inside the call gives the picture's Touchable and the button's enabled
        // state the same value.
        foreach (var button in JissekiListButtons)
            button.SetEnabled(button.BtnImg.Touchable = b);
    }

    /// <summary>Pops the bottom buttons in, and does so again at every switch between the shops.</summary>
    public void StartOpen(Action opened)
    {
        ShouhinList.Node.Active = true;
        // CurrentState leaves None only when the buttons arrive, so the first opening plays "open"
        // and later ones, finding Shouhin, play "reopen".
        MoveButtons(
            CurrentState == LocalState.None ? "open" : "reopen",
            Motions.Opened,
            () =>
            {
                if (CurrentState == LocalState.None)
                    CurrentState = LocalState.Shouhin;
                StartDateWatch();
                opened();
            }
        );
    }

    /// <summary>
    /// IsClosing is set before anything moves, so further taps on the close button are refused
    /// while the animation runs. The list and the switches vanish at once; the bottom buttons play
    /// their way out, and closed runs when they are gone.
    /// </summary>
    public void StartClose(Action closed)
    {
        (IsClosing, monitoringDate) = (true, false);
        ShouhinList.Node.Active = KirikaeButtonParent.Active = false;
        MoveButtons("close", Motions.Closed, closed);
    }

    public void OnTojiruClicked()
    {
        // The close button clicks a few frames after its tap, and by then an item may have opened a window.
        if (lockedByRestoring || IsClosing || Hantoumei.Active || !ShouhinList.TakesTouches)
            return;
        SystemScene.Aamc.PlaySE(Se.Cancel);
        // Without a puzzle scene menu is null; the shop still closes and the steps for the menu
        // are skipped.
        var (bars, menu) = (SysScene.CommonBar, pzlScene?.MWManager);
        bars.OutAnime(() => menu?.Resume());
        bars.DestroyDuplicatedUpAndDown();
        // Set before the closing animation starts, so the back key is refused while the screen is
        // on its way out.
        SystemScene.OnPressedBackKey = SystemScene.RefuseBackKey;
        StartClose(() =>
        {
            Node.Destroy();
            menu?.SetButtonsEnable(true);
            menu?.BadgeCheck();
        });
    }

    public void OnKiyakuClicked() => WebPages.OpenFromButton(WebPages.Terms);

    public void OnTokushouClicked() => WebPages.OpenFromButton(WebPages.LegalNotice);

    /// <summary>
    /// Does nothing when there is no puzzle scene or no tutorial manager.
    /// </summary>
    internal void AdvanceWalkthrough(LocalStateJissekiShop phase) =>
        pzlScene?.JissekiTutoManager?.SetPhaseStateJissekiShop(phase);

    /// <summary>A tip that comes back until the player has taken a first achievement item.</summary>
    internal void ShowBeginnerTip(int message, UserData.TipsId tip, LocalStateJissekiShop nextPhase)
    {
        // The test is on JissekiItemGet and not on tip, so marking tip as checked below does not
        // stop this message from returning. An early return also leaves the walkthrough in its
        // phase.
        if (Player.GetIsTipsChecked(UserData.TipsId.JissekiItemGet))
            return;
        ShowTip(
            message,
            () =>
            {
                Player.SetTipsChecked(tip, true);
                AdvanceWalkthrough(nextPhase);
            }
        );
    }

    protected override void OnCreate()
    {
        (TojiruButton.OnClicked, KiyakuButton.OnClicked, TokushouButton.OnClicked) = (
            OnTojiruClicked,
            OnKiyakuClicked,
            OnTokushouClicked
        );

        // The store reports old purchases by itself at launch, so there is nothing to restore by hand.
        RestoreButton.Active = HukugenButton.Node.Active = false;
        var restoreButtonIAPButton = RestoreButton.Get<StoreButton>();
        // The first click finds the lock open, closes it and returns true. A second click before
        // the result returns false and changes nothing.
        restoreButtonIAPButton.onPreClickedRestore = _ => !lockedByRestoring && (lockedByRestoring = true);
        restoreButtonIAPButton.SetOnRestoredProc(
            (success, _) =>
            {
                if (success)
                    RefreshScene();
                // Released after a failure too, or the close button would stay refused.
                lockedByRestoring = false;
            }
        );
    }

    protected override void OnFirstFrame()
    {
        foreach (var button in BottomButtons)
            button.Node.Y = SpecialDisplayHelper.GetButtomPositionY(Cv) + SpecialDisplayHelper.GetBottomMenuHeight();
        // Shown only when the texts are in Japanese.
        TokushouButton.Node.Active = Texts.Language == UserData.LocalizeId.Jp;
        ShowBeginnerTip(SwitchTip, UserData.TipsId.JissekiShopKirikae, LocalStateJissekiShop.Phase3);
    }

    protected override void OnFrame()
    {
        if (isScrollKotei)
            ScrollToTop();
    }

    /// <summary>
    /// Every button gets the same trigger, so TojiruButton alone reports the arrival for the whole
    /// row. The callback is registered before the triggers are set, so that the end state cannot be
    /// entered unnoticed.
    /// </summary>
    private void MoveButtons(string trigger, string endState, Action arrived)
    {
        TojiruButton.ThisAnime.GetHook<CellStateCallback>().OnEntering(endState, arrived);
        foreach (var button in BottomButtons)
            button.ThisAnime.SetTrigger(trigger);
    }

    private void ShowTip(int message, Action closed)
    {
        Hantoumei.Active = true;
        var dialog = SysScene.CreateTextWindowOkOnly(
            message,
            () =>
            {
                // The shade goes before closed runs. If closed raises another tip, that tip's
                // shade then stays up instead of being switched off here.
                Hantoumei.Active = false;
                closed();
            }
        );
        // Moves the window under the shop's canvas without shifting it on the screen.
        dialog.Node.SetParent(Cv, keepWorldPosition: true);
    }

    /// <summary>
    /// The sheet is read once, when an instance is made; later reads of Sprites return the same
    /// array.
    /// </summary>
    private sealed class IconCache
    {
        public Sprite[] Sprites { get; } = Load();

        private static Sprite[] Load()
        {
            var sheet = new ResourcePackedSprites();
            sheet.Load("Images/resource_003_3");
            return sheet.AllShokugyouIconSprites();
        }
    }
}
