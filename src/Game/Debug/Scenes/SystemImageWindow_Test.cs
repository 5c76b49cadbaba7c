/*
 * Loads the tips dialog, sets it up with image 1 and a two-line yes/no question at each open, and
 * reports the answer and the end of closing through callbacks.
 */
namespace TubbetShop.Game.Debug;

/// <summary>Drives the tips dialog as a question.</summary>
public sealed class SystemImageWindow_Test : ScreenTestScene<SystemImageWindowComponent>
{
    protected override Node Build(out SystemImageWindowComponent target) => Load(DialogTemplates.Tips, out target);

    protected override void StartOpen()
    {
        Target.Initialize(WindowsMode.YesNo, imageNo: 1, "This is a test.\nDoes it look right?");
        Target.OnButtonClicked = result => Report($"Answered {result}");
    }

    protected override void StartClose() => Target.StartClose(() => Report("Closed"));
}
