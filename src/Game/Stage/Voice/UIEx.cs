/*
 * Moves or resizes a node in place and returns a node for chaining; SetWidth and SetHeight keep
 * the other dimension as it was.
 */
namespace TubbetShop.Game.Stage;

/// <summary>Chainable setters for laying out by hand.</summary>
public static class UIEx
{
    public static Node SetAnchoredPos(this Node me, float x, float y) => me.At(x, y);

    public static Node SetWidth(this Node me, float w) => me.SetSize(w, me.Size.Y);

    public static Node SetHeight(this Node me, float h) => me.SetSize(me.Size.X, h);

    public static Node SetSize(this Node me, float w, float h)
    {
        me.Size = new Vector2(w, h);
        return me;
    }
}
