/*
 * Fires the animation triggers of the button row and resets its buttons, keeping no state of its
 * own.
 */
namespace TubbetShop.Game.Career;

/// <summary>The buttons below a job's page.</summary>
public sealed class ZukanCommonButtons : Behaviour
{
    public required Animator ThisAnime { get; init; }
    public required ZukanBlinkButtonComponent CloseButton { get; init; }
    public required ZukanBlinkButtonComponent NextButton { get; init; }
    public required ZukanBlinkButtonComponent PrevButton { get; init; }

    public void StartOpen() => ThisAnime.SetTrigger("open");

    public void StartClose() => ThisAnime.SetTrigger("close");

    /// <summary>
    /// Resets the buttons one by one, so a button added to the row needs a line here too.
    /// </summary>
    public void ForceCancelAll()
    {
        CloseButton.ForceCancelAndInitialize();
        NextButton.ForceCancelAndInitialize();
        PrevButton.ForceCancelAndInitialize();
    }
}
