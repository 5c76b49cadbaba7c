namespace TubbetShop.Game;

/// <summary>Starts the game in a world that has been given its platform.</summary>
public static class GameBoot
{
    public static void Start(World world)
    {
        world.MakeCurrent();
        world.TextScript = () => Texts.ScriptOf(Texts.Language);
        GameResources.Register(world.Resources);
        BootTemplate.Load(world);
    }
}
