/*
 * Keeps the status panel in step with the player's data and holds the helpers that its other
 * halves use. A button goes through gradeUp to GradeUpShouhin, which pays, raises the level and
 * calls UpdateParamDisp; at PointsPerRank points RankUp follows. UpdateParamDisp redraws
 * everything from the data, so it has to run after each change. Labels, locks, faces and effects
 * are all indexed by the number of the BlockColor.
 */
using static TubbetShop.Game.Board.PzlBlock;

namespace TubbetShop.Game.Stage;

/// <summary>The shop's status panel, where goods are upgraded and the shop ranks up.</summary>
public sealed partial class StatusManager : LocalMono
{
    private const float BlinkSeconds = 1;
    private const long MostPercentShown = 9_999_999_999;

    public const int PointsPerRank = 100;
    public const int RankDigitWidth = 40;
    public const int BonusDigitWidth = 26;

    /// <summary>
    /// The two runs of five must keep the order of BlockColor, because a colour's number is added
    /// to KyoukaButtonRed or SeisansuuRed: colour 1 gives the second of each run.
    /// </summary>
    public enum BlinkerId
    {
        Rank,
        HoushuuBonus,
        SeisansuuBonus,
        KyoukaButtonRed,
        KyoukaButtonBlue,
        KyoukaButtonYellow,
        KyoukaButtonGreen,
        KyoukaButtonPurple,
        SeisansuuRed,
        SeisansuuBlue,
        SeisansuuYellow,
        SeisansuuGreen,
        SeisansuuPurple,
    }

    public required ParamDigit Rank { get; init; }
    public required ParamDigit Rz { get; init; }
    public required IReadOnlyList<Label> ShouhinGradeUpCostText { get; init; }

    /// <summary>The goods that one block yields now.</summary>
    public required IReadOnlyList<Label> ShouhinKihonKosuuText { get; init; }

    /// <summary>The goods that one block would yield after an upgrade.</summary>
    public required IReadOnlyList<Label> NextSeisansuuText { get; init; }

    /// <summary>The faces of the upgrade buttons, which are grey while the money does not reach.</summary>
    public required IReadOnlyList<Picture> GradeUpFaces { get; init; }

    /// <summary>Each colour's goods, which leap at an upgrade.</summary>
    public required IReadOnlyList<ClipPlayer> GradeUpEffects { get; init; }
    public required Slider RankGauge { get; init; }

    /// <summary>The whole bonus on sales, in percent.</summary>
    public required ParamDigit BeforeHoushuuRate { get; init; }

    /// <summary>The whole bonus on production, in percent.</summary>
    public required ParamDigit BeforeSeisansuuRate { get; init; }

    public required Label DebugSkillMessage { get; init; }

    /// <summary>
    /// Written only by setLocks. gradeUp refuses a colour whose flag is set before any money is
    /// touched.
    /// </summary>
    public bool[] LockFlag { get; } = new bool[DefineValues.PzlBlock.NormalBlockPatternNum];

    /// <summary>
    /// Takes the first values of the enum, leaving out any that lie beyond the normal blocks. The
    /// values also serve as list indexes, so they must run from 0 without gaps.
    /// </summary>
    private static BlockColor[] Colours => Enum.GetValues<BlockColor>()[..DefineValues.PzlBlock.NormalBlockPatternNum];
    private static UserData Player => AppHelper.GetUserData();
    private PuzzleScene PzlScene => field ??= PuzzleScene.Live;
    private MenuWindowManager Menu => PzlScene.MWManager;

    public void UpdateParamDisp()
    {
        Rank.SetNumber(Player.Rank);
        // One digit needs no shift, two give 40 and three 80.
        Rank.Centering(RankDigitWidth * (Rank.GetDigitNum() - 1));
        Rz.SetNumber(Player.DispRz);
        Rz.SetExNum(Player.MassRz);

        // The top level is tested first, so no price is worked out for goods that can't rise
        // further.
        foreach (var color in Colours)
            ShouhinGradeUpCostText[(int)color].Text = isAtTop(color) ? "MAX" : $"{GetGradeUpCost(color)}RZ";
        if (Player.GetIsUnlocked(UserData.UnlockFunctionId.ShouhinKyouka))
            LockCheckAtUnlocked();
        else
            LockAll();

        updateDispKihonSeisansuuAll();
        updateDispNextSeisansuuAll();

        var rank = Player.GetRankSetting();
        showBonus(
            BeforeHoushuuRate,
            rank.RewardRate,
            Player.PassiveSkill.HoushuuUp + Player.PassiveSkill.HoushuuUpAtJob[(int)Player.GetJob()]
        );
        showBonus(BeforeSeisansuuRate, rank.SeisanRate, Player.CurrentSeisanUpWithJobBonusPercent);
        showGauge(Player.GetKyoukaPoint());
        Menu.UresujiMarkCheck();
        KyoukaButtonBlinkCheck();
    }

