/*
 * Decides what a tapped item leads to and sees it through. ProcOnShouhinClicked first tries a free
 * grant, then refuses items in use, and otherwise offers the reward video or opens the details
 * window for a purchase. While a dialog, video or details window is up, the list takes no touches,
 * so each path has to end in FreeList or in a rebuilt list. Opening the details also pushes a back
 * key action, which both ways out of the window must pop once.
 */
using static TubbetShop.Game.Career.JissekiShopTutorialManager;

namespace TubbetShop.Game.Shop;

// What a tap on an item leads to: a free grant, a refusal, a video or the details window.
public sealed partial class PurchaseSceneRoot
{
    private const int VideoQuestion = 72;
    private const int AlreadyInUse = 73;
    private const int FirstItemTip = 114;
    private const int EarningStarsTip = 115;

    /// <summary>
    /// Built on first use and then kept. The names of the store button nodes must be the item ids
    /// and must differ, since ToDictionary throws on a duplicate key.
    /// </summary>
    private Dictionary<string, StoreButton> iapButtonDict =>
        field ??= IAPButtons.AllBelow<StoreButton>().ToDictionary(button => button.Node.Name);
    private List<Node> ImgIapButtons => field ??= IAPButtons.AllBelow<ImgButton>().ConvertAll(button => button.BtnImg);

    public void SetKounyuuButtonEnabled(bool b) => ImgIapButtons.ForEach(image => image.Touchable = b);

    public void ProcOnShouhinClicked(string itemId)
    {
        // TryTakeForFree is more than a test: when it returns true, it has granted the item, saved
        // and shown the message.
        if (TryTakeForFree(itemId) || isScrollKotei || lockedByRestoring)
            return;

        // A boost found to be over goes back on sale.
        Player.MoukeBonusDougaActiveCheck();
        Player.MoukeBonusKakinActiveCheck();
        if (Player.GetIsKakinItemUsedFlag(itemId))
        {
            Notify(SysScene.Message(AlreadyInUse));
            SystemScene.Aamc.PlaySE(Se.Refused);
        }
        else if (Player.GetIsUsingJikanItem() && DefineValues.Kakin.GetIsJikankeiItem(itemId))
            Notify(SysScene.Message(AlreadyInUse));
        else
        {
            SystemScene.Aamc.PlaySE(Se.Decide);
            if (itemId == DefineValues.Kakin.MoukeBonusDougaItemId)
                OfferVideo();
            else
                OpenDetails(itemId);
        }
    }

    /// <summary>The purchase is done: the details close, and the list is built anew.</summary>
    public void OnKounyuuButtonClicked(string itemId)
    {
        // RefreshScene waits for the window to close, while the back key action is popped at once.
        // FreeList is not needed here, as the rebuilt list starts unlocked.
        ShousaiList.StartClose(() => ProcShousaiClosed(RefreshScene));
        SystemScene.PopOnPressedAction();
    }

    public void OnYameruButtonClicked(Action? onShousaiClosed)
    {
        ShousaiList.buttonGuard = true;
        SystemScene.Aamc.PlaySE(Se.Cancel);
        // The list stays locked until the window has closed, so no second item can be tapped
        // during the closing.
        ShousaiList.StartClose(() =>
        {
            ProcShousaiClosed(onShousaiClosed);
            FreeList();
        });
    }

    private static string getKakutokuMsg(string name) => Texts.Format("purchase.gained", name);

    private static void Save() => GameDataInstance.TryLoad().SaveInstanceData();

    /// <summary>
    /// Grants an item in the achievement shop when its condition is met; false sends the tap on to
    /// the normal purchase path. A star item that needs 30 stars is refused at 29 and granted at
    /// 30, while an achievement item needs its achievement cleared.
    /// </summary>
    private bool TryTakeForFree(string itemId)
    {
        if (
            PurchaseScn.ShopType != PurchaseSceneClass.ShopTypeId.JissekiShop
            || KISettingList.GetData(itemId) is not { } item
        )
            return false;
        var isStarItem = AppHelper.GetIsStarItem(itemId);
        if (isStarItem ? Player.TotalMaxRankBonus < item.HoshiNum : !Player.GetIsJissekiClear(itemId))
            return false;

        Action afterwards = RefreshScene;
        // The catalogue counts qualifications from 1 and ShikakuId from 0, so number 1 becomes id
        // 0.
        var gained = item.SetIds.ConvertAll(number => (UserData.ShikakuId)(number - 1));
        if (isStarItem)
            gained.ForEach(Player.AddHoshiShikakuLevel);
        else
        {
            AdvanceWalkthrough(LocalStateJissekiShop.End);
            gained.ForEach(id => Player.AddShikakuLevel(id));
            // Tested before the flag is set below; the other way round the tips would never show.
            if (!Player.GetIsTipsChecked(UserData.TipsId.JissekiItemGet))
                afterwards += itemGetTips;
            Player.SetTipsChecked(UserData.TipsId.JissekiItemGet, true);
        }
        Player.SetJissekiItemShojiFlag(KISettingList.GetItemNoFromItemId(itemId), true);
        // Saved before the message appears, so the grant does not depend on the dialog being
        // closed.
        Save();
        Notify(getKakutokuMsg(FirstShikakuName(item)), afterwards);
        return true;
    }

