/*
 * Walks the player from the menu's purchase button to the achievement tab of the shop and on to
 * the first item's take button. Other screens call SetPhaseStateJissekiShop as the player gets
 * there; odd phases point at a control, and Phase2 and Phase4 lock the shop in between. OnFrame is
 * the one place here that enters a phase again by itself. End has to be reached to give the shop
 * its buttons, scrolling and back key again.
 */
namespace TubbetShop.Game.Career;

/// <summary>The walkthrough of taking a first achievement item from the in-app shop.</summary>
public sealed class JissekiShopTutorialManager : Walkthrough
{
    /// <summary>From the middle of an item's cell to its take button.</summary>
    private static readonly Vector2 TakeButtonOffset = new(168, -45);

    public enum LocalStateJissekiShop
    {
        Phase1,
        Phase2,
        Phase3,
        Phase4,
        Phase5,
        End,
    }

    /// <summary>Handed over by the shop's list.</summary>
    public Node? FirstItem { get; set; }

    /// <summary>
    /// Needs a loaded purchase scene, so Phase1, which still plays on the menu, keeps away from it.
    /// </summary>
    private PurchaseSceneRoot Shop => PzlScene.PurchaseScn!.Target;
    private imgIAPButton restoreButton => Shop.RestoreButton.Get<imgIAPButton>();

    public override void Begin() => SetPhaseStateJissekiShop(LocalStateJissekiShop.Phase1);

    public void SetPhaseStateJissekiShop(LocalStateJissekiShop st)
    {
        switch (st)
        {
            case LocalStateJissekiShop.Phase1:
                PointAtMenuButton(PzlScene.MWManager.KounyuuButton);
                break;
            case LocalStateJissekiShop.Phase2 or LocalStateJissekiShop.Phase4:
                RefuseBack();
                Clear();
                SetShopLocked(true);
                break;
            case LocalStateJissekiShop.Phase3:
                RefuseBack();
                SetHintUpright(true);
                // Phase2 switched both tabs off. They come back only once the dimming is complete,
                // while the other buttons stay locked.
                PointAt(Shop.JissekiShopButton.Node, () => SetSwitchesEnabled(true));
                break;
            case LocalStateJissekiShop.Phase5:
                RefuseBack();
                Shop.SetJissekiListButtonsEnable(false);
                PointAt(FirstItem!, offset: TakeButtonOffset);
                break;
            case LocalStateJissekiShop.End:
                // Clear comes before RemoveHint because it still uses the hint. It also empties
                // Target, so OnFrame cannot lead back into Phase5.
                Clear();
                Shop.SetJissekiListButtonsEnable(true);
                Shop.SetScrollRectKotei(false);
                SetShopLocked(false);
                RemoveHint();
                SystemScene.OnPressedBackKey = Shop.OnTojiruClicked;
                break;
        }
    }

    // The shop builds its list anew at midnight, and the item pointed at with it.
    protected override void OnFrame()
    {
        // Waits until the list has handed over a living item, since pointing at the old one or at
        // null would fail.
        if (Target is { } lost && !lost.IsAlive() && FirstItem.IsAlive())
            SetPhaseStateJissekiShop(LocalStateJissekiShop.Phase5);
    }

    private void SetShopLocked(bool locked)
    {
        foreach (
            var button in (ZukanBlinkButtonComponent[])
                [Shop.HukugenButton, Shop.KiyakuButton, Shop.TokushouButton, Shop.TojiruButton]
        )
            button.DisableButton = locked;
        restoreButton.SetEnabled(!locked);
        SetSwitchesEnabled(!locked);
    }

    private void SetSwitchesEnabled(bool enabled)
    {
        Shop.DefaultShopButton.SetEnabled(enabled);
        Shop.JissekiShopButton.SetEnabled(enabled);
    }
}
