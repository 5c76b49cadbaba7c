/*
 * Forwards analytics calls to static methods of the shared activity handle, packing an event's
 * text and number parameters into one string each.
 */
namespace TubbetShop.Game.Native;

/// <summary>Hands user properties and events to the activity's analytics service.</summary>
public static class OVKFA
{
    public static void SetUserProperty(string key, string val) =>
        NativeUtility.CreateInterfaceForMainActivity().CallStatic("SetFAUP", key, val);

    public static void SendEvent(
        string name,
        IEnumerable<(string Key, string? Value)>? strs,
        IEnumerable<(string Key, int Value)>? vals,
        int val
    ) =>
        NativeUtility
            .CreateInterfaceForMainActivity()
            .CallStatic("SetFAEvent", name, toCSVString(strs), toCSVString(vals), val);

    /// <summary>
    /// Keys and values alternate: ("a", 1) and ("b", 2) become "a,1,b,2". A null list gives an
    /// empty string, and a null value an empty field.
    /// </summary>
    private static string toCSVString<T>(IEnumerable<(string Key, T Value)>? ps) =>
        string.Join(',', (ps ?? []).Select(pair => $"{pair.Key},{pair.Value}"));
}
