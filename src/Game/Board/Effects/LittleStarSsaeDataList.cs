namespace TubbetShop.Game.Board;

/// <summary>The little stars of one star.</summary>
public sealed class LittleStarSsaeDataList
{
    public List<LittleStarSsaeData> LssdList { get; } = [];

    /// <summary>How many have landed.</summary>
    public int invokeStarCount { get; set; }
}
