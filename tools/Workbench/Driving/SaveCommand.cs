using System.CommandLine;
using System.Text.Json;

namespace TubbetShop.Workbench;

/// <summary>
/// The command <c>save DIR [NAME]</c>: puts the save that scenario NAME starts from into a data folder, so that the real
/// window can be played from there; then, or without a name, prints what the folder's save holds.
/// </summary>
public static class SaveCommand
{
    public static Command Create() =>
        FolderCommand.Create(
            "save",
            "Put a scenario's starting save into a data folder, and print what the folder's save holds",
            "The data folder",
            "The scenario whose save to write; none leaves the save as it is",
            Run
        );

    private static int Run(string directory, string name)
    {
        Directory.CreateDirectory(directory);
        var scenario = name.Length == 0 ? null : Scenario.All.SingleOrDefault(each => each.Name == name);
        if (name.Length > 0 && scenario is null)
        {
            Console.Error.WriteLine($"There is no scenario {name}.");
            return 1;
        }
        using var game = new GameDriver(new GameSetup { DataDirectory = directory, Save = scenario?.Save });
        Console.WriteLine(JsonSerializer.Serialize(Summary(game.Player)));
        return 0;
    }

    private static object Summary(UserData player) =>
        new
        {
            rz = player.Rz.ToString(),
            rank = player.Rank,
            dorayaki = player.dorayaki,
            upgrades = player.kyoukaKaisuu,
            skillStock = player.skillStockArray,
        };
}
