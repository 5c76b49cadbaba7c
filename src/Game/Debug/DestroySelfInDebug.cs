namespace TubbetShop.Game.Debug;

/// <summary>Marks a template's scaffolding: its node is destroyed as soon as it is created, in every build.</summary>
public sealed class DestroySelfInDebug : Behaviour
{
    protected override void OnCreate() => Node.Destroy();
}
