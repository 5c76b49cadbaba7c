namespace TubbetShop.Tests;

/// <summary>Every screen is reached by taps and can be read, in each language; the three classes run side by side.</summary>
public abstract class ScenarioTests(UserData.LocalizeId language)
{
    public static TheoryData<string> Names => [.. Scenario.All.Select(scenario => scenario.Name)];

    [Theory]
    [MemberData(nameof(Names))]
    public void PlaysThroughAndEveryTextIsReadable(string name)
    {
        using var game = Scenario.All.Single(scenario => scenario.Name == name).Run(language);
        using var renderer = new Renderer();
        renderer.Capture(game.World, scale: 0.25f).Dispose();

        Assert.Empty(TextAudit.Faults(game));
    }

    public sealed class Japanese() : ScenarioTests(UserData.LocalizeId.Jp);

    public sealed class SimplifiedChinese() : ScenarioTests(UserData.LocalizeId.Cn);

    public sealed class TraditionalChinese() : ScenarioTests(UserData.LocalizeId.Zh);
}
