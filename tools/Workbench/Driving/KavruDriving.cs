using static TubbetShop.Game.Data.UserData;

namespace TubbetShop.Workbench;

/// <summary>Changing job by taps.</summary>
public static class KavruDriving
{
    public const string SearchButton = "KavruSearchButton";
    public const string DecideButton = "KavruDecideButton";
    public const string QuitButton = "KavruYameruButton";

    /// <summary>Goes from the menu through a whole job change, until the menu is on its way back.</summary>
    /// <param name="game">A game whose menu is open, with or without the walkthrough.</param>
    /// <param name="choose">Picks among the candidates; without it the first is taken.</param>
    /// <param name="start">The start rank, should there be a choice; without it the highest is taken.</param>
    public static void ChangeJob(
        this GameDriver game,
        Func<IReadOnlyList<JobId>, JobId>? choose = null,
        KaishiRank? start = null
    )
    {
        game.OpenJobChange();
        game.OpenCandidates();
        game.TakeJob(choose, start);
        game.FinishJobChange();
    }

    /// <summary>From the menu to the preparation screen, past its explanations.</summary>
    public static void OpenJobChange(this GameDriver game)
    {
        game.Tap(game.Stage.MWManager.KavruButton);
        game.ReadUntil(() => game.CanReach(SearchButton));
    }

    public static void OpenCandidates(this GameDriver game)
    {
        game.Tap(SearchButton);
        game.Answer("HaiButton");
    }

    public static JobId OpenCandidate(this GameDriver game, Func<IReadOnlyList<JobId>, JobId>? choose = null)
    {
        var candidates = game.Await<KavruListRoot>().SelectedJobIdList;
        game.Until(() => candidates.Count > 0);
        var job = choose?.Invoke(candidates) ?? candidates[0];
        game.Tap($"Candidate{job}");
        game.Until(() => game.CanReach(DecideButton));
        return job;
    }

    /// <summary>From the list of candidates, also the tutorial's, to the start of the transformation.</summary>
    public static void TakeJob(
        this GameDriver game,
        Func<IReadOnlyList<JobId>, JobId>? choose = null,
        KaishiRank? start = null
    )
    {
        game.OpenCandidate(choose);
        game.Tap(DecideButton);
        if (game.Find<KavruRankSentakuScene>() is not { } choice)
            return;
        game.Step();
        game.Tap(
            start is null
                ? choice.Node.AllBelow<ImgButton>().Last(button => button.Node.Active).Node.Name
                : $"{start}Button"
        );
    }

    /// <summary>Sits out the transformation and takes the reward.</summary>
    public static void FinishJobChange(this GameDriver game) =>
        game.ReadUntil(() => game.Find<KavruListScene>() is null && game.Find<AfterKavru>() is null);

    private static void ReadUntil(this GameDriver game, Func<bool> done)
    {
        while (!done())
        {
            game.Until(() => done() || game.CanReach("OKButton"), what: "the job change to go on");
            if (!done())
                game.Answer();
        }
    }
}
