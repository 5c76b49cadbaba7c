namespace TubbetShop.Game.Shell;

/// <summary>The buttons of a dialog.</summary>
public enum WindowsMode
{
    OKOnly,
    YesNo,

    /// <summary>Yes, beside a No that cannot be chosen.</summary>
    YesNoGray,
}
