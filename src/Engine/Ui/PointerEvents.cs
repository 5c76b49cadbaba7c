/*
 * Turns pointer events into optional delegates: Input finds this behaviour on the pressed node and
 * calls it through IPointerHandler, and an event whose action is null does nothing.
 */
namespace TubbetShop.Engine.Ui;

/// <summary>Binds a node's pointer events to actions.</summary>
public sealed class PointerEvents : Behaviour, IPointerHandler
{
    public Action? Down { get; set; }
    public Action? Up { get; set; }
    public Action? Exit { get; set; }
    public Action? Click { get; set; }

    void IPointerHandler.OnPointerDown() => Down?.Invoke();

    void IPointerHandler.OnPointerUp() => Up?.Invoke();

    void IPointerHandler.OnPointerExit() => Exit?.Invoke();

    void IPointerHandler.OnPointerClick() => Click?.Invoke();
}
