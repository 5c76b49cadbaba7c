/*
 * Keeps a boolean and an animator in step: SetOnOffState forces a given position silently, while a
 * click goes through SwitchOnOff, which toggles and notifies.
 */
namespace TubbetShop.Game.Framework;

/// <summary>An on/off switch.</summary>
public sealed class OnOffSliderButton : Behaviour, IPointerHandler
{
    public required Animator OnOffSwitch { get; init; }
    public bool state { get; private set; }
    public Action<bool>? OnChanged { get; set; }

    /// <summary>Shows a position without reporting a change.</summary>
    public void SetOnOffState(bool switchState)
    {
        state = switchState;
        OnOffSwitch.SetTrigger(state ? "forceOn" : "forceOff");
    }

    public void SwitchOnOff()
    {
        OnOffSwitch.SetTrigger("switch");
        state = !state;
        // Comes after the flip, so a handler that reads state sees the new value.
        OnChanged?.Invoke(state);
    }

    void IPointerHandler.OnPointerClick() => SwitchOnOff();
}
