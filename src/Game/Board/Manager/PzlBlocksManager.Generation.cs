using static TubbetShop.Game.Board.PzlBlock;
using static TubbetShop.Game.Framework.DefineValues.PzlBlock;

namespace TubbetShop.Game.Board;

// Which block comes next: the picks, the refill and the fill at the start of a day.
public sealed partial class PzlBlocksManager
{
    private const int OddsScale = 1024;
    private const int KoredakeseisanPercent = 50;
    private const int DebugKinds = 3;
    private const int ForcedPairs = 9;

    // Gifts are put in the middle five by five.
    private const int CentreFrom = 2;
    private const int CentreSize = 5;

    private static readonly (int X, int Y)[] PairDirections = [(0, 1), (0, -1), (1, 0), (-1, 0)];

    private readonly List<int> candidates = [];

    /// <summary>Every customer of this day brings a bomb.</summary>
    private bool raitenBombFlag;

    /// <summary>An order has just been filled and another customer is coming.</summary>
    public bool RaitenFlag { get; set; }

    /// <summary>The debug menu lets only red, blue and yellow blocks come.</summary>
    private bool IsDebugKindCut => DebugFlgChecker.IsDebugMode && PzlScene.DbgManager is { DebugBlockKindCutFlg: true };

    /// <summary>The lenient pick, which thins out the rarest colour so that the others form bigger groups.</summary>
    public int GetNormalBlockRandomTegokoro()
    {
        // The debug switch is for trying out big groups, so it holds for the blocks that fall in as well.
        if (IsDebugKindCut)
            return RandomUtil.GetMTRandomInt(DebugKinds);
        var rank = User.GetRankSetting();
        var weights = rank.BlockShutugenDataList;
        listEnabledColours(weights);
        if (candidates.Count == 1)
            return candidates[0];

        var (ordered, rarest) = ((int)OrderPattern, -1);
        foreach (var colour in candidates)
            if (colour != ordered && (rarest < 0 || weights[colour] < weights[rarest]))
                rarest = colour;
        if (RandomUtil.GetMTRandomInt(100) < 100 / candidates.Count - rank.KatamariKeisuu)
            return rarest;
        candidates.Remove(rarest);
        return pickCandidate() ?? rarest;
    }

    /// <summary>The plain pick among the rank's colours.</summary>
    public int GetNormalBlockRandom()
    {
        if (IsDebugKindCut)
            return RandomUtil.GetMTRandomInt(DebugKinds);
        listEnabledColours(User.GetRankSetting().BlockShutugenDataList);
        return pickCandidate() ?? (int)OrderPattern;
    }

    /// <summary>Gives a refilled cell its block. Cardboard and slime come onto the board only here.</summary>
    public void chooseBlock(PzlBlock bl)
    {
        var goods = (BlockPattern)GetNormalBlockRandomTegokoro();
        var obstacle = rollObstacle(User.GetRankSetting());
        if (obstacle == RankSettingList.OjamaId.Kabi)
            bl.GrowKabi(KabiAnimeId.In);
        else
            bl.SetPattern(obstacle == RankSettingList.OjamaId.Cardboard ? BlockPattern.CardBoard : goods);
        if (obstacle == RankSettingList.OjamaId.Mucin)
            bl.SetMucin(true);
    }

    /// <summary>Fills the board at the start of a day, with the morning's gifts.</summary>
    public void shuffleBlocks()
    {
        dealGoods();
        var morningBomb = User.GetIsUnlocked(UserData.UnlockFunctionId.Ohabomb) ? drawCentreCell() : null;
        morningBomb?.SetPattern(BlockPattern.Bomb);
        if (raitenBombFlag)
            raitenBomb();
        if (!SysScene.PresentFlag)
            return;

        SysScene.PresentFlag = false;
        var present = drawCentreCell();
        while (present == morningBomb)
            present = drawCentreCell();
        present.SetPattern(RandomUtil.GetMTRandomInt(2) == 0 ? BlockPattern.RocketTate : BlockPattern.RocketYoko);
    }

