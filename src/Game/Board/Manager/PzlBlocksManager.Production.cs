using static TubbetShop.Game.Board.PzlBlock;
using static TubbetShop.Game.Framework.DefineValues.PzlBlock;

namespace TubbetShop.Game.Board;

// What an erase yields: goods, the harvest bonus, records and the skills' extras.
public sealed partial class PzlBlocksManager
{
    private const int OoMokeFrom = 30;
    private const int MouretsuMokeFrom = 50;
    private const int SkillStockFrom = 30;
    private const decimal MostGoods = long.MaxValue;

    private bool isShopkeeperAwaited;

    /// <summary>The goods of <paramref name="n"/> blocks at the player's present goods level and rank.</summary>
    public long CalcDamage(BlockColor color, int n, decimal mokeBonus) =>
        CalcDamage(color, User.GetShouhinLevel(color), User.GetRankSetting().SeisanRate, n, mokeBonus);

    /// <summary>
    /// The goods of <paramref name="n"/> blocks, counted with their multipliers. One block's yield is rounded up, and
    /// so is the total.
    /// </summary>
    public long CalcDamage(BlockColor color, int lv, decimal rankRate, int n, decimal mokeBonus)
    {
        var user = User;
        var percent =
            user.CurrentSeisanUpWithJobBonusPercent
            + color switch
            {
                BlockColor.Red => user.PassiveSkill.SeisanUpRed,
                BlockColor.Blue => user.PassiveSkill.SeisanUpBlue,
                BlockColor.Yellow => user.PassiveSkill.SeisanUpYellow,
                BlockColor.Green => user.PassiveSkill.SeisanUpGreen,
                BlockColor.Purple => user.PassiveSkill.SeisanUpPurple,
                _ => 0,
            };
        var skillPercent = (int)activeSkillParam(UserData.SkillId.Oomeniseisan, UserData.ShikakuId.OomeniSeisanShi);

        // All colours share one table of levels.
        var baseAmount = user.GetshouhinSetting(BlockColor.Red, lv)?.SeisanNum ?? 0;
        var perBlock = productRoundedUp(
            baseAmount,
            rankRate,
            AppHelper.PercentToRateDecimal2(percent),
            user.GetMaxRankBonusSumRatio()
        );
        return (long)productRoundedUp(perBlock, n, AppHelper.PercentToRateDecimal2(skillPercent), mokeBonus);
    }

    private static decimal productRoundedUp(params ReadOnlySpan<decimal> factors)
    {
        var product = 1m;
        foreach (var factor in factors)
            product = factor > 1 && product >= MostGoods / factor ? MostGoods : product * factor;
        return Math.Min(Math.Ceiling(product), MostGoods);
    }

    /// <summary>A skill's strength at the level of the qualification that teaches it; 0 unless it is in use.</summary>
    private float activeSkillParam(UserData.SkillId skill, UserData.ShikakuId taughtBy) =>
        User.GetActiveSkillFlagList(skill) && User.GetShikakuLevel(taughtBy) is > 0 and var level
            ? SysScene.SkillSettingListProp.GetData((int)skill)!.ParamData[level - 1].Param[1]
            : 0;

    /// <summary>Celebrates a big group of the ordered goods, and returns the factor that it earns.</summary>
    private decimal mokeCheck(PzlBlock bl, int erasedBlockCount)
    {
        var day = User.GetStageUserData();
        switch (erasedBlockCount)
        {
            case >= MouretsuMokeFrom:
                showShukaku(bl, ShukakuAnimeId.MouretsuMoke, Se.MouretsuMoke);
                day.MouretsuMoke++;
                return DefineValues.Stage.MouretsuMokeRate;
            case >= OoMokeFrom:
                showShukaku(bl, ShukakuAnimeId.OoMoke, Se.OoMoke);
                day.OoMoke++;
                return DefineValues.Stage.OoMokeRate;
            case >= KokokaraRocket:
                showShukaku(bl, ShukakuAnimeId.Moke, Se.Moke);
                day.Moke++;
                return DefineValues.Stage.MokeRate;
            default:
                Shukaku.Active = false;
                return 1;
        }
    }

    /// <summary>A very big group gives each skill its chance of a stock back.</summary>
    private static void matomeShikakuCheck(int erasedBlockCount)
    {
        if (erasedBlockCount < SkillStockFrom)
            return;
        for (var skill = UserData.SkillId.Yobikomijouzu; skill <= UserData.SkillId.Nandemokankin; skill++)
        {
            var chance = (int)User.PassiveSkill.AddSkillStockAtErase[(int)skill];
            if (chance > 0 && RandomUtil.GetMTRandomInt(100) < chance)
                User.RecoverSkillStock(skill);
        }
    }

    private void produce(PzlBlock tapped, OrderedDictionary<BlockPattern, int> tally, decimal bonus)
    {
        var day = User.GetStageUserData();
        foreach (var (pattern, count) in tally)
        {
            long goods = 0;
            if (pattern == OrderPattern)
            {
                goods = CalcDamage(GetBlockColor(pattern), count, bonus);
                dispDamage(tapped, goods);
            }
            else
                PzlScene.KareCheck();
            PzlScene.OnEraseBlocks(pattern, goods);
            day.SeisansuuSum += Math.Min(goods, long.MaxValue - day.SeisansuuSum);
        }
    }

    private static void record(OrderedDictionary<BlockPattern, int> tally)
    {
        var blocks = tally.Values.Sum();
        User.AddRirekiCount(UserData.RirekiId.KeshitaPieceNoSousuu, blocks);
        User.SetRirekiCountIfMax(UserData.RirekiId.IchidoniKeshitaPieceNoSaidaisuu, blocks);
    }

    // One wait serves a run of quick taps, and none is put on the idle, which never ends: waits would pile up all day.
    private void animateShopkeeper()
    {
        const int Make = (int)PuzzleScene.PlayerTubbetAnimeId.MakeProduct;
        var shopkeeper = PzlScene.PlayerTubbetSsae;
        if (isShopkeeperAwaited)
        {
            shopkeeper.Play(Make);
            return;
        }
        isShopkeeperAwaited = true;
        this.SetSsaeAnime(
            shopkeeper,
            Make,
            1,
            GamePause,
            () =>
            {
                isShopkeeperAwaited = false;
                shopkeeper.Play((int)PuzzleScene.PlayerTubbetAnimeId.Wait1);
            }
        );
    }

    private void animateCustomer()
    {
        if (
            PzlScene.GetCurrentGuestTubbet()
            is not { State: not PuzzleScene.GuestState.WaitGuestIn, Ssae: { } customer } guest
        )
            return;
        const int Receive = (int)PuzzleScene.GuestTubbetAnimeId.GetProduct;
        this.SetSsaeAnime(
            customer,
            Receive,
            1,
            GamePause,
            () =>
            {
                // The next tap may have filled the order, and a customer who is leaving must not start to wait again.
                if (guest.State != PuzzleScene.GuestState.WaitGuestIn && customer.ClipNumber == Receive)
                    PzlScene.SetGuestAnimeWait(customer);
            }
        );
    }

    /// <summary>The skill that pays for any block at all.</summary>
    private void convertToMoney(int blocks)
    {
        var price = activeSkillParam(UserData.SkillId.Nandemokankin, UserData.ShikakuId.NandemoKankinShi);
        User.AddStageRz(new BigInteger(price * (User.Rank * blocks)));
    }
}
