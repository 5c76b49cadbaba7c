namespace TubbetShop.Services;

/// <summary>The 300 × 250 dp advert. Each showing brings the next of the town's posters.</summary>
public sealed class RectangleAdvert
{
    /// <summary>The screen is 400 dp wide, like a middling phone's.</summary>
    public const float UnitsPerDp = 1.6f;

    private static readonly Func<Node>[] Rotation = [Posters.Dorayaki, Posters.Bath, Posters.Water];

    private Overlay? overlay;
    private int showings;

    /// <summary>Where the advert is on the screen, if it is shown.</summary>
    public Rect? Area => overlay?.Children[0].WorldBounds;

    public void SetVisible(bool visible, Vector2 offsetInDp)
    {
        overlay?.Destroy();
        overlay = null;
        if (!visible)
            return;
        var poster = Rotation[showings++ % Rotation.Length]();
        poster.Position = offsetInDp * UnitsPerDp;
        overlay = new Overlay("RectangleAdvert", Overlay.Layer.Advert) { Children = [poster] }.Show();
    }
}
