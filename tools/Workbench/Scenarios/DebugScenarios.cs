/*
 * Shows the debug menu during a day, and the test scenes by themselves. Both need a setup marked
 * as a development build. The menu scenarios go through the title, while a test scene is named in
 * the setup and only waited for.
 */
namespace TubbetShop.Workbench;

/// <summary>The developer tools.</summary>
public static class DebugScenarios
{
    public static GameSetup Development => new() { IsDevelopmentBuild = true, Save = Saves.Established };

    public static IEnumerable<Scenario> Menu =>
        [
            OnStage("debug-button", StageDriving.UntilOrder, game => game.StepSeconds(2)),
            OnStage("debug-menu", FillIn),
            OnStage("debug-menu-list", FillIn, game => game.Tap("ShikakuDrop")),
        ];

    public static IEnumerable<Scenario> Scenes =>
        TestScenes.Names.Select(name => new Scenario($"debug-scene-{name}", null, game => game.StepSeconds(2))
        {
            Setup = InScene(name),
        });

    public static GameSetup InScene(string name) => new() { IsDevelopmentBuild = true, TestScene = name };

    private static void FillIn(GameDriver game)
    {
        game.OpenDebugMenu();
        game.Tap("DebugBlockKindCut");
        game.TypeInto("RankInput", "120");
        game.Choose("JobDrop", (int)UserData.JobId.SushiYa);
    }

    /// <summary>
    /// The save is passed again because a scenario's own Save replaces the one in its Setup when it
    /// runs. A null then adds nothing.
    /// </summary>
    private static Scenario OnStage(string name, Action<GameDriver> play, Action<GameDriver>? then = null) =>
        new(name, Development.Save, TitleDriving.StartDay + play + then) { Setup = Development };
}