    /// <summary>
    /// The second tip opens from the first one's callback, and the walkthrough is removed after
    /// both. Its reference is cleared too, so that null checks on it find no walkthrough.
    /// </summary>
    private void itemGetTips() =>
        ShowTip(
            FirstItemTip,
            () =>
                ShowTip(
                    EarningStarsTip,
                    () =>
                    {
                        pzlScene?.JissekiTutoManager?.Node.Destroy();
                        pzlScene?.JissekiTutoManager = null;
                    }
                )
        );

    private void OfferVideo()
    {
        if (!CheckVideoReady())
            return;
        ShouhinList.SetButtonsEnable(false);
        // Yes leaves the list locked, and it is freed when the video closes; No frees it directly.
        SysScene.CreateTextWindowYesNo(VideoQuestion, PlayVideo, FreeList).SetCanvasState(Layers.NoticeOrder);
    }

    private void PlayVideo()
    {
        // The video may have gone while the question was open, and then nothing would ever close.
        if (!CheckVideoReady())
            return;
        // Both handlers are in place before the video is requested. The reward is granted and
        // saved here, while unlocking the list belongs to OnClosed and so does not hang on a
        // reward.
        RewardedAdManager.OnRewarded = () =>
        {
            Player.StartMoukeBonusDouga();
            Player.SetKakinItemUsedFlag(DefineValues.Kakin.MoukeBonusDougaItemId);
            Save();
        };
        RewardedAdManager.OnClosed = () =>
        {
            FreeList();
            SystemScene.Aamc.ResumeBGM();
        };
        RewardedAdManager.TryCallRewardedVideo(SystemScene.Aamc.SuspendBGM);
    }

    /// <summary>
    /// When no video is ready, this tells the player itself, and the caller just returns; the
    /// dialog's OK frees the list.
    /// </summary>
    private bool CheckVideoReady()
    {
        if (RewardedVideoAd.IsAdReady())
            return true;
        Notify(StoreListener.ErrorMessages[UserData.LocalizeIdToInt(Texts.Language)]);
        return false;
    }

    private void OpenDetails(string itemId)
    {
        // Should the game die during the purchase, the save must not still say that the last boost is in use.
        if (itemId == DefineValues.Kakin.MoukeBonusKakinItemId)
            Save();

        // Only the item's own button is to hear of this purchase.
        SysScene.IAPListenerObject.Active = false;
        foreach (var (id, button) in iapButtonDict)
            button.Node.Active = id == itemId;
        SetKounyuuButtonEnabled(true);

        Hantoumei.Active = ShousaiList.Node.Active = true;
        ShousaiList.PurchaseScnRoot = this;
        // The item must be in the cache, the catalogue and the store buttons: the two indexers
        // throw on an unknown id.
        ShousaiList.Initialize(cacheShouhin[itemId], KISettingList.GetData(itemId)!, iapButtonDict[itemId]);
        ShouhinList.SetButtonsEnable(false);
        ShousaiList.StartOpen(() => CurrentState = LocalState.Shousai);

        // Makes the back key cancel the window. It is popped by OnKounyuuButtonClicked after a
        // purchase and by the handler below after a cancel.
        SystemScene.PushOnPressedAction(ShousaiList.Cancel);
        ShousaiList.WillYameruButtonClicked = () => SetKounyuuButtonEnabled(false);
        ShousaiList.OnKounyuuButtonClicked = OnKounyuuButtonClicked;
        ShousaiList.OnYameruButtonClicked = () =>
        {
            SystemScene.PopOnPressedAction();
            OnYameruButtonClicked(null);
        };
    }

    /// <summary>
    /// The callback runs before the shared purchase listener is switched on again, so a refresh
    /// passed in is called while that listener is still off.
    /// </summary>
    private void ProcShousaiClosed(Action? onClosed)
    {
        Hantoumei.Active = ShousaiList.Node.Active = false;
        CurrentState = LocalState.Shouhin;
        onClosed?.Invoke();
        SysScene.IAPListenerObject.Active = true;
    }

    /// <summary>Says something in a dialog, under which the list takes no touches.</summary>
    private void Notify(string text, Action? afterwards = null)
    {
        ShouhinList.SetButtonsEnable(false);
        // The actions run in order: the list is freed, then afterwards follows, for example a
        // refresh and then the tips. With null, FreeList runs alone.
        SysScene.CreateTextWindowOkOnly(text, FreeList + afterwards).SetCanvasState(Layers.NoticeOrder);
    }

    private void FreeList() => ShouhinList.SetButtonsEnable(true);
}