    public void LockCheckAtUnlocked() => setLocks(colour => !Player.GetIsUnlockedKyouka(colour));

    public void LockAll() => setLocks(_ => true);

    public void KyoukaButtonBlinkCheck()
    {
        foreach (var color in Colours)
        {
            // Face and blinking both follow this one test, so a button blinks exactly when its
            // face shows that the upgrade can be bought.
            var affordable = GetIsCanGradeUpShouhin(color);
            GradeUpFaces[(int)color].Sprite = StatusPanelTemplate.UpgradeFace(affordable);
            if (affordable)
                Menu.StartBlink(BlinkerId.KyoukaButtonRed + (int)color);
            else
                Menu.StopBlink(BlinkerId.KyoukaButtonRed + (int)color);
        }
    }

    private static bool isAtTop(BlockColor color) =>
        Player.GetshouhinSetting(color)!.Lv >= ShouhinUpgradeSetting.MaxLevel;

    private static void showBonus(ParamDigit display, decimal rankRate, decimal percent)
    {
        // The three bonuses multiply rather than add. The product is cut to whole percent and the
        // base 100 taken off, so 1.259 shows 25. A factor below 1 shows 0, and the upper limit
        // keeps the number to ten digits.
        var factor = rankRate * Player.GetMaxRankBonusSumRatio() * AppHelper.PercentToRateDecimal2(percent);
        display.SetNumber((long)Math.Clamp(decimal.Truncate(factor * 100) - 100, 0, MostPercentShown));
        display.Centering(BonusDigitWidth * display.GetDigitNum());
    }

    private void updateDispKihonSeisansuuAll() => Array.ForEach(Colours, updateDispKihonSeisansuu);

    private void updateDispNextSeisansuuAll() => Array.ForEach(Colours, updateDispNextSeisansuu);

    private void updateDispKihonSeisansuu(BlockColor color) =>
        ShouhinKihonKosuuText[(int)color].Text = yieldText(color, Player.GetShouhinLevel(color));

    private void updateDispNextSeisansuu(BlockColor color) =>
        NextSeisansuuText[(int)color].Text = yieldText(color, Player.GetShouhinLevel(color) + 1);

    /// <summary>
    /// The current and next yields differ only in level, as both use the present rank's rate, so a
    /// rank-up changes both.
    /// </summary>
    private string yieldText(BlockColor color, int level) =>
        $"{PzlScene.PBManager.CalcDamage(color, level, Player.GetRankSetting().SeisanRate, 1, 1.0m):#,0}";

    /// <summary>
    /// The gauge is hidden altogether at 0 points.
    /// </summary>
    private void showGauge(int points) => (RankGauge.Value, RankGauge.Node.Active) = (points, points > 0);

    private void setLocks(Func<int, bool> locked)
    {
        // Flag and padlock image are set in one step, so what the player sees matches what gradeUp
        // refuses.
        for (var colour = 0; colour < LockFlag.Length; colour++)
            Menu.LockImageList[colour].Active = LockFlag[colour] = locked(colour);
    }

    private void announce(string line)
    {
        PzlScene.SysScene.LineTextWindow.AddMessage(line);
        PzlScene.SysScene.LineTextWindow.Open();
    }

    private void flash(params BlinkerId[] blinkers)
    {
        Array.ForEach(blinkers, Menu.StartBlink);
        // Stops the same blinkers after a second. Upgrade buttons aren't flashed this way:
        // KyoukaButtonBlinkCheck alone starts and stops theirs.
        WaitHelper.Wait(this, BlinkSeconds, () => Array.ForEach(blinkers, Menu.StopBlink));
    }
}
