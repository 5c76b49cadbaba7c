namespace TubbetShop.Game.Data;

/// <summary>The jobs, by id.</summary>
public sealed class JobSettingList : SettingList<JobSetting>
{
    public JobSetting GetData(int id) => Data[id];
}
