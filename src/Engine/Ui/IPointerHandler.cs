namespace TubbetShop.Engine.Ui;

/// <summary>A node or behaviour that hears of presses on its node and on touchable nodes below it.</summary>
public interface IPointerHandler
{
    void OnPointerDown() { }

    /// <summary>The press ended, wherever the pointer is by then.</summary>
    void OnPointerUp() { }

    /// <summary>The pressed pointer left, or the press became a drag.</summary>
    void OnPointerExit() { }

    /// <summary>The press ended without ever leaving.</summary>
    void OnPointerClick() { }
}
