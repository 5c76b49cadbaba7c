namespace TubbetShop.Game.Stage;

// Stands in until the real class arrives.
public sealed partial class OkyakusamanoKoe : Behaviour
{
    public PuzzleScene? PzlScene { get; set; }
}
