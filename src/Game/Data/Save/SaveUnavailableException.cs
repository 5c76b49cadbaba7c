namespace TubbetShop.Game.Data;

/// <summary>A save exists but is out of reach, so playing on would put it at risk. The message is for the player.</summary>
public sealed class SaveUnavailableException(Exception cause) : Exception(Explain(cause), cause)
{
    // The player's language is in the save that cannot be read.
    private static string Explain(Exception cause)
    {
        UserData.LocalizeId[] languages = [UserData.LocalizeId.Jp, UserData.LocalizeId.Cn, UserData.LocalizeId.Zh];
        return string.Join('\n', languages.Select(language => Texts.Get(language, "toasts.saveUnavailable")))
            + $"\n\n{cause.Message}";
    }
}
