using static TubbetShop.Game.Framework.ObjectMotionHelper;

namespace TubbetShop.Game.Stage;

/// <summary>The night's result: it credits the day, shows the customers' shares and hands over to the count-up.</summary>
public sealed partial class ResultMenuManager : LocalMono
{
    private const int FirstResultImage = 2;
    private const int FirstResultMessage = 25;

    private float defaultRightX;
    private float defaultDownY;
    private float downGoal;
    private Action? onResultInFinish;
    private bool started;
    private int customersCounted;
    private int shownBoostSeconds = -1;

    // Sales, repayment and income, as far as the customers have been counted.
    private BigInteger uriage;
    private BigInteger hensai;
    private BigInteger shuunyuu;

    public required DigitCounter DgtCounter { get; init; }
    public required Node ResultMenuTemae { get; init; }
    public required Node Right { get; init; }
    public required Node Down { get; init; }
    public required ImgButton OkButton { get; init; }

    /// <summary>The name of the balance: first the debt, then the money goal.</summary>
    public required Picture ZandakaImage { get; init; }
    public required IReadOnlyList<Sprite> ZandakaSpriteList { get; init; }
    public required ResultTubbetListRoot TubbetList { get; init; }

    /// <summary>Income.</summary>
    public required ParamDigit MoukeDigit { get; init; }

    /// <summary>Repayment.</summary>
    public required ParamDigit HensaiDigit { get; init; }

    /// <summary>Sales.</summary>
    public required ParamDigit UriageDigit { get; init; }
    public required Node PerfectBonusImg { get; init; }
    public required Node GoodBonusImg { get; init; }

    /// <summary>The time left of the running income boost.</summary>
    public required Node MoukeUpNokoriJikanObj { get; init; }
    public required Label MoukeUpNokoriJikanText { get; init; }

    public bool SkipFlg { get; private set; }
    public bool Skippable { get; set; }

    private static SystemScene SysScene => SystemScene.Instance;
    private static UserData Player => AppHelper.GetUserData();

    public void SetVisible(bool b) => ResultMenuTemae.Active = b;

    public void ResetSkipFlag() => SkipFlg = false;

    public void ResultIn()
    {
        Right.Active = Down.Active = true;
        SetVisible(true);
        updateZandakaImage();
        Slide(Right, this, LocalXYFlag.X, defaultRightX, 0, MotionType.EaseOut, showFirstTip);
        Slide(Down, this, LocalXYFlag.Y, defaultDownY, downGoal, MotionType.EaseOut);
        SysScene.CommonBar.InAnime(CommonBarManager.TitleId.Shuukei, null, false);
    }

    public void ResultOut(Action? onFinish)
    {
        Slide(
            Right,
            this,
            LocalXYFlag.X,
            0,
            -defaultRightX,
            MotionType.EaseOut,
            () =>
            {
                SetVisible(false);
                onFinish?.Invoke();
            }
        );
        Slide(Down, this, LocalXYFlag.Y, downGoal, defaultDownY, MotionType.EaseOut);
        if (SysScene.CommonBar.state == CommonBarManager.LocalState.Opening)
            SysScene.CommonBar.OutAnime(null);
    }

    public void OnOKButtonUp()
    {
        OkButton.SetEnabled(false);
        SystemScene.Aamc.PlaySE(Se.Decide);
        ApplyHensai();
        ResultOut(null);
        PuzzleScene.Live.MWManager.MenuWindowIn();
    }

    public void skip()
    {
        if (!Skippable || !started || SkipFlg)
            return;
        SkipFlg = true;
        (uriage, hensai, shuunyuu) = (uriageForSkip, hensaiForSkip, rzResult);
        showSums();
        DgtCounter.Skip();
        TubbetList.SetForceSkip();
        SystemScene.Aamc.PlaySE(Se.CountFinish);
    }

    protected override void onAwake() => MoukeUpNokoriJikanObj.Active = false;

