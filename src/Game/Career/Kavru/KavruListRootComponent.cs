namespace TubbetShop.Game.Career;

/// <summary>The candidate list's counterpart of an encyclopedia page. The list has no pages, so it does next to nothing.</summary>
public sealed class KavruListRootComponent : Behaviour
{
    public IReadOnlyList<Node> RankStars { get; init; } = [];

    public void SetSaidaiOmiseRankStars(int stars) => RankStars.Light(stars);

    public void MovePage(int movement) { }

    public void Setup() { }

    public void StartClosing() { }

    public void BackKey() => Log.Write("The candidate list has no page to close");
}
