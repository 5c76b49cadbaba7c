namespace TubbetShop.Workbench;

/// <summary>
/// A way to a screen, by a prepared save and real taps from the title. Each is a picture and a test in every language.
/// Any public static property of the workbench that lists scenarios is found by itself.
/// </summary>
public sealed record Scenario(string Name, Action<UserData>? Save, Action<GameDriver> Play)
{
    public static readonly IReadOnlyList<UserData.LocalizeId> Languages =
    [
        UserData.LocalizeId.Jp,
        UserData.LocalizeId.Cn,
        UserData.LocalizeId.Zh,
    ];

    public static IReadOnlyList<Scenario> All =>
        field ??= [.. Listings.Of<Scenario>().OrderBy(scenario => scenario.Name)];

    public GameSetup Setup { get; init; } = new();

    /// <summary>Plays the scenario and leaves the game where it ended.</summary>
    public GameDriver Run(UserData.LocalizeId language = UserData.LocalizeId.Jp)
    {
        var game = new GameDriver(Setup with { Language = language, Save = Save });
        try
        {
            Play(game);
            return game;
        }
        catch
        {
            game.Dispose();
            throw;
        }
    }
}
