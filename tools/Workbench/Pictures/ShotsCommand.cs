/*
 * Collects one shot per scenario and language and one per contact sheet, drops those the prefix
 * leaves out, and takes the rest in parallel. Each shot starts its own game, writes one picture
 * and returns a list of faults. Exceptions become faults too, so the run reaches its summary and
 * the exit code tells whether all went well.
 */
using System.CommandLine;

namespace TubbetShop.Workbench;

/// <summary>The command <c>shots DIR [NAME]</c>: pictures of every scenario in every language, and of the art.</summary>
public static class ShotsCommand
{
    public static Command Create() =>
        FolderCommand.Create(
            "shots",
            "Take pictures of every screen and of the art",
            "Where the pictures go",
            "Only the scenarios and sheets whose names begin so",
            Run
        );

    private static int Run(string directory, string prefix)
    {
        List<(string Name, Func<string, IEnumerable<string>> Take)> shots =
        [
            .. from scenario in Scenario.All
            from language in Scenario.Languages
            select Shot($"{Texts.Code(language)}/{scenario.Name}", path => TakeScenario(scenario, language, path)),
            .. Listings.Of<ContactSheet>().Select(sheet => Shot($"art/{sheet.Name}", path => TakeSheet(sheet, path))),
        ];
        // Only the part after the slash is compared, so "board" keeps board-chain in each language
        // folder. The match is case-sensitive, and an empty prefix keeps everything.
        shots.RemoveAll(shot => !Path.GetFileName(shot.Name).StartsWith(prefix, StringComparison.Ordinal));

        // Shots finish in no fixed order, so the faults are sorted to make two runs comparable.
        var faults = shots
            .AsParallel()
            .SelectMany(shot =>
                Attempt(shot.Take, Path.Combine(directory, $"{shot.Name}.png")).Select(fault => $"{shot.Name}: {fault}")
            )
            .Order()
            .ToList();
        faults.ForEach(Console.Error.WriteLine);
        Console.WriteLine($"{shots.Count} pictures in {directory}, {faults.Count} faults");
        // A prefix that matches nothing also ends with 1, so a mistyped name does not pass for
        // success.
        return shots.Count > 0 && faults.Count == 0 ? 0 : 1;

        static (string, Func<string, IEnumerable<string>>) Shot(string name, Func<string, IEnumerable<string>> take) =>
            (name, take);
    }

    // One broken scenario must not cost the pictures of the others.
    private static IEnumerable<string> Attempt(Func<string, IEnumerable<string>> take, string path)
    {
        // This catches failures only because both takers return finished lists; a lazy sequence
        // would throw later, outside the try.
        try
        {
            return take(path);
        }
        catch (Exception error)
        {
            return [error.ToString()];
        }
    }

    private static List<string> TakeScenario(Scenario scenario, UserData.LocalizeId language, string path)
    {
        using var game = new GameDriver(scenario.Setup with { Language = language, Save = scenario.Save });
        try
        {
            scenario.Play(game);
            return [.. TextAudit.Faults(game)];
        }
        finally
        {
            // Saved even when the play throws, so the picture shows where the scenario got stuck.
            game.SavePicture(path);
        }
    }

    private static List<string> TakeSheet(ContactSheet sheet, string path)
    {
        // Stays open until the sheet is saved, because the drawings are made during Save.
        using var game = new GameDriver();
        sheet.Save(path);
        return [];
    }
}
