namespace TubbetShop.Game.Career;

/// <summary>Lets the holder of a return ticket start the new job at a rank already reached in it.</summary>
public sealed class KavruRankSentakuScene : Behaviour
{
    private const int RanksPerStep = 25;
    private const float RowPitch = 150;
    private const int FirstProducts = 5;

    /// <summary>One button for each <see cref="UserData.KaishiRank"/>.</summary>
    public required IReadOnlyList<ImgButton> RankButtons { get; init; }
    public UserData.JobId JobId { get; set; }
    public UserData.KaishiRank KaishiRank { get; private set; }
    public int StartRank => RankOf(KaishiRank);
    public Action? OnFinish { get; set; }

    private static UserData Player => AppHelper.GetUserData();

    public static int RankOf(UserData.KaishiRank choice) => Math.Max(1, (int)choice * RanksPerStep);

    public void OnRankButtonTapped(UserData.KaishiRank choice)
    {
        KaishiRank = choice;
        for (var kind = 0; choice != UserData.KaishiRank.Rank1 && kind < FirstProducts; kind++)
            Player.SetZukanBlockFlag(JobId, kind, true);
        OnFinish?.Invoke();
        SystemScene.Aamc.PlaySE(Se.Decide);
        Node.Destroy();
    }

    protected override void OnFirstFrame()
    {
        var last = Math.Min(Player.GetMaxRank(JobId) / RanksPerStep, RankButtons.Count - 1);
        foreach (var (row, button) in RankButtons.Index())
            (button.Node.Active, button.Node.Y) = (row <= last, (last / 2f - row) * RowPitch);
    }
}
