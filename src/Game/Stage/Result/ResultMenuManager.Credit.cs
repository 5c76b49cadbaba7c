using static TubbetShop.Game.Data.UserData;

namespace TubbetShop.Game.Stage;

// The income is credited and saved at once; the goals and the debt move in working copies until the player confirms.
public sealed partial class ResultMenuManager
{
    private const decimal BoughtBoost = 2;
    private const decimal VideoBoost = 1.2m;

    private DayAccounts accounts = null!;
    private bool moukeBonusDougaFlg;
    private bool moukeBonusKakinFlg;

    /// <summary>What was credited: the income with its bonus, and any repayment beyond the debt.</summary>
    public BigInteger rzResult { get; private set; }

    /// <summary>What was missing to the next goal before tonight.</summary>
    public BigInteger DefaultTsuginoMokuhyo { get; private set; }

    // The day's whole sales, repayment and income before the serving bonus.
    private BigInteger uriageForSkip => accounts.Sales;
    private BigInteger hensaiForSkip => accounts.Repayment;
    private BigInteger shuunyuuForSkip => accounts.Income;

    public void SetResult()
    {
        SkipFlg = started = PerfectBonusImg.Active = GoodBonusImg.Active = false;
        moukeBonusDougaFlg = Player.MoukeBonusDougaActiveCheck();
        moukeBonusKakinFlg = !moukeBonusDougaFlg && Player.MoukeBonusKakinActiveCheck();
        MoukeUpNokoriJikanObj.Active = moukeBonusDougaFlg || moukeBonusKakinFlg;
        Player.CopyMokuhyoDataToTmp();

        var (debt, money) = (DgtCounter.DebtLine, DgtCounter.MoneyLine);
        (debt.BeforeValue, money.BeforeValue) = (Player.GetKariirezandaka(), Player.DispRz);
        accounts = closeTheBooks(Player.GetStageUserData());
        rzResult = accounts.IncomeWithBonus + (Player.GetKariirezandaka() > 0 ? repay() : 0);
        Player.AddRz(rzResult);
        Player.AddRirekiCount(RirekiId.KakutokushitaRzSougaku, rzResult);
        Player.ApplyNextGuestPointToMoveGuestCount(accounts.ServedWell);
        GameDataInstance.TryLoad().SaveInstanceData();
        (debt.Value, money.Value) = (Player.GetKariirezandaka(), Player.DispRz);

        DgtCounter.SetUp();
        initializeUI();
        ResultIn();
        SystemScene.OnPressedBackKey = onBackKey;
    }

    /// <summary>Commits the goals and the debt, and saves.</summary>
    public void ApplyHensai()
    {
        Player.ClearTmpHensaigaku();
        Player.CopyTmpToMokuhyoData();
        GameDataInstance.TryLoad().SaveInstanceData();
    }

    private DayAccounts closeTheBooks(StageUserData day)
    {
        Player.AddRirekiCount(RirekiId.MokeNoKaisuu, day.Moke);
        Player.AddRirekiCount(RirekiId.OomokeNoKaisuu, day.OoMoke);
        Player.AddRirekiCount(RirekiId.MouretsumokeNoKaisuu, day.MouretsuMoke);
        Player.SetRirekiCountIfMax(RirekiId.SaidaiIchinichinoGoukeiSeisansuu, day.SeisansuuSum);

        // After an early closing the list has one more customer, who was never served and costs no bonus.
        var servedWell = day.Rewards.Count - day.KareFlag.Take(day.Rewards.Count).Count(withered => withered);
        OVKFA.SendEvent(
            "stageFinished",
            null,
            [
                ("guestCount", Player.GetStageGuestCount()),
                ("jobId", (int)Player.GetJob()),
                ("kare", day.KareFlag.Count(withered => withered)),
                ("gekiha", servedWell),
            ],
            0
        );
        var boost =
            moukeBonusKakinFlg ? BoughtBoost
            : moukeBonusDougaFlg ? VideoBoost
            : 1;
        return new DayAccounts([.. day.Rewards], day.Rz, servedWell, Player.GetIsHensaiHassei(), boost);
    }

    /// <summary>Pays towards the goals and the debt, and returns what the debt did not need.</summary>
    private BigInteger repay()
    {
        // A repayment is still pending when the game was quit before an earlier result was confirmed.
        var (pending, debt) = (Player.GetTmpHensaigaku(), Player.GetKariirezandaka());
        var repayment = hensaiForSkip + pending;
        Player.SetTmpHensaigaku(repayment);
        advanceGoals(repayment);
        DgtCounter.HensaiKanryouFlag = Player.SubKariirezandaka(repayment);

        // What was pending beyond the debt went into that earlier night's income, and is not paid out again.
        return BigInteger.Max(0, repayment - BigInteger.Max(debt, pending));
    }

    private void advanceGoals(BigInteger rest)
    {
        var goals = DgtCounter.TsuginoMokuhyoDataList;
        DefaultTsuginoMokuhyo = Player.GetTsuginoMokuhyo();
        while (true)
        {
            var entry = goals[^1];
            entry.BeforeValue = Player.GetTsuginoMokuhyo();
            rest = Player.SubTsuginoMokuhyo(rest);
            DgtCounter.MokuhyoLv.Add(Player.GetMokuhyoLv());
            entry.Value = Player.GetTsuginoMokuhyo();
            if ((entry.Value.IsZero && !Player.AddMokuhyoLv()) || rest.IsZero)
                return;
            goals.Add(entry with { });
        }
    }
}
