namespace TubbetShop.Game.Data;

/// <summary>What served customers say in one job.</summary>
public sealed class CommentSetting
{
    public int JobId = -1;
    public List<string> CommentList = [];
}
