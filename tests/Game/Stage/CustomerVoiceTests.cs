/*
 * Checks the voice window on the night menu and the rectangular advert it shows. The constructor
 * brings each test to the menu. One test opens and answers the window and then looks for the
 * button on the same night and the next; the other backs out while the window is opening.
 */
namespace TubbetShop.Tests;

public sealed class CustomerVoiceTests : IDisposable
{
    private readonly GameDriver game = new(Saves.Established);

    public CustomerVoiceTests() => game.JumpToMenu();

    public void Dispose() => game.Dispose();

    [Fact]
    public void TheAdvertLiesInItsFrameAndTheVoiceComesOnceANight()
    {
        game.Tap("VoiceButton");
        game.StepSeconds(1);
        var (frame, advert) = (game.World.Find("AdvertFrame")!.WorldBounds, game.Platform.Rectangle.Area!.Value);
        // The two corner distances are summed, so position and size together may be off by less
        // than one unit.
        Assert.True(Vector2.Distance(frame.Min, advert.Min) + Vector2.Distance(frame.Max, advert.Max) < 1);
        Assert.True(game.Root.PresentFlag);

        game.Answer("VoiceOkButton");
        Assert.Null(game.Platform.Rectangle.Area);
        // Visiting another window and returning must not bring the voice button back.
        game.Tap("ShikakuButton");
        game.Tap("TojiruButton");
        game.UntilMenu();
        Assert.False(game.CanReach("VoiceButton"));

        game.NextDay();
        game.SkipToMenu();
        Assert.True(game.CanReach("VoiceButton"));
    }

    [Fact]
    public void EscapeWhileItOpensLeavesNoAdvertBehind()
    {
        game.TapAt(game.World.Find("VoiceButton")!.WorldPosition);
        game.Back();
        game.Back();
        game.UntilMenu();
        game.StepSeconds(1);

        Assert.Null(game.Platform.Rectangle.Area);
        // The back key is refused again, so the window has left no handler of its own behind.
        Assert.Equal(SystemScene.RefuseBackKey, SystemScene.OnPressedBackKey);
    }
}
