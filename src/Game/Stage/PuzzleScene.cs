namespace TubbetShop.Game.Stage;

/// <summary>The hub of one shop day, on the root of the stage's template.</summary>
public sealed partial class PuzzleScene : LocalMono
{
    /// <summary>Ends a running shake of the board.</summary>
    public bool ShakeEndFlag { get; set; }
}
