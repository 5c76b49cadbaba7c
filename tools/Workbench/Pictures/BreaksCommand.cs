using System.CommandLine;

namespace TubbetShop.Workbench;

/// <summary>
/// The command <c>breaks DIR [NAME]</c>: every text that a scenario shows broken to fit its width, with a bar where it
/// was broken, one file per language. A bar inside a word is a line that wants rewording or a break of its own.
/// </summary>
public static class BreaksCommand
{
    private const char Bar = '｜';

    public static Command Create() =>
        FolderCommand.Create(
            "breaks",
            "List the texts that were broken to fit, per language",
            "Where the lists go",
            "Only the scenarios whose names begin so",
            Run
        );

    private static int Run(string directory, string prefix)
    {
        Directory.CreateDirectory(directory);
        var scenarios = Scenario
            .All.Where(scenario => scenario.Name.StartsWith(prefix, StringComparison.Ordinal))
            .ToList();
        foreach (var language in Scenario.Languages)
        {
            var seen = scenarios
                .AsParallel()
                .AsOrdered()
                .SelectMany(scenario => Wrapped(scenario, language).Select(text => (scenario.Name, Text: text)))
                .ToList();
            var lines = seen.DistinctBy(entry => entry.Text).Select(entry => $"{entry.Name}\t{entry.Text}").ToList();
            var path = Path.Combine(directory, $"{Texts.Code(language)}.txt");
            File.WriteAllLines(path, lines);
            Console.WriteLine($"{lines.Count} broken texts in {path}");
        }
        return 0;
    }

    private static List<string> Wrapped(Scenario scenario, UserData.LocalizeId language)
    {
        using var game = scenario.Run(language);
        return
        [
            .. from shown in game.TextsOnScreen()
            let points = shown.Layout.WrapPoints.ToList()
            where points.Count > 0
            select Marked(shown.Layout.PlainText, points),
        ];
    }

    private static string Marked(string text, List<int> points)
    {
        var marked = text.Replace('\n', '⏎');
        for (var i = points.Count - 1; i >= 0; i--)
            marked = marked.Insert(points[i], Bar.ToString());
        return marked;
    }
}
