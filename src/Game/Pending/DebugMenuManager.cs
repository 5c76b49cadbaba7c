namespace TubbetShop.Game.Debug;

// Stands in until the real class arrives.
public sealed partial class DebugMenuManager : Behaviour
{
    public bool DebugKantanOrderClearFlg { get; set; }
    public bool DebugBlockKindCutFlg { get; set; }
}
