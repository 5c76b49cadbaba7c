namespace TubbetShop.Game.Debug;

// Stands in until the real class arrives.
public sealed partial class DebugDisplay
{
    public void ClearDisplaySceneCounterList() { }
}
