namespace TubbetShop.Game.Native;

/// <summary>The names under which the platform knows this build.</summary>
public static class AppIdentity
{
    /// <summary>The application identifier, with which every store product identifier begins.</summary>
    public const string Identifier = "games.tubbet.shop";

    public const string ActivityClassName = Identifier + ".MainActivity";
}
