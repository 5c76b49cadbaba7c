using static TubbetShop.Game.Board.PzlBlock;
using static TubbetShop.Game.Data.UserData;

namespace TubbetShop.Game.Stage;

/// <summary>The current customer's order: what it wants, how much is still missing and what it will pay.</summary>
public sealed partial class GuestOrderManager : LocalMono
{
    private const int PatternWeightTotal = 100;
    private const decimal WitheredRewardRate = 0.1m;

    private long orderNumRest;

    public PuzzleScene PzlScene => field ??= Node.TryGetAbove<PuzzleScene>()!;

    /// <summary>The goods wanted; none while no order is open.</summary>
    public BlockPattern OrderPattern { get; set; } = BlockPattern.None;

    public TubbetData CurrentTubbetData { get; set; } = new();
    public TubbetKind CurrentTubbetKind { get; set; }

    /// <summary>The goods banked while the customer walks in.</summary>
    public long ProductDuringInAnime { get; set; }

    /// <summary>The current customer has withered.</summary>
    public bool KaretaFlag { get; set; }

    /// <summary>A block with a multiplier was erased for this customer.</summary>
    public bool ErasedKasarnegakeRate { get; set; }

    private static UserData Player => AppHelper.GetUserData();

    public long GetOrderNumRest() => orderNumRest;

    /// <summary>Draws the current customer's order, and returns its pattern.</summary>
    public int ChooseBlockOrder()
    {
        var (rank, passive) = (Player.GetRankSetting(), Player.PassiveSkill);
        var amount = (long)(CurrentTubbetData.OrderNum * rank.YoukyuuBairitsu);
        var discount = passive.YoukyuuShouhinDown;
        if (CurrentTubbetKind == TubbetKind.Ougon)
            discount += passive.OugonYoukyuuShouhinDown;
        openOrder(DrawPattern(rank.BlockShutugenDataList), Math.Max(1, amount - (long)(amount * discount / 100)));
        return (int)OrderPattern;
    }

    public void ChooseBlockOrderTutoKuroya() => openOrder(BlockPattern.Normal3, 50);

    public void ChooseBlockOrderTutoDay2() => openOrder(BlockPattern.Normal2, 150);

    public void ChooseBlockOrderTutoDay3() => openOrder(BlockPattern.Normal1, 200);

    /// <summary>Delivers goods; true when that fills the order.</summary>
    public bool SubOrderNum(long subNum)
    {
        if (orderNumRest == 0)
            return false;
        orderNumRest = Math.Max(0, orderNumRest - subNum);
        if (cancelFukidashiTimer() && PzlScene.GetPastGuestTubbet().State == PuzzleScene.GuestState.DispComment)
            PzlScene.OutPastGuestTubbet();
        return orderNumRest == 0;
    }

    /// <summary>Records what the served customer pays, and closes its order.</summary>
    public void OnOrderClear()
    {
        // Whoever it was, a withered customer pays a part of what the very first ordinary one does.
        var payer = KaretaFlag
            ? PzlScene.SysScene.TubbetSettingListProp.GetData(1)!.TubbetDataList[0]
            : CurrentTubbetData;
        var reward =
            payer.Reward
            * Player.GetRankSetting().RewardRate
            * AppHelper.PercentToRateDecimal2(GetShikakuHoushuuPercent())
            * Player.GetMaxRankBonusSumRatio()
            * (KaretaFlag ? WitheredRewardRate : 1);
        var rewards = Player.GetStageUserData().Rewards;
        rewards.Add(long.CreateSaturating(Math.Ceiling(reward)));

        resetOrder();
        PzlScene.PBManager.SetPanelAreaNormal();
        if (rewards.Count < PuzzleScene.GuestsPerDay)
            PzlScene.PBManager.RaitenFlag = true;
    }

    /// <summary>The percent that the qualifications add to this customer's reward.</summary>
    public decimal GetShikakuHoushuuPercent()
    {
        var passive = Player.PassiveSkill;
        return passive.HoushuuUp
            + (CurrentTubbetKind != TubbetKind.Normal ? passive.HoushuuUpRare : 0)
            + (CurrentTubbetKind == TubbetKind.Ougon ? passive.HoushuuUpGold : 0)
            + (ErasedKasarnegakeRate ? passive.HoushuuUpKasanegakeRate : 0);
    }

    public string GetRandomComment()
    {
        var comments = PzlScene.SysScene.CommentSettingListProp.GetData((int)Player.GetJob())!.CommentList;
        return comments[RandomUtil.PickIndex(comments.Count)];
    }

    // The hub, being above this node, has made the first customer by now.
    protected override void onStart()
    {
        setFukidashi(isNormal: true);
        resetOrder();
        HideFukidashi();
        switch (Player.GetTutoState())
        {
            case TutoState.PuzzleKuroya:
                ChooseBlockOrderTutoKuroya();
                break;
            case TutoState.PuzzleDay2:
                ChooseBlockOrderTutoDay2();
                break;
            case TutoState.PuzzleDay3:
                ChooseBlockOrderTutoDay3();
                break;
            default:
                ChooseBlockOrder();
                break;
        }

        var job = (int)Player.GetJob();
        SpriteList =
        [
            .. Enumerable.Range(0, DefineValues.PzlBlock.NormalBlockPatternNum).Select(n => GoodsArt.Block(job, n)),
        ];
    }

    private static BlockPattern DrawPattern(List<int> weights)
    {
        var lot = RandomUtil.GetMTRandomInt(PatternWeightTotal);
        for (var pattern = 0; pattern < weights.Count; pattern++)
            if ((lot -= weights[pattern]) < 0)
                return (BlockPattern)pattern;
        return BlockPattern.Normal1;
    }

    private void openOrder(BlockPattern pattern, long amount) => (OrderPattern, orderNumRest) = (pattern, amount);

    private void resetOrder()
    {
        showCount(false);
        openOrder(BlockPattern.None, 0);
        playFukidashi(FukidashiAnimeId.Close);
    }
}
