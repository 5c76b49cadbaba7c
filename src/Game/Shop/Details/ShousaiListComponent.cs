/*
 * Runs one purchase from display to closing. Initialize fills the window, stores the prepared
 * purchase in KIManager and hooks the store button, and StartOpen then plays the opening. A press
 * leads through StartPurchase to the store, and the result comes back to FinishPurchase or unlocks
 * the buttons. Two locks work side by side: DisableButton holds while the store is busy, and
 * buttonGuard from the first way out until the window has closed. PurchaseScnRoot has to be set
 * before a purchase starts.
 */
namespace TubbetShop.Game.Shop;

/// <summary>The details window: it shows what an item gives, prepares its purchase and follows it to the end.</summary>
public sealed class ShousaiListComponent : Behaviour
{
    /// <summary>
    /// An index into the same icon sprites that qualification numbers use, for the boost's only
    /// row.
    /// </summary>
    private const int BoostIcon = 84;
    private const int DorayakiQuestion = 44;
    private const int DorayakiReceived = 45;
    private const int DialogOrder = 1;

    private StoreButton iapButton = null!;

    public required Template ShousaiListEntryTemplate { get; init; }
    public required Label WindowTitle { get; init; }
    public required Label WindowPrice { get; init; }
    public required Picture WindowPicture { get; init; }
    public required ZukanBlinkButtonComponent YameruButton { get; init; }

    /// <summary>Closes the window as a purchase does. It is hidden: the player buys with the store button.</summary>
    public required ZukanBlinkButtonComponent KounyuuButton { get; init; }
    public required Node ListViewContainer { get; init; }
    public required Animator ThisAnime { get; init; }
    public required ScrollView ThisScrollView { get; init; }
    public required KakinItemManager KIManager { get; init; }

    public Action<string> OnKounyuuButtonClicked { get; set; } = _ => { };
    public Action OnYameruButtonClicked { get; set; } = () => { };
    public Action WillYameruButtonClicked { get; set; } = () => { };
    public ShouhinListEntry ThisEntry { get; private set; } = null!;
    public PurchaseSceneRoot PurchaseScnRoot { get; set; } = null!;

    /// <summary>Set while the window closes, when its buttons do nothing.</summary>
    public bool buttonGuard { get; set; }

    private static UserData Player => AppHelper.GetUserData();
    private SystemScene sysScene => field ??= SystemScene.Instance;

    public void Initialize(ShouhinListEntry entry, KakinItem setting, StoreButton iapBtn)
    {
        (ThisEntry, WindowTitle.Text, WindowPrice.Text) = (entry, entry.TitleText, entry.PriceText);
        WindowPicture.Sprite = ShopItems.Picture(setting.Id);
        (buttonGuard, iapButton) = (false, iapBtn);
        SetUp(setting, iapBtn);
    }

    /// <summary>
    /// The manager is reset before the rows are made, because PrepareLevels appends to its list and
    /// the ids of the item shown before would otherwise be granted as well. The boost raises no
    /// levels, so it keeps the empty list and 0 dorayaki.
    /// </summary>
    public void SetUp(KakinItem setting, StoreButton iapBtn)
    {
        (KIManager.CurrentItemId, KIManager.DorayakiNum) = (setting.Id, 0);
        KIManager.CurrentItemShikakuIdList.Clear();
        ApplyDocument(
            setting.Id == DefineValues.Kakin.MoukeBonusKakinItemId
                ? [new(BoostIcon, setting.Name, setting.Description, IsRed: false)]
                : PrepareLevels(setting)
        );
        iapBtn.onPreClicked = StartPurchase;
        iapBtn.SetupCompleteHooks();
        iapBtn.actPurchaseCompleted = (product, _) => FinishPurchase(product.Id);
        // A failure only unlocks the buttons; the window stays open, so the player can try again
        // or cancel.
        iapBtn.actPurchaseFailed = (_, _, _) => setShousaiButtonsState(true);
    }

    public void ApplyDocument(List<ShousaiListEntry> document)
    {
        MokuhyouSceneRoot.CleanUpList(ListViewContainer);
        foreach (var row in document)
            ShousaiListEntryTemplate.Instantiate(ListViewContainer).Get<ShousaiListItemComponent>().Show(row);
        ShopDetailsTemplate.Fit(ThisScrollView, document.Count);
    }

