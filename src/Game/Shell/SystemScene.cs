namespace TubbetShop.Game.Shell;

/// <summary>
/// The root object, which lives as long as the program: it starts the game, switches scenes, runs the one global
/// frame step and holds what all screens share.
/// </summary>
public sealed partial class SystemScene : LocalMono
{
    public const string NodeName = "SystemScene";

    public Camera MainCamera => World.MainCamera!;

    public static SystemScene Instance => World.Current.Find<SystemScene>(NodeName);
}
