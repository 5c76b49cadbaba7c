using System.Runtime.CompilerServices;
using TubbetShop.Game;
using TubbetShop.Services;

namespace TubbetShop.Workbench;

/// <summary>The real game without a window, on a hand-driven clock. It never waits on real time.</summary>
public sealed partial class GameDriver : IDisposable
{
    private const double DefaultPatience = 30;

    private readonly GameSetup setup;

    /// <summary>Boots a game and runs it until its title takes input.</summary>
    public GameDriver(GameSetup? setup = null)
    {
        this.setup = setup ??= new GameSetup();
        DataDirectory = setup.DataDirectory ?? Directory.CreateTempSubdirectory("tubbet-").FullName;
        if (setup.Save is not null || setup.Language != UserData.LocalizeId.Jp)
        {
            Boot(setup.UtcStart);
            Player.SetLocaliseId(setup.Language);
            setup.Save?.Invoke(Player);
            GameDataInstance.TryLoad().SaveInstanceData();
        }
        Launch(setup.UtcStart);
    }

    public GameDriver(Action<UserData> save)
        : this(new GameSetup { Save = save }) { }

    public World World { get; private set; } = null!;
    public DesktopPlatform Platform { get; private set; } = null!;
    public string DataDirectory { get; }

    public UserData Player => InWorld(AppHelper.GetUserData);
    public SystemScene Root => InWorld(() => SystemScene.Instance);
    public PuzzleScene Stage => InWorld(() => PuzzleScene.Live);

    /// <summary>Called after every frame.</summary>
    public Action? Stepped { get; set; }

    /// <summary>Runs each frame in the driver's place, so that it can draw or time it.</summary>
    public Action<Action>? AroundStep { get; set; }

    public void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
        {
            if (AroundStep is null)
                World.Step();
            else
                AroundStep(World.Step);
            Stepped?.Invoke();
        }
    }

    public void StepSeconds(double seconds) => Step(Wait.Seconds(seconds).Frames);

    /// <summary>Steps until something is so, and fails after that many seconds of game time.</summary>
    public void Until(
        Func<bool> done,
        double patience = DefaultPatience,
        [CallerArgumentExpression(nameof(done))] string what = ""
    )
    {
        World.MakeCurrent();
        for (var left = Wait.Seconds(patience).Frames; !done(); left--)
        {
            if (left == 0)
                throw new GameStuckException(
                    $"Waited {patience} s for {what}. Controls in reach: {string.Join(", ", ControlsInReach())}"
                );
            Step();
        }
    }

    /// <summary>Steps until a scene of that name has been entered and its fade is over.</summary>
    public void UntilScene(string name) =>
        Until(
            () =>
                Root.state == SystemScene.State.Update
                && Root.CurrentSceneName.StartsWith(name, StringComparison.Ordinal),
            what: name
        );

    /// <summary>The first active node or behaviour of a type, anywhere.</summary>
    public T? Find<T>()
        where T : class =>
        World.Root.AllBelow<T>().Find(found => (found as Node ?? (found as Behaviour)!.Node).ActiveInTree);

    /// <summary>Steps until there is an active node or behaviour of a type.</summary>
    public T Await<T>()
        where T : class
    {
        Until(() => Find<T>() is not null, what: typeof(T).Name);
        return Find<T>()!;
    }

    /// <summary>Quits as closing the window does, and starts again on the same data folder.</summary>
    public void Restart()
    {
        World.NotifyQuit();
        Kill();
    }

    /// <summary>Starts again if the game has asked to quit.</summary>
    public void RestartIfQuit()
    {
        if (World.QuitRequested)
            Restart();
    }

    /// <summary>Starts again without giving the game a chance to save.</summary>
    public void Kill() => Launch(World.Clock.UtcNow);

    /// <summary>Goes to the background for a while, and comes back.</summary>
    public void Minimise(TimeSpan away)
    {
        World.NotifyBackground(true);
        World.Clock.Skip(away);
        World.NotifyBackground(false);
    }

    public void SavePicture(string path, float scale = 1)
    {
        using var renderer = new Renderer();
        using var image = renderer.Capture(World, scale);
        Png.Save(image, path);
    }

    /// <summary>Plays something long. If it fails, the error names the seed and a picture of the last screen.</summary>
    public void Witness(Action play)
    {
        try
        {
            play();
        }
        catch (Exception error)
        {
            var picture = Path.Combine(Path.GetTempPath(), $"tubbet-failure-{setup.Seed}.png");
            SavePicture(picture);
            throw new InvalidOperationException($"The game of seed {setup.Seed} failed; see {picture}", error);
        }
    }

    public void Dispose()
    {
        if (setup.DataDirectory is null)
            Directory.Delete(DataDirectory, recursive: true);
    }

    private void Launch(DateTime now)
    {
        Boot(now);
        UntilScene(Root.FirstScene);
    }

    private void Boot(DateTime now)
    {
        World = new World(
            new WorldOptions
            {
                Seed = setup.Seed,
                UtcStart = now,
                IsDevelopmentBuild = setup.IsDevelopmentBuild,
            }
        );
        Platform = DesktopPlatform.Install(
            World,
            new PlatformOptions(DataDirectory)
            {
                IsNetworkReachable = setup.IsNetworkReachable,
                OpenBrowser = setup.OpenBrowser,
            }
        );
        GameBoot.Start(World, setup.TestScene);
    }

    // A test may run two games side by side.
    private T InWorld<T>(Func<T> get)
    {
        World.MakeCurrent();
        return get();
    }
}
