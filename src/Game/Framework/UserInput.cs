namespace TubbetShop.Game.Framework;

/// <summary>Sends the present touch as a message to everything under it.</summary>
public static class UserInput
{
    public enum KeyState
    {
        None = -1,
        Down = 1,
        Button = 2,
        Up = 3,
    }

    /// <summary>The touch, measured from the screen's bottom left corner.</summary>
    public static Vector2 MousePosition => MousePositionRay + Screen.Size / 2;

    /// <summary>Where the ray through the touch pierces the flat world.</summary>
    public static Vector2 MousePositionRay => World.Current.Input.Pointer;

    public static void MouseProcess(string methodName, object[] p)
    {
        var key = World.Current.Input switch
        {
            { PointerWentDown: true } => KeyState.Down,
            { PointerWentUp: true } => KeyState.Up,
            { PointerHeld: true } => KeyState.Button,
            _ => KeyState.None,
        };
        if (key != KeyState.None)
            SendMessages(getCurrentHits(), methodName, [key, p]);
    }

    public static List<Node> getCurrentHits() => World.Current.Input.HitTestAll(MousePositionRay);

    public static void SendMessages(IEnumerable<Node> hits, string methodName, object[] ps)
    {
        foreach (var hit in hits.Where(hit => hit.IsAlive()))
            hit.SendMessage(methodName, ps);
    }
}
