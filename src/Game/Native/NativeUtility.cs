namespace TubbetShop.Game.Native;

/// <summary>Holds the one handle through which adverts, display and analytics reach the game's activity.</summary>
public sealed class NativeUtility
{
    public const string PACKAGE_NAME = AppIdentity.Identifier;
    public const string ACTIVITY_CLASS_NAME = AppIdentity.ActivityClassName;

    private IActivity? ifForMainActivity;

    /// <summary>The handle is shared and lives as long as the game: do not dispose of it.</summary>
    public static IActivity CreateInterfaceForMainActivity() =>
        World.Current.Local<NativeUtility>().ifForMainActivity ??= World
            .Current.Require<IPlatform>()
            .OpenActivity(ACTIVITY_CLASS_NAME);
}
