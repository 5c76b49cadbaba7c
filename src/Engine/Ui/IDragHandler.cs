namespace TubbetShop.Engine.Ui;

/// <summary>A node or behaviour that takes over a press on or below it once the pointer moves. Points are in world units.</summary>
public interface IDragHandler
{
    void OnDrag(Vector2 point, Vector2 delta);

    void OnDragEnd() { }

    /// <summary>The wheel turned; positive is away from the player.</summary>
    void OnWheel(float notches) { }
}
