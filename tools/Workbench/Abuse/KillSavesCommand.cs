using System.CommandLine;
using System.Text.Json;

namespace TubbetShop.Workbench;

/// <summary>Kills a game process in the middle of saving, again and again, and checks what each restart loads.</summary>
public static class KillSavesCommand
{
    private const string VictimName = "keep-saving";

    /// <summary>Several saves fit into this time, so a kill may fall on any step of one.</summary>
    private const int LongestLifeMs = 40;

    public static Command Create()
    {
        var times = new Option<int>("--times") { Description = "How many kills", DefaultValueFactory = _ => 500 };
        var command = new Command("kill-saves", "Kill the game while it saves, and check every restart") { times };
        command.SetAction(result => Console.WriteLine(JsonSerializer.Serialize(Run(result.GetValue(times)))));
        return command;
    }

    /// <summary>The process that is killed. It counts its saves in the player's money, and prints each count.</summary>
    public static Command CreateVictim()
    {
        var directory = new Argument<string>("DIR");
        var command = new Command(VictimName) { directory };
        command.Hidden = true;
        command.SetAction(result => KeepSaving(result.GetRequiredValue(directory)));
        return command;
    }

    /// <exception cref="InvalidDataException">A restart lost a save that had been finished.</exception>
    public static object Run(int kills)
    {
        using var game = new GameDriver(Saves.Established);
        var random = new Random(1);
        var loadedLast = 0;
        for (var kill = 1; kill <= kills; kill++)
        {
            var finished = KillWhileSaving(game.DataDirectory, random.Next(LongestLifeMs));
            game.Kill();

            // The last save is the one that the kill interrupted.
            var loaded = game.Player.Rz;
            if (loaded != finished && loaded != finished + 1)
                throw new InvalidDataException($"Kill {kill}: save {finished} was finished, but {loaded} was loaded.");
            if (SaveFiles.TryRead(FileIO.PathOf(SaveFiles.Previous)) is null)
                throw new InvalidDataException($"Kill {kill} spoilt the previous generation.");
            loadedLast += loaded == finished ? 0 : 1;
        }
        return new
        {
            kills,
            loadedLast,
            loadedLastButOne = kills - loadedLast,
        };
    }

    /// <summary>Gives the number of the last save that the process finished.</summary>
    private static BigInteger KillWhileSaving(string directory, int lifeMs)
    {
        using var victim = ChildProcess.Start(VictimName, directory);
        var first = victim.StandardOutput.ReadLine() ?? throw new InvalidDataException("The game did not start.");
        Thread.Sleep(lifeMs);
        victim.Kill();
        var rest = victim.StandardOutput.ReadToEnd();
        victim.WaitForExit();
        return BigInteger.Parse(rest.Split('\n', StringSplitOptions.RemoveEmptyEntries).LastOrDefault(first));
    }

    private static void KeepSaving(string directory)
    {
        using var onlyCopy = new Services.DataFolderLock(directory);
        using var game = new GameDriver(new GameSetup { DataDirectory = directory });
        // Should the killer itself be killed, this must not go on for ever.
        for (var left = 10_000; left > 0; left--)
        {
            game.Player.AddRz(1);
            GameDataInstance.TryLoad().SaveInstanceData();
            Console.WriteLine(game.Player.Rz);
        }
    }
}
