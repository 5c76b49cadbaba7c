namespace TubbetShop.Game.Career;

/// <summary>The button that one of the goods on a job's page is.</summary>
public sealed class ShokugyouPieceComponent : Behaviour
{
    public required Animator ThisAnime { get; init; }
    public BlinkButtonPlayer bbp { get; } = new();

    public void EventDown() => bbp.ExecuteOnButtonDown();

    public void EventUp() => bbp.ExecuteOnButtonUp();

    public void EventExit() => bbp.ExecuteOnButtonExit();

    protected override void OnCreate() => bbp.Initialize(ThisAnime, this);
}
