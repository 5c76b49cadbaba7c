namespace TubbetShop.Game.Stage;

/// <summary>The stage's backgrounds.</summary>
public static class SceneryTemplate
{
    public const string Town = "Prefabs/BG";
    public const string Yard = "Prefabs/BG_op";
    public const int MorningFrame = 59;

    public static void Register(ResourceCatalog catalog)
    {
        foreach (var path in (string[])[Town, Yard])
            catalog.AddTemplate(
                path,
                () => new ClipPlayer { Clips = [new Clip(60), new Clip(50), new Clip(MorningFrame)] }
            );
    }
}
