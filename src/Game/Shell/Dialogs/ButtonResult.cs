namespace TubbetShop.Game.Shell;

/// <summary>The button of a dialog that was tapped.</summary>
public enum ButtonResult
{
    OK,
    Yes,
    No,
}
