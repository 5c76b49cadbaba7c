namespace TubbetShop.Game.Framework;

/// <summary>The heights kept free at the screen's edges, and placements that follow from them.</summary>
public static class SpecialDisplayHelper
{
    private const float ListTopMargin = 148;
    private const float ListBottomMargin = 222;
    private const float PartsFloor = 639.5f;

    public static float GetAdHeight() => 126;

    public static float GetBottomMenuHeight() => 96;

    public static float GetTopBarExtra() => 0;

    /// <summary>Extra room (top, bottom) for a notched screen; ours has none.</summary>
    public static Vector2 GetSpecialOffsetForHeight(Canvas c) => GetSpecialOffsetRatioForHeight() * c.Size.Y;

    public static Vector2 GetSpecialOffsetRatioForHeight() => Vector2.Zero;

    /// <summary>Fits a scroll view between the top and bottom bars.</summary>
    public static void SetScrollBarHeight(Canvas c, Node view)
    {
        var margins = GetSpecialOffsetForHeight(c) + new Vector2(ListTopMargin, ListBottomMargin);
        view.Size = view.Size with { Y = c.Size.Y - margins.X - margins.Y };
        view.Y = (margins.Y - margins.X) / 2;
    }

    public static float GetButtomPositionY(Canvas cv) =>
        -(cv.Size.Y / 2 - GetSpecialOffsetForHeight(cv).Y - GetBottomMenuHeight());

    /// <summary>Where the holders of the creatures and the scenery stand.</summary>
    public static Vector2 GetAnchorPositionForSSParts(Camera c) =>
        new(0, GetSpecialOffsetRatioForHeight().Y * c.OrthographicSize * 2 + PartsFloor - c.OrthographicSize);

    public static void SetAnchorForSSParts(Camera c, Node go) => go.WorldPosition = GetAnchorPositionForSSParts(c);

    /// <summary>Stands one element on the top edge of another.</summary>
    public static void SetPositionOnThe(Node g, Node bas) =>
        (g.Anchor, g.Y) = (bas.Anchor, bas.Y + bas.Bounds.Max.Y - g.Bounds.Min.Y);
}
