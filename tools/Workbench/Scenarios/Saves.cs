namespace TubbetShop.Workbench;

/// <summary>Prepared saves. Each changes a new game, and they can be added up with +.</summary>
public static class Saves
{
    /// <summary>A new game whose player has accepted the terms.</summary>
    public static Action<UserData> NewGame => player => player.SetRiyoukiyakuDouiFlgTrue();

    /// <summary>The tutorial is over and the bakery is open; no tip has been seen.</summary>
    public static Action<UserData> AfterTutorial => TutorialAt(UserData.TutorialFlagForSave.FinishedAll);

    /// <summary>Every tip and walkthrough is behind the player.</summary>
    public static Action<UserData> NoTips => player => Array.Fill(player.tipsCheckedFlagList, true);

    /// <summary>A going bakery with every menu open, money and dorayaki to spend, and no tip in the way.</summary>
    public static Action<UserData> Established =>
        AfterTutorial
        + NoTips
        + GoalLevel(14)
        + Rank(12)
        + (
            player =>
            {
                player.AddRz(128_450);
                player.AddDorayaki(300);
            }
        );

    public static Action<UserData> TutorialAt(UserData.TutorialFlagForSave progress) =>
        NewGame
        + (
            player =>
            {
                player.InitMokuhyoLv();
                player.ChangeJob(UserData.JobId.PanYa);
                player.SetTutorialFlagForSave(progress);
            }
        );

    public static Action<UserData> GoalLevel(int level) =>
        player =>
        {
            player.CopyMokuhyoDataToTmp();
            player.SetMokuhyoLv(level);
            player.SetTsuginoMokuhyo(level);
            player.CopyTmpToMokuhyoData();
        };

    /// <summary>The shop at a rank, with goods as good as a player's would be by then.</summary>
    public static Action<UserData> Rank(int rank) =>
        player =>
        {
            player.RankUp(rank - player.Rank);
            Array.Fill(player.shouhinLevel, rank);
        };
}
