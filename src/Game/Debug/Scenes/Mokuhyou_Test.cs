/*
 * Opens the goals screen on dummy goals and reports when it has opened, closed or had a goal
 * claimed. SetupDummy is also a button, so the list can be filled again while open.
 */
namespace TubbetShop.Game.Debug;

/// <summary>Drives the goals list.</summary>
public sealed class Mokuhyou_Test : ScreenTestScene<MokuhyouSceneRoot>
{
    public override IReadOnlyList<Action> Operations => [SetupDummy, .. base.Operations];

    public void SetupDummy() => Target.SetupDummy();

    protected override Node Build(out MokuhyouSceneRoot target) => MokuhyouTemplate.Build(out target);

    protected override void StartOpen()
    {
        SetupDummy();
        Target.OnKakutokuButtonClicked = id => Report($"Claimed goal {id}");
        Target.StartOpen(() => Report("Opened"));
    }

    protected override void StartClose() => Target.StartClose(() => Report("Closed"));
}