    /// <summary>Sets out the bomb that a customer brings.</summary>
    public void raitenBomb()
    {
        List<PzlBlock> goods = [];
        for (var x = CentreFrom; x < CentreFrom + CentreSize; x++)
        for (var y = CentreFrom; y < CentreFrom + CentreSize; y++)
            if (IsNormalBlock(Blocks[x, y].Pattern))
                goods.Add(Blocks[x, y]);
        if (goods.Count == 0)
            return;

        var chosen = goods[RandomUtil.PickIndex(goods.Count)];
        createSpecialBlockEffect(chosen);
        chosen.ResetRateElem();
        chosen.SetPattern(BlockPattern.Bomb);
    }

    /// <summary>Customers bring bombs until the player passes their best rank in the job.</summary>
    public bool getIsRaitenBombActive() =>
        User.PassiveSkill.RaitenBomb[SysScene.JobSettingListProp.GetData((int)User.GetJob()).KaihouTiming]
        && !User.GetIsMaxRankKoushin();

    private static RankSettingList.OjamaId? rollObstacle(RankSetting rank)
    {
        if (RandomUtil.GetMTRandomInt(OddsScale) >= rank.Ojama)
            return null;
        var roll = RandomUtil.GetMTRandomInt(100);
        for (var kind = 0; kind < rank.OjamaRate.Count; kind++)
            if ((roll -= rank.OjamaRate[kind]) < 0)
                return (RankSettingList.OjamaId)kind;
        return null;
    }

    private static decimal orderBoostPercent(BlockColor ordered)
    {
        var passive = User.PassiveSkill;
        var skill = User.GetActiveSkillFlagList(UserData.SkillId.Koredakeseisan) ? KoredakeseisanPercent : 0;
        return skill
            + passive.YoukyuuShouhinShutsugenUp
            + ordered switch
            {
                BlockColor.Red => passive.AkaYoukyuuShouhinShutsugenUp,
                BlockColor.Blue => passive.AoYoukyuuShouhinShutsugenUp,
                BlockColor.Yellow => passive.KiYoukyuuShouhinShutsugenUp,
                BlockColor.Green => passive.MidoriYoukyuuShouhinShutsugenUp,
                BlockColor.Purple => passive.MurasakiYoukyuuShouhinShutsugenUp,
                _ => 0,
            };
    }

    private void listEnabledColours(List<int> weights)
    {
        candidates.Clear();
        for (var colour = 0; colour < weights.Count; colour++)
            if (weights[colour] > 0)
                candidates.Add(colour);
    }

    /// <summary>One of the candidates, with the ordered goods favoured by the player's bonuses; none if none is left.</summary>
    private int? pickCandidate()
    {
        if (OrderPattern is not BlockPattern.None and var ordered)
        {
            var fairShare = OddsScale / candidates.Count;
            var extra = (int)(fairShare * orderBoostPercent(GetBlockColor(ordered)) / 100);
            if (RandomUtil.GetMTRandomInt(OddsScale) < fairShare + extra)
                return (int)ordered;
            candidates.Remove((int)ordered);
        }
        return candidates.Count > 0 ? candidates[RandomUtil.PickIndex(candidates.Count)] : null;
    }

    /// <summary>Plain goods in every cell, by the usual odds.</summary>
    private void dealGoods()
    {
        foreach (var cell in cells)
            cell.SetPattern((BlockPattern)GetNormalBlockRandomTegokoro());
        forcePairs();
    }

    // So that a new board always has something to tap.
    private void forcePairs()
    {
        HashSet<PzlBlock> handled = [];
        while (handled.Count < ForcedPairs)
        {
            var cell = drawCell(0, PzlFieldW);
            if (!handled.Add(cell))
                continue;
            PzlBlock? partner = null;
            for (var turn = RandomUtil.GetMTRandomInt(PairDirections.Length); partner is null; turn++)
                partner = neighbour(cell, PairDirections[turn % PairDirections.Length]);
            cell.SetPattern(partner.Pattern);
        }
    }

    private PzlBlock drawCentreCell() => drawCell(CentreFrom, CentreSize);

    private PzlBlock drawCell(int from, int size)
    {
        var y = from + RandomUtil.GetMTRandomInt(size);
        return Blocks[from + RandomUtil.GetMTRandomInt(size), y];
    }
}
