namespace TubbetShop.Game.Shell;

/// <summary>A choice of the language popup.</summary>
public enum LocaleMode
{
    Jp,

    /// <summary>Traditional Chinese.</summary>
    Zh,

    /// <summary>Simplified Chinese.</summary>
    Cn,
}
