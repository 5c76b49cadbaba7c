namespace TubbetShop.Game.Debug;

/// <summary>The gate in front of every developer aid.</summary>
public static class DebugFlgChecker
{
    public static bool IsDebugMode => World.Current.IsDevelopmentBuild;
}
