namespace TubbetShop.Game.Framework;

/// <summary>A marker that blinks to draw the eye.</summary>
public sealed class BlinkerAnimeController : Behaviour
{
    public required Animator ThisAnime { get; init; }
    public required Picture ThisImage { get; init; }

    public void SetSprite(Sprite s)
    {
        ThisImage.Sprite = s;
        ThisImage.SetNativeSize();
    }

    public void SetStart() => Request("start", "stop");

    public void SetStop() => Request("stop", "start");

    // The later of two requests in one frame wins.
    private void Request(string trigger, string opposite)
    {
        ThisAnime.ResetTrigger(opposite);
        ThisAnime.SetTrigger(trigger);
    }
}
