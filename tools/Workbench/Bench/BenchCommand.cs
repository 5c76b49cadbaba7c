using System.CommandLine;
using System.Diagnostics;
using System.Text.Json;
using SDL;
using TubbetShop.Desktop;

namespace TubbetShop.Workbench;

/// <summary>The command <c>bench</c>: what the game costs in time and memory, in its real window.</summary>
public static class BenchCommand
{
    private const int IdleFrames = 600;

    /// <summary>The banner's posters take a minute to come round, and each is rasterised when first shown.</summary>
    private const int SettlingSeconds = 62;

    private const int BusyRounds = 6;
    private const int FramesOfAnEffect = 90;
    private const int TimedDays = 7;

    /// <summary>Over many days only so many frames give one picture, or the run would take hours.</summary>
    private const int FramesPerPicture = 60;

    public static Command Create()
    {
        var days = new Option<int>("--days")
        {
            Description = "How many days to watch the memory for",
            DefaultValueFactory = _ => 10,
        };
        var command = new Command("bench", "Measure frames, allocation, loading and memory; ends with JSON") { days };
        command.SetAction(result => Console.WriteLine(JsonSerializer.Serialize(Run(result.GetValue(days)))));
        return command;
    }

    /// <summary>Frames in which a customer waits and nobody taps, once all that moves has been seen once.</summary>
    public static List<FrameCost> Idle(GameDriver game, FrameMeter meter)
    {
        game.UntilOrder();
        meter.Measure(() => game.StepSeconds(SettlingSeconds));
        return meter.Measure(() => game.Step(IdleFrames));
    }

    private static object Run(int days)
    {
        Console.WriteLine("Starting the game and a bare window in turns...");
        var start = StartUpBench.Measure();

        // As the game does; it starts before any picture is painted.
        Housekeeper.KeepLargeBlocksApart();
        using var window = new GameWindow();
        using var game = new GameDriver(Saves.Established);
        var housekeeper = Housekeeper.Install(game.World);
        var meter = new FrameMeter(game, Draw);
        meter.Measure(game.StartDay);

        Console.WriteLine("An idle board, its heaviest moves, and new days...");
        var idle = Idle(game, meter);
        var busy = Busy(game, meter);
        var changes = Enumerable.Range(0, TimedDays).Select(_ => ChangeDay(game, meter)).ToList();

        Console.WriteLine($"Playing {days} days...");
        var memory = WatchMemory(game, Draw, days);
        housekeeper.Destroy();
        return new
        {
            logicMsP99 = busy.Select(frame => frame.LogicMs).Percentile(99),
            frameMsP99 = busy.Select(frame => frame.FrameMs).Percentile(99),
            frameMsMedian = busy.Select(frame => frame.FrameMs).Median(),
            idleBytesPerFrame = idle.Average(frame => frame.Bytes),
            idleFrameMs = idle.Select(frame => frame.FrameMs).Median(),
            sceneChangeMs = changes.Median(),
            sceneChangeMsWorst = changes.Percentile(100),
            titleMs = start.Title,
            bareWindowMs = start.BareWindow,
            startRatio = Math.Round(start.Title / start.BareWindow, 2),
            days,
            residentMbMidway = memory[memory.Count / 2],
            residentMbAtEnd = memory[^1],
            residentMbMost = memory.Max(),
            headlessTimesRealTime = HeadlessSpeed(game),
            logicMsOf2000Objects = EngineBench.LiveObjectsMs(),
            frameMsOf300Sprites = EngineBench.MovingSpritesMs(Draw),
            openGl = window.UsesOpenGl,
        };

        void Draw(World world)
        {
            SDL3.SDL_PumpEvents();
            window.Draw(world);
        }
    }

    /// <summary>The frames after erasing the whole board, and after setting off a long chain of special blocks.</summary>
    private static List<FrameCost> Busy(GameDriver game, FrameMeter meter)
    {
        List<FrameCost> frames = [];
        game.PlaceOrder(PzlBlock.BlockPattern.Normal1, int.MaxValue);
        for (var round = 0; round < BusyRounds; round++)
        {
            foreach (var move in (Action<GameDriver>[])[BoardScenarios.EraseWholeBoard, BoardScenarios.FireLongChain])
            {
                frames.AddRange(meter.Measure(() => (move + (game => game.Step(FramesOfAnEffect)))(game)));
                meter.Measure(game.UntilOrder);
            }
        }
        return frames;
    }

    /// <summary>All the work from the frame that saves and drops the old stage to the first picture of the new one.</summary>
    private static double ChangeDay(GameDriver game, FrameMeter meter)
    {
        game.SkipToMenu();
        var wasChanging = false;
        return meter.Measure(game.NextDay, IsPartOfTheChange).Sum(frame => frame.FrameMs);

        bool IsPartOfTheChange()
        {
            var before = wasChanging;
            wasChanging = game.Root.state != SystemScene.State.Update;
            return before || wasChanging;
        }
    }

    /// <summary>The resident megabytes before the first day and after each.</summary>
    private static List<long> WatchMemory(GameDriver game, Action<World> draw, int days)
    {
        List<long> resident = [Environment.WorkingSet >> 20];
        game.AroundStep = step =>
        {
            step();
            if (game.World.Clock.Frame % FramesPerPicture == 0)
                draw(game.World);
        };
        for (var day = 1; day <= days; day++)
        {
            PlayWholeDay(game);
            resident.Add(Environment.WorkingSet >> 20);
            if (day % 10 == 0)
                Console.WriteLine(
                    $"day {day}: {resident[^1]} MB resident, {GC.GetTotalMemory(false) >> 20} MB managed"
                );
        }
        game.AroundStep = null;
        return resident;
    }

    /// <summary>How much faster than a player the driver gets through days when nothing is drawn.</summary>
    private static int HeadlessSpeed(GameDriver game)
    {
        var (firstFrame, watch) = (game.World.Clock.Frame, Stopwatch.StartNew());
        for (var day = 0; day < TimedDays; day++)
            PlayWholeDay(game);
        return (int)((game.World.Clock.Frame - firstFrame) * Clock.FrameSeconds / watch.Elapsed.TotalSeconds);
    }

    private static void PlayWholeDay(GameDriver game)
    {
        game.PlayDay();
        game.FinishResult();
        game.UntilMenu();
        game.NextDay();
    }
}