    public void StartOpen(Action action)
    {
        ThisScrollView.Offset = 0;
        // The hook is set before the trigger, so that it is in place when the opened state is
        // entered.
        ThisAnime.GetHook<CellStateCallback>().OnEntering(Motions.Opened, action);
        ThisAnime.SetTrigger("open");
        YameruButton.ForceInitialize();
        KounyuuButton.ForceInitialize();
        YameruButton.OnClicked = Cancel;
        YameruButton.WillClicked = () =>
        {
            if (!buttonGuard)
                WillYameruButtonClicked();
        };
        KounyuuButton.OnClicked = () => Leave(() => OnKounyuuButtonClicked(ThisEntry.ItemId));
    }

    public void StartClose(Action action)
    {
        iapButton.CleanCompleteHooks();
        // Combined delegates run in order, so the guard is lifted only after the caller's action,
        // once the closed state is entered. Lifting it sooner would let a press during the closing
        // animation count.
        ThisAnime.GetHook<CellStateCallback>().OnEntering(Motions.Closed, action + (() => buttonGuard = false));
        ThisAnime.SetTrigger("close");
    }

    /// <summary>The cancel button and the back key. Neither counts while the store has a purchase in hand.</summary>
    public void Cancel()
    {
        if (!YameruButton.DisableButton)
            Leave(OnYameruButtonClicked);
    }

    /// <summary>
    /// The first way out wins: the guard is set before the action runs, so a second press or a
    /// nested call does nothing. The action has to lead to StartClose or a new Initialize, or the
    /// guard stays set.
    /// </summary>
    private void Leave(Action how)
    {
        if (buttonGuard)
            return;
        buttonGuard = true;
        how();
    }

    /// <summary>
    /// Makes the rows and, on the way, fills the manager with what the purchase will grant. A
    /// capped qualification stays in the id list and adds to the dorayaki: at a cost of 5, two
    /// capped ones pay 10. The levels are read before the purchase, so this must not run after the
    /// grant.
    /// </summary>
    private List<ShousaiListEntry> PrepareLevels(KakinItem item)
    {
        var levels = PurchaseLevels.Of(item);
        KIManager.DorayakiNum = levels.Dorayaki;
        KIManager.CurrentItemShikakuIdList.AddRange(levels.ShikakuIds);
        return
        [
            .. levels.Raises.Select(raise => new ShousaiListEntry(
                raise.Shikaku,
                raise.Setting.Name,
                raise.Capped
                    ? Texts.Get("purchase.maxLevel")
                    : Player.GetShikakuTextAtLevel((UserData.ShikakuId)raise.Shikaku, raise.Level),
                raise.Capped
            )),
        ];
    }

    /// <summary>
    /// The buttons are locked before the question is asked, so neither cancel nor the back key can
    /// close the window beneath the dialog. Answering no unlocks them, while yes goes on to the
    /// store with the lock held.
    /// </summary>
    private void StartPurchase(StoreButton button)
    {
        if (buttonGuard)
            return;
        setShousaiButtonsState(false);
        if (KIManager.DorayakiNum > 0)
            sysScene
                .CreateTextWindowYesNo(
                    WithDorayaki(DorayakiQuestion),
                    button.PurchaseProductCore,
                    () => setShousaiButtonsState(true),
                    closeAtBackKey: true
                )
                .SetCanvasState(DialogOrder);
        else
            button.PurchaseProductCore();
    }

    /// <summary>
    /// When dorayaki are paid, the window stays locked until the player has confirmed the message
    /// about them. The amount is the one prepared before the purchase.
    /// </summary>
    private void FinishPurchase(string itemId)
    {
        if (KIManager.DorayakiNum > 0)
            sysScene.CreateTextWindowOkOnly(WithDorayaki(DorayakiReceived), Finish).SetCanvasState(DialogOrder);
        else
            Finish();

        void Finish()
        {
            // Unlocking comes first because Initialize resets only buttonGuard, not the state of
            // the two buttons set here.
            setShousaiButtonsState(true);
            Leave(() => PurchaseScnRoot.OnKounyuuButtonClicked(itemId));
        }
    }

    private string WithDorayaki(int message) => sysScene.Message(message).Replace("(1)", $"{KIManager.DorayakiNum}");

    private void setShousaiButtonsState(bool enable)
    {
        PurchaseScnRoot.SetKounyuuButtonEnabled(enable);
        YameruButton.DisableButton = !enable;
    }
}
