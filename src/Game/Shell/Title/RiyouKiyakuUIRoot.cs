/*
 * Shows the terms popup and reports its closing. Open and Close both go through Show, which
 * switches the underlay and fires the trigger, and Close then invokes OnKiyakuClosed. Close does
 * not distinguish acceptance from dismissal, so the owner decides that by what it assigns to the
 * callback beforehand.
 */
namespace TubbetShop.Game.Shell;

/// <summary>The popup with the terms of use (riyou kiyaku).</summary>
public sealed class RiyouKiyakuUIRoot : Behaviour
{
    /// <summary>The half-transparent underlay, which is there exactly while the popup is open.</summary>
    public required Node Hantoumei { get; init; }
    public required IReadOnlyList<Animator> AllParts { get; init; }
    public required ZukanBlinkButtonComponent KiyakuButton { get; init; }

    /// <summary>Opens the privacy policy.</summary>
    public required ZukanBlinkButtonComponent PPButton { get; init; }
    public required ZukanBlinkButtonComponent AcceptButton { get; init; }
    public required Label RiyouKiyakuContentsText { get; init; }

    public Action? OnKiyakuClosed { get; set; }

    public void Open() => Show(true, "open");

    public void Close()
    {
        Show(false, "close");
        OnKiyakuClosed?.Invoke();
    }

    public void OnAcceptClicked()
    {
        // The underlay doubles as the open flag. Close hides it, so a second press during the
        // closing animation does nothing.
        if (!Hantoumei.Active)
            return;
        SystemScene.Aamc.PlaySE(Se.Decide);
        SystemScene.Aamc.PlaySE(Se.WindowOpen);
        Close();
    }

    protected override void OnCreate()
    {
        KiyakuButton.OnClicked = () => WebPages.OpenFromButton(WebPages.Terms);
        PPButton.OnClicked = () => WebPages.OpenFromButton(WebPages.Privacy);
        AcceptButton.OnClicked = OnAcceptClicked;
    }

    private void Show(bool open, string trigger)
    {
        Hantoumei.Active = open;
        foreach (var part in AllParts)
        {
            // Also needed on closing, so that the part is there to play its animation.
            part.Node.Active = true;
            part.SetTrigger(trigger);
        }
    }
}
