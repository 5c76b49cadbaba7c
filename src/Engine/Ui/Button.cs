namespace TubbetShop.Engine.Ui;

/// <summary>A plain click on a node, which can be switched off.</summary>
public sealed class Button(Action? clicked = null) : Behaviour, IPointerHandler
{
    public Action? Clicked { get; set; } = clicked;

    public bool Interactable { get; set; } = true;

    void IPointerHandler.OnPointerClick()
    {
        if (Interactable)
            Clicked?.Invoke();
    }
}
