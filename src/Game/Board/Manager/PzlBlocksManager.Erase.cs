using static TubbetShop.Game.Board.PzlBlock;
using static TubbetShop.Game.Framework.DefineValues.PzlBlock;

namespace TubbetShop.Game.Board;

// What a tap does: the erase of a group, and what the tapped block becomes.
public sealed partial class PzlBlocksManager
{
    private const int SmallestGroup = 2;
    private const float BirthEffectZStep = 2;

    private static readonly Vector2 TutoHintOffset = new(-4, -9);

    private int playingEraseEffentBlcCount;

    /// <summary>A mould was broken in this turn, so none spreads.</summary>
    private bool kabiErasedFlag;

    /// <summary>The tapped block is turning into the ordered goods; the fall and the next grouping wait for it.</summary>
    private bool isTransforming;

    /// <summary>How many of this turn's erase animations have ended.</summary>
    public int ErasedBlockCount { get; set; }

    /// <summary>The player has pressed a cell.</summary>
    public void OnBlockPressed(PzlBlock bl)
    {
        PzlScene.RestartSeriagari();
        if (!GetIsCanErase())
            return;
        ResetInvokeAnimeCount();
        lssdAll.Clear();
        kaburiCheck.Clear();
        OnBlockTouched(bl, true);
    }

    /// <summary>Sets a block off: by a tap, which costs a turn, or by the hit of a special block.</summary>
    public void OnBlockTouched(PzlBlock bl, bool subTurnFlg)
    {
        if (getisIgnoreBlock(bl.BX, bl.BY))
            return;
        kabiErasedFlag = false;
        if (bl.IsMucin)
            return;
        if (IsNormalBlock(bl.Pattern))
            eraseSameBlock(bl);
        else if (isSpecial(bl.Pattern))
            fire(bl, subTurnFlg);
    }

    private void eraseSameBlock(PzlBlock bl)
    {
        (playingEraseEffentBlcCount, ErasedBlockCount) = (0, 0);
        var group = GroupOf(bl);
        var n = group.Count;
        if (n < SmallestGroup)
            return;

        PzlScene.SubTurn();
        var bonus = bl.Pattern == OrderPattern ? mokeCheck(bl, n) : 1;
        matomeShikakuCheck(n);
        setImpact(n);

        // Between two orders a middling group has nothing to turn into, so it is erased whole.
        var canTransform = OrderPattern != BlockPattern.None && bl.Pattern != OrderPattern;
        var isSpared = n >= (canTransform ? KokokaraHenshin : KokokaraRocket);
        var tally = eraseMembers(group, isSpared ? bl : null);
        produce(bl, tally, bonus);
        var served = tally.ContainsKey(OrderPattern) && PzlScene.GetCurrentGuestTubbet() is not null;
        record(tally);
        animateShopkeeper();
        if (served)
            animateCustomer();

        eraseObstaclesBeside(bl.EraseId);
        henshinCheck(bl, n);
        (state, waitFallMax) = (State.Erase, 0);
        playSe(served ? Se.EraseOrdered : Se.Erase);
        clearSameCheck();
        convertToMoney(n);
    }

    /// <summary>Erases a group, and returns how many blocks of each pattern it held, counted with their multipliers.</summary>
    private OrderedDictionary<BlockPattern, int> eraseMembers(IReadOnlyList<PzlBlock> group, PzlBlock? spared)
    {
        var user = User;
        OrderedDictionary<BlockPattern, int> tally = [];
        foreach (var member in group)
        {
            user.SetZukanBlockFlag(user.GetJob(), (int)member.Pattern, true);
            user.UnlockKyouka((int)member.Pattern);
            user.GetStageUserData().ErasedBlockNum++;
            var rate = member.GetBlockRate();
            tally[member.Pattern] = tally.GetValueOrDefault(member.Pattern) + rate;
            if (rate > 1)
                PzlScene.GOManager.ErasedKasarnegakeRate = true;

            if (member == spared)
                continue;
            if (member.IsMucin)
            {
                member.BreakMucin();
                playSe(Se.SlimeRemoved);
                user.AddRirekiCount(UserData.RirekiId.MucinWoKeshitaSousuu, 1);
                continue;
            }
            if (member.Pattern == OrderPattern)
                flyToGuest(member);
            commonEraseMethod(member);
        }
        return tally;
    }

