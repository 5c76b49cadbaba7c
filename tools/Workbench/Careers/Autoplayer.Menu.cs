/*
 * Plays the evening one tap at a time: the methods take the names of the controls in reach and
 * return whether they acted. RunMenu buys an upgrade if it can, and otherwise opens another screen
 * or starts the next day. FollowUp then acts on the screen by the same CanDraw and WantsNewJob
 * that led there, and ChooseJob picks from the jobs found. They share daysAtRank, which RunMenu
 * counts and ChooseJob clears.
 */
using static TubbetShop.Game.Board.PzlBlock;

namespace TubbetShop.Workbench;

// The evening: what to buy, and when to move on to another job.
public sealed partial class Autoplayer
{
    /// <summary>Progress has slowed when a rank takes this many days.</summary>
    private const int SlowDays = 3;
    private const int RanksPerStar = 50;

    /// <summary>So near a star, one sees it through.</summary>
    private const int NearStar = 8;
    /// <summary>
    /// The rest of such a control's name must be a JobId, or Enum.Parse in ChooseJob throws.
    /// </summary>
    private const string JobCell = "Candidate";

    private PuzzleScene? lastEvening;
    private int lastRank;
    private int daysAtRank;

    private bool CanDraw =>
        Player.GetIsTipsChecked(UserData.TipsId.FirstKavru)
        && Player.GetDorayakiNum() >= Player.GetDorayakiCost(true)
        && ShikakuDraw.OffersAnything(Player);

    /// <summary>
    /// With 50 ranks to a star and 8 counted as near, rank 41 may still change jobs, while 42 to 49
    /// stay for the star.
    /// </summary>
    private bool WantsNewJob =>
        Player.GetIsUnlocked(UserData.UnlockFunctionId.Kavru)
        && daysAtRank >= SlowDays
        && Player.Rank % RanksPerStar < RanksPerStar - NearStar;

    private bool RunMenu(PuzzleScene stage, HashSet<string> reach)
    {
        if (stage.MWManager.state != MenuWindowManager.LocalState.Opened)
            return false;
        if (!reach.Contains("NextDayButton"))
            return TapAny(reach, "KavruButton", "ShikakuButton", "KounyuuButton"); // a walkthrough leaves only one
        // RunMenu runs many times in one evening; comparing the stage counts each evening once.
        if (stage != lastEvening)
            (lastEvening, daysAtRank) = (stage, daysAtRank + 1);
        // This comes after the count, so an evening with a new rank ends at 0, and the third
        // evening after it without another reaches SlowDays.
        if (Player.Rank != lastRank)
            (lastRank, daysAtRank) = (Player.Rank, 0);

        // Cheapest first. Take keeps the colours within LockFlag, which the filter indexes. One
        // purchase ends the call, so the next call weighs the costs afresh.
        var upgrades =
            from colour in Enum.GetValues<BlockColor>().Take(stage.STManager.LockFlag.Length)
            where
                !stage.STManager.LockFlag[(int)colour]
                && !Player.GetIsKyoukaKaisuuMax((int)colour)
                && stage.STManager.GetIsCanGradeUpShouhin(colour)
            orderby StatusManager.GetGradeUpCost(colour)
            select $"GradeUp{colour}";
        if (TapAny(reach, [.. upgrades]))
        {
            Purchases++;
            return true;
        }
        return TapAny(
            reach,
            stage.MWManager.KounyuuBadge.Active ? "KounyuuButton"
                : CanDraw ? "ShikakuButton"
                : WantsNewJob ? "KavruButton"
                : "NextDayButton"
        );
    }

    /// <summary>On the qualification and job-change screens, does what it came for.</summary>
    private bool FollowUp(PuzzleScene stage, HashSet<string> reach)
    {
        // A walkthrough has to be followed even when the player would not choose to draw or change
        // jobs.
        var draws = CanDraw || stage.ShikakuTutoManager is not null;
        var changes = WantsNewJob || stage.KavruTutoManager is not null;
        if (!(draws && TapAny(reach, "ShikakuGetButton")) && !(changes && TapAny(reach, "KavruSearchButton")))
            return false;
        Purchases++;
        return meansIt = true;
    }

    /// <summary>Takes the newest of the jobs with the fewest stars.</summary>
    private bool ChooseJob(HashSet<string> reach)
    {
        if (!reach.Any(IsJobCell))
            return false;
        // Makes WantsNewJob false at once, so the new job gets its own slow days before the next
        // change.
        daysAtRank = 0;
        game.Step(ThinkingFrames); // until the last card has been dealt
        // The set passed in is older than the wait and would lack the cards dealt since.
        reach = [.. game.ControlsInReach()];
        // Ranks by KaihouTiming less stars: 5 with 2 stars ties with 3 with none, and the higher
        // job number then goes first.
        var best =
            from name in reach
            where IsJobCell(name)
            let job = (int)Enum.Parse<UserData.JobId>(name[JobCell.Length..])
            orderby game.Root.JobSettingListProp.GetData(job).KaihouTiming
                - Player.GetMaxRankBonusStarNum(job) descending, job descending
            select name;
        return TapAny(reach, [.. best]);

        static bool IsJobCell(string name) => name.StartsWith(JobCell, StringComparison.Ordinal);
    }

    /// <summary>In the in-app shop, takes what is free and leaves.</summary>
    private bool Shop(HashSet<string> reach)
    {
        if (
            game.Find<PurchaseSceneRoot>()
            is not { IsClosing: false, Hantoumei.Active: false, ShouhinList.TakesTouches: true } shop
        )
            return false;
        if (TapAny(reach, "JissekiShopButton"))
            return true;
        // During a walkthrough only an item within reach will do; otherwise an active button is
        // enough. One item is taken per call, and the shop is left when none remains.
        var guided = game.Stage.JissekiTutoManager.IsAlive();
        var free = shop
            .ShouhinList.Node.AllBelow<ItemHoshiEntryComponent>()
            .Find(item => item.KakutokuButton.Active && (!guided || game.CanReach(item.KakutokuButton)));
        if (free is null)
            return TapAny(reach, "ShopTojiruButton");
        game.Tap(free.KakutokuButton);
        return true;
    }
}
