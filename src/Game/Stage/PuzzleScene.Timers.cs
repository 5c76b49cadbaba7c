namespace TubbetShop.Game.Stage;

// Heaven time and the rising rows. The board still speaks of both, but the stage starts neither.
public sealed partial class PuzzleScene
{
    public bool IsTengokuTime { get; set; }

    /// <summary>Ends a running shake of the board.</summary>
    public bool ShakeEndFlag { get; set; }

    /// <summary>Seconds between two rises of the rows.</summary>
    public int SeriagariInterval { get; init; }

    /// <summary>The seconds that the rising-rows timer has run, and whether it has given its warning shake.</summary>
    public (double Seconds, bool Shaken) SeriagariTimer { get; private set; }

    /// <summary>The five marks of the rising-rows gauge.</summary>
    public required IReadOnlyList<Node> SeriagariMemori { get; init; }

    public void StartTengokuTime() { }

    public void RestartSeriagari() => (SeriagariTimer, ShakeEndFlag) = ((0, false), true);

    private void updateTengokuTime()
    {
        if (!IsTengokuTime || Player.GetTengokuTimeRest() > 0)
            return;
        IsTengokuTime = false;
        PBManager.SetTengokuTime(false, () => { });
    }

    private void hideSeriagariMemori()
    {
        foreach (var mark in SeriagariMemori)
            mark.Active = false;
    }
}
