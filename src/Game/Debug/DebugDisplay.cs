namespace TubbetShop.Game.Debug;

/// <summary>Holds named debug values; nothing of it is drawn.</summary>
public sealed partial class DebugDisplay : Behaviour
{
    private readonly Dictionary<string, string> displayCommonStringList = [];

    public void AddDisplayCommonString(string tag, string str) => displayCommonStringList[tag] = str;

    public void AddDisplayString(string tag, string str) { }
}
