namespace TubbetShop.Game.Debug;

/// <summary>The script of a test scene, which drives one screen or one native bridge in isolation.</summary>
public abstract class TestScene : LocalMono
{
    private const int LinesShown = 14;

    private readonly List<string> reports = [];

    /// <summary>The methods that get a button each, named after them.</summary>
    public virtual IReadOnlyList<Action> Operations => [];

    /// <summary>The name by which the platform's answers find the script.</summary>
    public virtual string ObjectName => GetType().Name;

    /// <summary>Holds what is being tested.</summary>
    public Canvas Holder { get; } = new("Holder") { PlaneDistance = Layers.SubScreenDistance };

    /// <summary>The latest reports, behind what is being tested.</summary>
    public Label History { get; } = new("", TextStyles.Body.Sized(20).Aligned(Anchors.TopLeft));

    /// <summary>The last report, which is never covered.</summary>
    public Label Status { get; } = new("", TextStyles.OnColour.Sized(20));

    public IReadOnlyList<string> Reports => reports;

    protected static SystemScene SysScene => SystemScene.Instance;

    protected override void OnCreate()
    {
        Log.Enabled = true;
        base.OnCreate();
    }

    /// <summary>Writes a line to the debug log and to the screen.</summary>
    protected void Report(string line)
    {
        Log.Write(line);
        reports.Add(Status.Text = line.ReplaceLineEndings(" / "));
        History.Text = string.Join('\n', reports.TakeLast(LinesShown));
    }
}
