namespace TubbetShop.Game.Data;

/// <summary>The customers' comments, by job.</summary>
public sealed class CommentSettingList : SettingList<CommentSetting>
{
    public CommentSetting? GetData(int jobId) => At(jobId);
}
