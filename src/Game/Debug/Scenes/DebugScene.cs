namespace TubbetShop.Game.Debug;

/// <summary>A scene that needs only the root object, with buttons that are free to try something out with.</summary>
public sealed class DebugScene : TestScene
{
    public override IReadOnlyList<Action> Operations => [UnlockStage, ReturnToTitle, AllReset, SetIsUseRewardAdTestId];

    public void UnlockStage() { }

    public void ReturnToTitle() { }

    public void AllReset() { }

    public void SetIsUseRewardAdTestId() { }

    protected override void onStart() => Report($"Found {SysScene.Node}");
}
