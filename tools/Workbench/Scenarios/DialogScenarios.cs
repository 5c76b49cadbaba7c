/*
 * Brings up two dialogs without a prepared save, one by going back and one by asking the root
 * directly, then waits half a second before the picture.
 */
namespace TubbetShop.Workbench;

/// <summary>The shared dialogs, bars and ticker.</summary>
public static class DialogScenarios
{
    public static IEnumerable<Scenario> All =>
        [
            new("dialog-quit", null, game =>
            {
                game.Back();
                game.StepSeconds(0.5);
            }),
            new("dialog-tip", null, game =>
            {
                game.Root.CreateImageWindowOkOnly(10, 47, null);
                game.StepSeconds(0.5);
            }),
        ];
}
