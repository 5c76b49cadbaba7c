/*
 * Sends today's local date as a user property and stores it in the preferences, where the key's
 * presence alone stops later calls.
 */
namespace TubbetShop.Game.Native;

/// <summary>Reports the date of the first start, once for each installation.</summary>
public static class KavruLocalState
{
    public const string ovk_kavru_fod = "ovk_kavru_fod";

    public static void ExecuteToSendFirstOpenDate()
    {
        var preferences = World.Current.Require<IPlatform>().Preferences;
        if (preferences.HasKey(ovk_kavru_fod))
            return;
        var today = World.Current.Clock.LocalNow.ToString("yyyyMMdd");
        OVKFA.SetUserProperty("first_open_date", today);
        // Stored only after sending, so if the send throws, the next call tries again.
        preferences.SetString(ovk_kavru_fod, today);
        preferences.Save();
    }
}
