using SkiaSharp;

namespace TubbetShop.Desktop;

/// <summary>Starts the game in its window, or says in one sentence why it cannot.</summary>
public static class Launcher
{
#if DEBUG
    private const bool IsDevelopmentBuild = true;
#else
    private const bool IsDevelopmentBuild = false;
#endif

    /// <summary>The first frames build the title behind a closed fade; nobody needs to see them.</summary>
    private const int DarkFrames = 7;

    /// <param name="frameDrawn">Called after each picture; the benchmark times the start by it.</param>
    public static int Play(string dataDirectory, string? testScene = null, Action? frameDrawn = null)
    {
        Housekeeper.KeepLargeBlocksApart();
        var errors = new ErrorLog(dataDirectory, TimeProvider.System);
        try
        {
            if (testScene is not null)
                RequireTestScene(testScene);
            Run(dataDirectory, testScene, errors, TimeProvider.System, frameDrawn);
            return 0;
        }
        catch (Exception refusal) when (refusal is StartupException or SaveUnavailableException)
        {
            Console.Error.WriteLine(refusal.Message);
        }
        catch (Exception error)
        {
            errors.Write(error);
            Console.Error.WriteLine($"Tubbet Shop had to stop; the details are in {errors.Path}.");
        }
        return 1;
    }

    private static void RequireTestScene(string name)
    {
        if (IsDevelopmentBuild && TestScenes.Names.Contains(name))
            return;
        throw new StartupException(
            IsDevelopmentBuild
                ? $"There is no test scene \"{name}\"; the known ones are {string.Join(", ", TestScenes.Names)}."
                : "Only a development build has test scenes: use ./play.sh --dev --scene NAME."
        );
    }

    private static void Run(
        string dataDirectory,
        string? testScene,
        ErrorLog errors,
        TimeProvider time,
        Action? frameDrawn
    )
    {
        using var onlyCopy = new DataFolderLock(dataDirectory);
        // Opening the window takes about as long as booting the game, so the two go side by side.
        Task.Run(() => Parse([GameWindow.Icon]));
        var opened = new TaskCompletionSource<GameWindow>(TaskCreationOptions.RunContinuationsAsynchronously);
        var booting = Task.Run(() => Boot(dataDirectory, testScene, errors, time, opened.Task));
        using var window = Open(opened);
        var world = booting.GetAwaiter().GetResult();
        world.MakeCurrent();
        Task.Run(() => Parse(Assets.List("art/board", "*.svg").SelectMany(path => Assets.Sheet(path).Sprites.Values)));
        new GameLoop(world, window, time) { FrameDrawn = frameDrawn }.Run();
    }

    private static GameWindow Open(TaskCompletionSource<GameWindow> opened)
    {
        GameWindow? window = null;
        try
        {
            window = new GameWindow();
            window.WarmUp();
            opened.SetResult(window);
            return window;
        }
        catch (Exception error)
        {
            opened.SetException(error);
            window?.Dispose();
            throw;
        }
    }

    private static World Boot(
        string dataDirectory,
        string? testScene,
        ErrorLog errors,
        TimeProvider time,
        Task<GameWindow> window
    )
    {
        var fonts = Task.Run(RequireFonts);
        var now = time.GetUtcNow().UtcDateTime;
        var world = new World(
            new WorldOptions
            {
                Seed = now.GetHashCode(),
                UtcStart = now,
                TimeZone = time.LocalTimeZone,
                IsDevelopmentBuild = IsDevelopmentBuild,
                OnError = errors.Write,
            }
        );
        Log.Sink = Console.WriteLine;
        Log.Enabled = IsDevelopmentBuild;
        DesktopPlatform.Install(world, new PlatformOptions(dataDirectory) { OpenBrowser = Browser.Open });
        fonts.GetAwaiter().GetResult();
        GameBoot.Start(world, testScene);
        // The boot's callbacks only log their errors. A save that cannot be opened is raised again here.
        _ = AppHelper.GetUserData();
        for (var frame = 0; frame < DarkFrames; frame++)
            world.Step();
        Housekeeper.Install(world);

        // The title's pictures are painted while the window is still hidden, several at a time.
        window.GetAwaiter().GetResult().Prepare(world);
        return world;
    }

    // All three, since the language window names each language in its own script.
    private static void RequireFonts()
    {
        foreach (var script in Enum.GetValues<Script>())
            if (Fonts.TryFind(script) is null)
                throw new StartupException(
                    $"Install the font {Fonts.Families(script)[0]} (on Debian, the package fonts-noto-cjk) and start the game again."
                );
    }

    // The first drawing that is parsed takes a quarter of a second, which can pass while the window opens;
    // the board's effects are parsed behind the title, or the first tap would stutter.
    private static void Parse(IEnumerable<Sprite> sprites)
    {
        using var nowhere = new SKNoDrawCanvas(1, 1);
        foreach (var sprite in sprites)
            sprite.Paint(nowhere);
    }
}
