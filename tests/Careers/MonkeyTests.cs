namespace TubbetShop.Tests;

/// <summary>A short run of the monkey from each phase of the game.</summary>
public sealed class MonkeyTests
{
    public static TheoryData<int> Phases => [.. Enumerable.Range(0, Monkey.Phases.Count)];

    [Theory]
    [MemberData(nameof(Phases))]
    public void RandomInputCausesNoErrorAndNoDeadEnd(int phase) => Monkey.Run(phase, seed: phase, inputs: 800);
}
