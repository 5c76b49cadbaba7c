namespace TubbetShop.Game;

/// <summary>Starts the game in a world that has been given its platform.</summary>
public static class GameBoot
{
    /// <summary>Starts at the title, or in one of the <see cref="TestScenes"/>.</summary>
    public static void Start(World world, string? testScene = null)
    {
        world.MakeCurrent();
        world.TextScript = () => Texts.ScriptOf(Texts.Language);
        GameResources.Register(world.Resources);
        if (testScene is not null)
            TestScenes.Register(world.Resources, testScene);
        BootTemplate.Load(world, testScene ?? SystemScene.TitleSceneName);
    }
}
