/*
 * Loads the text dialog, sets it up with a two-line yes/no question at each open, and reports the
 * answer and the end of closing through callbacks.
 */
namespace TubbetShop.Game.Debug;

/// <summary>Drives the text dialog as a question.</summary>
public sealed class SystemTextWindow_Test : ScreenTestScene<SystemTextWindowComponent>
{
    protected override Node Build(out SystemTextWindowComponent target) => Load(DialogTemplates.Text, out target);

    protected override void StartOpen()
    {
        Target.Initialize(WindowsMode.YesNo, "This is a test.\nDoes it look right?");
        Target.OnButtonClicked = result => Report($"Answered {result}");
    }

    protected override void StartClose() => Target.StartClose(() => Report("Closed"));
}
