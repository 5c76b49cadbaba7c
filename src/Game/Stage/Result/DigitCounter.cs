namespace TubbetShop.Game.Stage;

/// <summary>The second half of the result: the goals count down, the money lines are revealed, and the night goes on.</summary>
public sealed partial class DigitCounter : LocalMono
{
    private const float TickSeconds = 0.02f;
    private const int CountSteps = 10;
    private const float GoalBlinkSeconds = 0.2f;
    private const int GoalBlinks = 7;
    private const float NextGoalSeconds = 0.5f;
    private const float NextLineSeconds = 0.2f;
    private const int paraparaLoopNum = 5;

    private int prevParaparaRand;
    private bool counting;
    private bool returnedFromEnding;

    /// <summary>The money lines: the balance, then the player's money.</summary>
    public required IReadOnlyList<DigitCouterData> DataList { get; init; }

    /// <summary>One entry for each goal that tonight's repayment reaches or works towards.</summary>
    public required List<DigitCouterData> TsuginoMokuhyoDataList { get; init; }

    /// <summary>The level of each of those goals.</summary>
    public List<int> MokuhyoLv { get; } = [];

    /// <summary>The balance reached 0 tonight.</summary>
    public bool HensaiKanryouFlag { get; set; }

    public DigitCouterData DebtLine => DataList[0];
    public DigitCouterData MoneyLine => DataList[1];

    private static SystemScene SysScene => SystemScene.Instance;
    private static UserData Player => AppHelper.GetUserData();
    private static PuzzleScene PzlScene => PuzzleScene.Live;
    private static ResultMenuManager ResultMenu => PzlScene.RMManager;
    private ParamDigit GoalDigit => TsuginoMokuhyoDataList[0].Digit;

    public void SetUp()
    {
        foreach (var line in DataList)
            line.Digit.SetNumber(line.BeforeValue);
        GoalDigit.SetNumber(ResultMenu.DefaultTsuginoMokuhyo);
    }

    public void StartAllCount()
    {
        if (ResultMenu.SkipFlg)
            return;
        ResultMenu.Skippable = false;
        startCounting();
    }

    public void Skip()
    {
        foreach (var line in DataList)
        {
            line.Digit.Node.Active = true;
            line.Digit.SetNumber(line.Value);
        }
        if (!returnedFromEnding)
        {
            startCounting();
            return;
        }
        showOk();
        SystemScene.OnPressedBackKey = null;
    }

    public void SetZandaka(BigInteger n) => DebtLine.Digit.SetNumber(DebtLine.Value = n);

    private static void showOk() => ResultMenu.OkButton.Node.Active = true;

    private void startCounting()
    {
        if (!counting)
            StartRoutine(Count());

        IEnumerator<Wait> Count()
        {
            counting = true;
            foreach (var wait in countGoals().Concat(StartCount()))
                yield return wait;
            finish();
        }
    }

    private IEnumerable<Wait> countGoals()
    {
        foreach (var (index, goal) in TsuginoMokuhyoDataList.Index())
        {
            if (index > 0)
            {
                GoalDigit.SetNumber(goal.BeforeValue);
                yield return Wait.Seconds(NextGoalSeconds);
            }
            if (goal.BeforeValue == goal.Value)
                yield break;
            foreach (var wait in countDown(goal))
                yield return wait;
            if (goal.Value > 0)
                yield break;

            for (var blink = 0; blink < GoalBlinks; blink++)
            {
                yield return Wait.Seconds(GoalBlinkSeconds);
                GoalDigit.Node.Active = !GoalDigit.Node.Active;
            }
            GoalDigit.Node.Active = true;
            var mokuhyoTasseiEffect = playMokuhyoTasseiEffect(MokuhyoLv[index]);
            while (mokuhyoTasseiEffect.IsAlive())
                yield return Wait.NextFrame;
        }
    }

    private IEnumerable<Wait> countDown(DigitCouterData goal)
    {
        var step = BigInteger.Max(1, (goal.BeforeValue - goal.Value) / CountSteps);
        for (var tmpValue = goal.BeforeValue - step; ; tmpValue -= step)
        {
            SystemScene.Aamc.PlaySE(Se.DigitRoll);
            if (tmpValue < goal.Value || tmpValue <= 0)
                break;
            GoalDigit.SetNumber(tmpValue);
            yield return Wait.Seconds(TickSeconds);
        }
        GoalDigit.SetNumber(goal.Value);
        SystemScene.Aamc.PlaySE(Se.CountLine);
    }

    private IEnumerable<Wait> StartCount()
    {
        foreach (var line in DataList)
        {
            line.Digit.SetNumber(line.Value);
            if (line.Anim is { } flicker)
                foreach (var wait in revealPlaces(line, flicker))
                    yield return wait;
            SystemScene.Aamc.PlaySE(Se.CountLine);
            if (!line.ParaparaFlg && line != DataList[^1])
                yield return Wait.Seconds(NextLineSeconds);
        }
    }

    private IEnumerable<Wait> revealPlaces(DigitCouterData line, Picture flicker)
    {
        var (display, keta, defaultPos) = (line.Digit, line.Digit.GetDigitNum(), flicker.Position);
        foreach (var image in display.DigitImgArray.Concat(display.CommaArray))
            image.Visible = false;
        flicker.Active = true;
        for (var place = 0; place < keta; place++)
        {
            for (var frame = 0; frame <= paraparaLoopNum; frame++)
            {
                SystemScene.Aamc.PlaySE(Se.DigitRoll);
                flicker.Sprite = display.SpriteArray[drawFlickerDigit()];
                yield return Wait.Seconds(TickSeconds);
            }
            display.DigitImgArray[place].Visible = true;
            if (place % 3 == 2)
                display.CommaArray[place / 3].Visible = DigitLayout.ShowsComma(place / 3, keta);
            flicker.X -= line.Adjust[place];
        }
        (flicker.Active, flicker.Position) = (false, defaultPos);
    }

    /// <summary>Never the same digit twice in a row, or the flicker would seem to stall.</summary>
    private int drawFlickerDigit()
    {
        var digit = RandomUtil.GetMTRandomInt(10);
        return prevParaparaRand = digit == prevParaparaRand ? (digit + 9) % 10 : digit;
    }
}