    private void eraseObstaclesBeside(int groupId)
    {
        foreach (var cell in Blocks)
        {
            if (!cell.IsObstacle || !cell.EraseTogetherList.Contains(groupId))
                continue;
            commonEraseMethod(cell);
            if (cell.Pattern != BlockPattern.Kabi)
                continue;
            kabiErasedFlag = true;
            playSe(Se.MouldErased);
        }
    }

    private void commonEraseMethod(PzlBlock b)
    {
        b.Erase();
        playingEraseEffentBlcCount++;
        playEraseEffects(b);
        for (var y = 0; y < b.BY; y++)
            Blocks[b.BX, y].FallCount++;
    }

    /// <summary>Turns the spared block into a special block, or into the ordered goods with a multiplier.</summary>
    private void henshinCheck(PzlBlock bl, int erasedBlockCount)
    {
        var ordered = OrderPattern;
        if (erasedBlockCount >= KokokaraRocket)
        {
            createSpecialBlockEffect(bl);
            bl.SetPattern(
                erasedBlockCount switch
                {
                    >= KokokaraStar => BlockPattern.Star,
                    >= KokokaraBomb => BlockPattern.Bomb,
                    _ => chooseRocket(bl),
                }
            );
            bl.ResetRateElem();
        }
        else if (
            erasedBlockCount >= KokokaraHenshin
            && !bl.Erased
            && ordered != BlockPattern.None
            && bl.Pattern != ordered
        )
        {
            // Step 1 for four or five blocks, 2 for six or seven, 3 for eight or nine.
            var step = 1 + (erasedBlockCount - KokokaraHenshin) / 2;
            createSpecialBlockEffect(bl);
            isTransforming = true;
            setBlockWhiteAnime(
                bl.Ssae,
                () =>
                {
                    bl.SetPattern(ordered);
                    bl.SetRateElem(step);
                    isTransforming = false;
                }
            );
        }
    }

    private BlockPattern chooseRocket(PzlBlock bl)
    {
        if (!User.GetIsTutoState(UserData.TutoState.PuzzleDay2))
            return RandomUtil.GetMTRandomInt(2) == 1 ? BlockPattern.RocketYoko : BlockPattern.RocketTate;

        // The lesson's rocket comes to rest at the foot of its column, where the player is asked to tap it.
        (tutoRocketBX, tutoRocketBY) = (bl.BX, PzlFieldH - 1);
        if (PzlScene.TutoManager is { } tutorial)
        {
            var place = Blocks[tutoRocketBX, tutoRocketBY].Node.WorldPosition;
            tutorial.SetPositionSpecialBlockMask(place.X, place.Y);
            tutorial.SetPositionTouchAnime(place.X + TutoHintOffset.X, place.Y + TutoHintOffset.Y);
            tutorial.FrameAnime.Active = false;
        }
        return BlockPattern.RocketYoko;
    }

    /// <summary>Flashes a face white.</summary>
    private void setBlockWhiteAnime(ClipPlayer player, Action? onFinish = null) =>
        this.SetSsaeAnime(
            player,
            (int)NormalAnimeId.Affected,
            1,
            GamePause,
            () =>
            {
                // A quick player may have erased the block meanwhile, and it must not show again.
                if (state == State.None || player.ClipNumber != (int)NormalAnimeId.Affected)
                    return;
                this.SetSsaeAnime(player, (int)NormalAnimeId.Wait, 1, GamePause);
                onFinish?.Invoke();
            }
        );

    private void createSpecialBlockEffect(PzlBlock bl)
    {
        playSe(Se.SpecialBlockBorn);
        var birth = SysScene.CommonLoad(BoardResources.Birth).Get<ClipPlayer>();
        adoptBirthEffect(bl, birth);
        this.SetSsaeAnime(birth, 0, 1, GamePause, birth.Destroy);
    }

    private static void adoptBirthEffect(PzlBlock bl, ClipPlayer birth)
    {
        birth.SetParent(bl.Node);
        birth.Z += BirthEffectZStep;
        bl.SpecialBlockAppearEffect = birth;
    }
}
