namespace TubbetShop.Workbench;

/// <summary>How a windowless game starts.</summary>
public sealed record GameSetup
{
    public UserData.LocalizeId Language { get; init; } = UserData.LocalizeId.Jp;
    public int Seed { get; init; } = 1;

    /// <summary>Turns a new game into the save to start from (see <see cref="Saves"/>).</summary>
    public Action<UserData>? Save { get; init; }

    public bool IsDevelopmentBuild { get; init; }

    /// <summary>One of the <see cref="TestScenes"/>, to start in instead of the title.</summary>
    public string? TestScene { get; init; }
    public bool IsNetworkReachable { get; init; } = true;
    public Func<Uri, Task> OpenBrowser { get; init; } = _ => Task.CompletedTask;
    public DateTime UtcStart { get; init; } = new WorldOptions().UtcStart;

    /// <summary>A data folder to use and leave; without one the game gets a temporary folder of its own.</summary>
    public string? DataDirectory { get; init; }
}
