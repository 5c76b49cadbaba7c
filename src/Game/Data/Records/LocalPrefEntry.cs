/*
 * Carries one keyed setting, which LocalPrefs leaves out unless Enabled is set.
 */
namespace TubbetShop.Game.Data;

/// <summary>One developer setting.</summary>
public sealed class LocalPrefEntry
{
    public bool Enabled;
    public string Key = "";
    public int IntValue;
    public float FloatValue;
    /// <summary>
    /// Null makes LocalPrefs.GetString return its caller's fallback.
    /// </summary>
    public string? StringValue;
}
