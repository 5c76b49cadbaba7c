namespace TubbetShop.Engine.Ui;

/// <summary>What has the keyboard.</summary>
public interface ITextReceiver
{
    /// <summary>Typed text, in which '\b' is backspace and '\n' is enter.</summary>
    void OnText(string text);
}
