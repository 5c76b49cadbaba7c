/*
 * Keeps the cell's step in RateElem and derives both the block's worth and its badge from it. A
 * hit goes through AddRateElem to SetRateElem, which caps the step, stores it and redraws the
 * badge together. TakeOver moves the step along when a block falls, and Erase resets it.
 */
namespace TubbetShop.Game.Board;

// The multiplier (kasanegake): a block at a higher step counts as several.
public sealed partial class PzlBlock
{
    private const int HighestStep = 8;
    private const int HeadStartStep = 2;
    private const UserData.ShikakuId HigherSteps = UserData.ShikakuId.BairitsuJougenAgeShi;

    private static readonly int[] blockRate = [1, 2, 4, 8];

    private ClipPlayer? kasanegakeRateSsae;

    /// <summary>The multiplier's step, from 0.</summary>
    public int RateElem { get; private set; }

    /// <summary>A step, capped to those that the player can reach.</summary>
    public static int getBlockRateElem(int rateElem)
    {
        // Steps 0 to 3 pass as they are; without the active ability, 5 comes back as 3.
        if (rateElem < blockRate.Length)
            return rateElem;
        var user = AppHelper.GetUserData();
        return user.GetIsOwningAndActiveShikaku(HigherSteps)
            ? Math.Min(rateElem, user.GetKasanegakeRateElemMax())
            : blockRate.Length - 1;
    }

    public int GetBlockRate()
    {
        // Capping again on reading lets the worth drop as soon as the ability is inactive, even if
        // the stored step is higher.
        var step = getBlockRateElem(RateElem);
        // Step 2 is worth 4 from the table; step 5 reads entry 1 of the ability's settings.
        return step < blockRate.Length
            ? blockRate[step]
            : (int)
                Manager
                    .SysScene.ShikakuSettingListProp.GetData(HigherSteps)!
                    .ParamData[step - blockRate.Length]
                    .GetParam(1);
    }

    /// <summary>Raises the step because a special block of that pattern has hit the cell.</summary>
    public void AddRateElem(BlockPattern spBlcPtn)
    {
        var user = AppHelper.GetUserData();
        var headStart = spBlcPtn switch
        {
            BlockPattern.RocketYoko or BlockPattern.RocketTate => user.PassiveSkill.AffectedBlockRate_x4Rocket,
            BlockPattern.Bomb => user.PassiveSkill.AffectedBlockRate_x4Bomb,
            BlockPattern.Star => user.PassiveSkill.AffectedBlockRate_x4Star,
            _ => false,
        };
        // A head start applies only to a bare block, taking it from worth 1 straight to 4; later
        // hits add one step up to the player's maximum.
        if (RateElem == 0 && headStart)
            SetRateElem(HeadStartStep);
        else if (RateElem < user.GetKasanegakeRateElemMax())
            SetRateElem(RateElem + 1);
    }

    public void SetRateElem(int r) => DispKasanegakeRate(RateElem = getBlockRateElem(r));

    public void ResetRateElem() => SetRateElem(0);

    /// <summary>Shows the badge of a step; step 0 has none.</summary>
    public void DispKasanegakeRate(int r)
    {
        if (r == 0)
        {
            Discard(kasanegakeRateSsae);
            kasanegakeRateSsae = null;
        }
        else if (r is > 0 and <= HighestStep)
        {
            // The badge's player is made once and reused as the step changes.
            kasanegakeRateSsae ??= AddOverlay(BoardResources.Badge);
            this.SetSsaeAnime(kasanegakeRateSsae, BadgeClip(BlockBonusAnimeId.X2, r), ClipPlayer.Endless, GamePause);
        }
    }

    public void PlayOutAnimeKasanegakeRate()
    {
        if (RateElem > 0)
            this.SetSsaeAnime(kasanegakeRateSsae, BadgeClip(BlockBonusAnimeId.X2Out, RateElem), 1, GamePause);
    }

    /// <summary>
    /// Step 3 gives 0 + 2 * 2 = 4, X8, or 5, X8Out, when counting from X2Out.
    /// </summary>
    private static int BadgeClip(BlockBonusAnimeId ofFirstStep, int step) => (int)ofFirstStep + 2 * (step - 1);
}
