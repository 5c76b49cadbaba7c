namespace TubbetShop.Game.Career;

/// <summary>A summary line of the qualification screen.</summary>
public sealed class ShikakuWindowLabel : Behaviour
{
    public required Picture Icon { get; init; }
    public required Label LeftText { get; init; }
    public required Label RightText { get; init; }
    public required Box BaseLabel { get; init; }
}
