namespace TubbetShop.Game.Career;

/// <summary>The choice of a start rank, up to the best that the player has reached in the new job. It has no cancel.</summary>
public sealed class KavruRankSentakuScene : Behaviour
{
    private const int RanksPerStep = 25;
    private const float ButtonPitch = 150;

    /// <summary>The products that a shop has come by before the first of the higher start ranks.</summary>
    private const int EarlyProducts = 5;

    private bool chosen;

    public required ImgButton Rank1Button { get; init; }
    public required ImgButton Rank25Button { get; init; }
    public required ImgButton Rank50Button { get; init; }
    public required ImgButton Rank75Button { get; init; }

    /// <summary>The paper behind the buttons, which shrinks with their number.</summary>
    public required Node Window { get; init; }

    public UserData.JobId JobId { get; set; }
    public UserData.KaishiRank KaishiRank { get; private set; }
    public int StartRank => RankOf(KaishiRank);
    public Action? OnFinish { get; set; }

    public static int RankOf(UserData.KaishiRank choice) => Math.Max(1, RanksPerStep * (int)choice);

    public void OnRank1ButtonTapped() => Choose(UserData.KaishiRank.Rank1);

    public void OnRank25ButtonTapped() => Choose(UserData.KaishiRank.Rank25);

    public void OnRank50ButtonTapped() => Choose(UserData.KaishiRank.Rank50);

    public void OnRank75ButtonTapped() => Choose(UserData.KaishiRank.Rank75);

    protected override void OnFirstFrame()
    {
        ImgButton[] buttons = [Rank1Button, Rank25Button, Rank50Button, Rank75Button];
        var last = Math.Min(buttons.Length - 1, AppHelper.GetUserData().GetMaxRank(JobId) / RanksPerStep);
        foreach (var (index, button) in buttons.Index())
            (button.Node.Active, button.Node.Y) = (index <= last, (last / 2f - index) * ButtonPitch);
        Window.Size += new Vector2(0, last * ButtonPitch);
    }

    private void Choose(UserData.KaishiRank choice)
    {
        if (chosen)
            return;
        (chosen, KaishiRank) = (true, choice);
        if (choice != UserData.KaishiRank.Rank1)
            for (var product = 0; product < EarlyProducts; product++)
                AppHelper.GetUserData().SetZukanBlockFlag(JobId, product, true);
        OnFinish?.Invoke();
        SystemScene.Aamc.PlaySE(Se.Decide);
        Node.Destroy();
    }
}