    protected override void onStart()
    {
        OkButton.Node.Active = false;
        var day = Player.GetStageUserData();
        TubbetList.Initialize(
            [.. Enumerable.Range(0, DayAccounts.CustomersPerDay).Select(Entry)],
            Player.GetLocalizeString(),
            Player.GetIsUnlocked(UserData.UnlockFunctionId.Kavru)
        );
        TubbetList.RegisterPerfectBonusCallbacks(showServingBonus, startCountUp);
        started = true;
        showSums();
        onResultInFinish = startPopups;
        Player.ResetStageUserData();

        ResultTubbetEntry Entry(int slot) =>
            slot >= day.Rewards.Count ? ResultTubbetEntry.Empty
            : day.KareFlag[slot] ? new(ResultTubbetEntry.Withered, day.Rewards[slot])
            : new(SysScene.TubbetDieSettingListProp.GetData(day.TubbetKinds[slot])!.No, day.Rewards[slot]);
    }

    protected override void onUpdate()
    {
        if (World.Input.PointerWentDown)
            skip();
        if (!MoukeUpNokoriJikanObj.Active)
            return;
        var left = Math.Max(
            0,
            (int)(moukeBonusKakinFlg ? Player.GetMoukeBonusKakinNokoriJikan() : Player.GetMoukeBonusDougaNokoriJikan())
        );
        if (left != shownBoostSeconds)
            MoukeUpNokoriJikanText.Text = $"{left / 60 % 60:0}:{left % 60:00}";
        shownBoostSeconds = left;
    }

    private void initializeUI()
    {
        (defaultRightX, defaultDownY) = (Right.X, Down.Y);
        downGoal = SpecialDisplayHelper.GetAdHeight() + DefineValues.UI.ButtonAdjust;
    }

    private void updateZandakaImage() => ZandakaImage.Sprite = ZandakaSpriteList[Player.GetIsPlayedEnding1() ? 1 : 0];

    private void showFirstTip()
    {
        if (Player.GetIsTipsChecked(UserData.TipsId.FirstResult))
        {
            arrive();
            return;
        }
        SystemScene.SetPause(SystemScene.PauseFlgId.Game, true);
        OkButton.SetEnabled(false);
        SysScene.CreateImageWindowOkOnly(
            FirstResultImage,
            FirstResultMessage,
            () =>
            {
                SystemScene.SetPause(SystemScene.PauseFlgId.Game, false);
                OkButton.SetEnabled(true);
                Player.SetTipsChecked(UserData.TipsId.FirstResult, true);
                arrive();
            }
        );
    }

    // When the result comes back after an ending, there is nothing left to count or to skip.
    private void arrive()
    {
        (var first, onResultInFinish) = (onResultInFinish, null);
        Skippable = first is not null;
        first?.Invoke();
    }

    private void startPopups()
    {
        TubbetList.StartOpenPopup(null, countCustomer);
        if (accounts.Rewards.Count == 0)
            skip();
    }

    private void countCustomer(ResultTubbetEntry customer)
    {
        if (SkipFlg)
            return;
        var repayment = accounts.RepaymentOf(customer.RZ);
        uriage += customer.RZ;
        hensai += repayment;
        shuunyuu += accounts.Boosted(customer.RZ - repayment);

        // The last one makes up for all rounding, and brings the skill's cash.
        if (++customersCounted == accounts.Rewards.Count)
            (hensai, shuunyuu) = (hensaiForSkip, shuunyuuForSkip);
        showSums();
    }

    private void showServingBonus()
    {
        var hyouka = TubbetList.LatestResultHyouka;
        (PerfectBonusImg.Active, GoodBonusImg.Active) = (hyouka == ResultHyouka.Perfect, hyouka == ResultHyouka.Good);
        if (hyouka is ResultHyouka.Perfect or ResultHyouka.Good)
            MoukeDigit.SetNumber(accounts.IncomeWithBonus);
    }

    private void startCountUp()
    {
        if (!SkipFlg)
            SystemScene.Aamc.PlaySE(Se.CountFinish);
        DgtCounter.StartAllCount();
    }

    private void showSums()
    {
        UriageDigit.SetNumber(uriage);
        HensaiDigit.SetNumber(hensai);
        MoukeDigit.SetNumber(shuunyuu);
    }

    private void onBackKey()
    {
        if (SkipFlg)
            SystemScene.RefuseBackKey();
        else
            skip();
    }
}
