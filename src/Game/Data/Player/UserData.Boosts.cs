/*
 * Tracks time-limited boosts in two ways. An income boost stores just its start date, and the time
 * left is its configured length minus the time elapsed since, so nothing has to tick. The two
 * short timers keep start, past and length in fields that WallTimer works on by reference; their
 * Update methods must be called repeatedly, as those calls advance a timer and stop it at its end.
 */
namespace TubbetShop.Game.Data;

// The income boosts, bought (kakin) or earned by a video (douga), and two short real-time timers.
public sealed partial class UserData
{
    private const int BonusTimeSeconds = 15;

    public DateTime moukeBonusKakinStartDate;
    public DateTime moukeBonusDougaStartDate;

    public DateTime bonusTimeStartDate;
    public double bonusTimePastSeconds;
    public double bonusTimeSecondsLength;

    // The "heaven time" is not saved.
    public DateTime tengokuTimeStartDate;
    public double tengokuTimePastSeconds;
    public double tengokuTimeSecondsLength;

    /// <summary>
    /// Built anew on each access; the state lives in the three fields passed by reference, so
    /// nothing is lost between calls.
    /// </summary>
    private WallTimer BonusTimer => new(ref bonusTimeStartDate, ref bonusTimePastSeconds, ref bonusTimeSecondsLength);

    private WallTimer TengokuTimer =>
        new(ref tengokuTimeStartDate, ref tengokuTimePastSeconds, ref tengokuTimeSecondsLength);

    /// <summary>
    /// Starting during a running boost restores the full length and does not add to it; the item's
    /// used flag is left alone.
    /// </summary>
    public void StartMoukeBonusKakin() => moukeBonusKakinStartDate = Now;

    public void StartMoukeBonusDouga() => moukeBonusDougaStartDate = Now;

    /// <summary>Whether the boost runs. Finding it over puts its item back on sale.</summary>
    public bool MoukeBonusKakinActiveCheck() =>
        checkBoost(GetMoukeBonusKakinNokoriJikan(), DefineValues.Kakin.MoukeBonusKakinItemId);

    /// <inheritdoc cref="MoukeBonusKakinActiveCheck"/>
    public bool MoukeBonusDougaActiveCheck() =>
        checkBoost(GetMoukeBonusDougaNokoriJikan(), DefineValues.Kakin.MoukeBonusDougaItemId);

    public double GetMoukeBonusKakinNokoriJikan() =>
        DefineValues.Kakin.MoukeBonusKakinSeconds - (Now - moukeBonusKakinStartDate).TotalSeconds;

    public double GetMoukeBonusDougaNokoriJikan() =>
        DefineValues.Kakin.MoukeBonusDougaSeconds - (Now - moukeBonusDougaStartDate).TotalSeconds;

    /// <summary>
    /// Reads the used flags, not the clock, so an expired boost counts until its active check
    /// clears the flag.
    /// </summary>
    public bool GetIsUsingJikanItem() =>
        GetIsKakinItemUsedFlag(DefineValues.Kakin.MoukeBonusDougaItemId)
        || GetIsKakinItemUsedFlag(DefineValues.Kakin.MoukeBonusKakinItemId);

    public void DebugJikankeiBonusReset()
    {
        moukeBonusKakinStartDate = moukeBonusDougaStartDate = DateTime.MinValue;
        setItemUsed(DefineValues.Kakin.MoukeBonusKakinItemId, false);
        setItemUsed(DefineValues.Kakin.MoukeBonusDougaItemId, false);
    }

    public void StartBonusTime() => BonusTimer.Start(BonusTimeSeconds);

    public double GetBonusTimeLength() => bonusTimeSecondsLength;

    public double GetBonusTimeRest() => BonusTimer.Rest;

    public void UpdateBonusTime() => StopWhenOver(BonusTimer);

    public void AdjustBonusTime() => BonusTimer.Reanchor();

    public void StartTengokuTime(int seconds) => TengokuTimer.Start(seconds);

    /// <summary>
    /// Adds to the length alone: 15 with n = 5 becomes 20.
    /// </summary>
    public void AddTengokuTime(int n) => tengokuTimeSecondsLength += n;

    public double GetTengokuTimeLength() => tengokuTimeSecondsLength;

    public double GetTengokuTimeRest() => TengokuTimer.Rest;

    public void UpdateTengokuTime() => StopWhenOver(TengokuTimer);

    private static void StopWhenOver(WallTimer timer)
    {
        if (timer.Advance())
            timer.Stop();
    }

    /// <summary>
    /// Exactly zero seconds left counts as over.
    /// </summary>
    private bool checkBoost(double secondsLeft, string itemId)
    {
        if (secondsLeft <= 0)
            setItemUsed(itemId, false);
        return secondsLeft > 0;
    }
}
