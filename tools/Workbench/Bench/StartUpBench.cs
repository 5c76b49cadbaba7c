using System.CommandLine;
using System.Diagnostics;
using TubbetShop.Desktop;

namespace TubbetShop.Workbench;

/// <summary>Times fresh processes: the game to its drawn title, and the same window with nothing in it.</summary>
public static class StartUpBench
{
    private const string ProbeName = "first-picture";
    private const int Runs = 7;

    /// <summary>The process that is timed. It prints a line once it has drawn, and quits.</summary>
    public static Command CreateProbe()
    {
        var directory = new Argument<string?>("DIR") { Arity = ArgumentArity.ZeroOrOne };
        var command = new Command(ProbeName) { directory };
        command.Hidden = true;
        command.SetAction(result => result.GetValue(directory) is { } data ? DrawTitle(data) : DrawNothing());
        return command;
    }

    /// <summary>The medians, in milliseconds. The two take turns, so that a busy computer slows both alike.</summary>
    public static (double Title, double BareWindow) Measure()
    {
        using var saved = new GameDriver(Saves.Established);
        var runs = Enumerable
            .Range(0, Runs)
            .Select(_ => (Title: Time(ProbeName, saved.DataDirectory), Bare: Time(ProbeName)))
            .ToList();
        return (runs.Select(run => run.Title).Median(), runs.Select(run => run.Bare).Median());
    }

    private static double Time(params string[] arguments)
    {
        var watch = Stopwatch.StartNew();
        using var probe = ChildProcess.Start(arguments);
        _ = probe.StandardOutput.ReadLine() ?? throw new InvalidOperationException("The window drew nothing.");
        watch.Stop();
        probe.WaitForExit();
        return watch.ElapsedMilliseconds;
    }

    // The title is there from the first picture in which it shows through the fade.
    private static int DrawTitle(string directory) =>
        Launcher.Play(
            directory,
            frameDrawn: () =>
            {
                if (SystemScene.Instance is not { CurrentScene: not null, FadeMng.Poly.Alpha: < 1 })
                    return;
                Console.WriteLine("drawn");
                World.Current.Quit();
            }
        );

    private static int DrawNothing()
    {
        using var window = new GameWindow();
        window.Draw(new World());
        Console.WriteLine("drawn");
        return 0;
    }
}
