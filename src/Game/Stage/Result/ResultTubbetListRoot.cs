/*
 * Runs the result's row of customers from opening to rating. Initialize creates the slots and an
 * off-screen rating, RegisterPerfectBonusCallbacks connects the owner, and StartOpenPopup starts
 * the sequence: the slots open in turn, the last one to finish starts turnGold, and that ends in
 * startRating. SetForceSkip can cut in at any point; the flags keep the bonus and the rating from
 * happening twice. ReleaseResources takes everything down again.
 */
namespace TubbetShop.Game.Stage;

/// <summary>The result's row of customers: the slots open, their bags turn gold one by one, and the day is rated.</summary>
public sealed class ResultTubbetListRoot : Behaviour
{
    /// <summary>
    /// In seconds, unlike the two wait properties, which are in frames.
    /// </summary>
    private const float SlotDelay = 1 / 12f;
    /// <summary>
    /// The rating is instantiated early and parked here until startRating moves it to its place.
    /// </summary>
    private const float OffScreen = -8000;

    private readonly TubbetIconCache cache = new();
    private ResultTubbetListPart[] Parts = [];
    private ResultTubbetEntry[] UserEntries = [];
    private PerfectAnimeComponent? PerfectPart;
    /// <summary>
    /// Empty actions by default, so they can be called without a null check before the owner
    /// registers its own.
    /// </summary>
    private Action actOnPerfectBonusGained = () => { };
    private Action actOnEffectFinished = () => { };
    /// <summary>
    /// Checked by both routines between slots; raising it makes them stop at their next step.
    /// </summary>
    private bool ForceInterruptFlag;
    private bool PerfectBonusInvoked;
    private bool PerfectPartTriggered;
    private bool canKavru;

    public enum LocalState
    {
        StartOpening,
        CountingEachTubbets,
        WaitTermination,
    }

    public required int FirstWaitFrame { get; init; }
    public required int EachWaitFrame { get; init; }
    public required Node ListRoot { get; init; }
    public required Template PartsTemplate { get; init; }
    public required Node PerfectEntryPoint { get; init; }

    public LocalState state { get; private set; }

    /// <summary>
    /// Compares the good customers with a full day: all of them is Perfect, one short is Good,
    /// fewer is Bad. An empty list gives None before the count is looked at.
    /// </summary>
    public ResultHyouka LatestResultHyouka =>
        (UserEntries.Length, currentOKCount) switch
        {
            (0, _) => ResultHyouka.None,
            (_, >= DayAccounts.CustomersPerDay) => ResultHyouka.Perfect,
            (_, DayAccounts.CustomersPerDay - 1) => ResultHyouka.Good,
            _ => ResultHyouka.Bad,
        };

    /// <summary>
    /// Empty slots and withered customers do not count. The kinds 1, 2, 99, 1 and -1 of
    /// DebugInitialize give 3.
    /// </summary>
    private int currentOKCount =>
        UserEntries.Count(entry => entry is { IsServed: true, RareTubbetNo: not ResultTubbetEntry.Withered });

    public void Initialize(ResultTubbetEntry[] tubbetIds, string localCode3moji, bool kavruKanouFlag)
    {
        (canKavru, UserEntries, state) = (kavruKanouFlag, tubbetIds, LocalState.StartOpening);
        // Cleared so that a list used again can grant its bonus and show its rating once more.
        ForceInterruptFlag = PerfectBonusInvoked = PerfectPartTriggered = false;
        PerfectPart = World
            .Resources.Instantiate(RatingTemplate.Path + localCode3moji.ToLowerInvariant(), PerfectEntryPoint)
            .At(OffScreen, 0)
            .Get<PerfectAnimeComponent>();
        // Has to come before the slots are made, because addSlot takes its faces from the cache.
        // Empty entries are left out, as -1 has no face.
        cache.Load(tubbetIds.Where(entry => entry.IsServed).Select(entry => entry.RareTubbetNo));
        Parts = Array.ConvertAll(tubbetIds, addSlot);
    }

    /// <summary>
    /// Call this after Initialize: while PerfectPart is null the two assignments are skipped, and
    /// the animation would report to nobody.
    /// </summary>
    public void RegisterPerfectBonusCallbacks(Action onPerfectBonusGained, Action onEffectFinished)
    {
        (actOnPerfectBonusGained, actOnEffectFinished) = (onPerfectBonusGained, onEffectFinished);
        PerfectPart?.CallbackOnAnimeDisplayedFromAnime = grantBonus;
        PerfectPart?.CallbackOnAnimeClosedFromAnime = () => actOnEffectFinished();
    }

    public void StartOpenPopup(Action<string>? onFinished, Action<ResultTubbetEntry> onEachGained)
    {
        StartRoutine(Open());

        IEnumerator<Wait> Open()
        {
            // TakeWhile tests the flag again before each slot, so a skip during the delay leaves
            // the remaining slots to SetForceSkip.
            foreach (var slot in Parts.TakeWhile(_ => !ForceInterruptFlag))
            {
                // Only the last slot reports back, so counting begins when its opening ends.
                slot.TriggerOpen(slot == Parts[^1] ? AllOpened : null);
                yield return Wait.Seconds(SlotDelay);
            }
        }

        void AllOpened(string stateName)
        {
            state = LocalState.CountingEachTubbets;
            StartRoutine(turnGold(onEachGained));
            onFinished?.Invoke(stateName);
        }
    }

    public void SetForceSkip()
    {
        // Raised first, so that routines still waiting stop instead of triggering slots that are
        // already finished. Slots turnGold has not reached get no onEachGained call.
        ForceInterruptFlag = true;
        foreach (var slot in Parts)
            slot.TriggerSkip();
        // A rating that is already running is left alone.
        if (!PerfectPartTriggered)
            PerfectPart?.ThisAnime.SetTrigger("reset");
        // The bonus comes first, then the rating, and the owner is told at once that the effect is
        // over, without waiting for the rating's animation.
        grantBonus();
        startRating();
        actOnEffectFinished();
    }

    /// <summary>
    /// Brings back the finished look after the list has been hidden and shown again, which starts every animator
    /// afresh; nothing is counted or granted a second time.
    /// </summary>
    public void ShowFinished()
    {
        foreach (var slot in Parts)
            slot.TriggerSkip();
        // A rating that never started stays off screen.
        if (PerfectPartTriggered)
            PerfectPart?.ThisAnime.SetTrigger("forceFinished");
    }

    public void ReleaseResources()
    {
        // Routines stop first, as they would otherwise go on using slots that are destroyed below.
        // The faces are let go before the cache that supplied them is unloaded.
        StopAllRoutines();
        foreach (var slot in Parts)
            slot.ReleaseSprite();
        ListRoot.DestroyChildren();
        PerfectEntryPoint.DestroyChildren();
        cache.Unload();
        (Parts, PerfectPart) = ([], null);
    }

    public void DestroyMe()
    {
        ReleaseResources();
        Node.Destroy();
    }

    public void DebugInitialize()
    {
        int[] kinds = [1, 2, ResultTubbetEntry.Withered, 1, -1];
        Initialize(
            [.. kinds.Select(kind => new ResultTubbetEntry(kind, 12_345))],
            AppHelper.GetUserData().GetLocalizeString(),
            true
        );
        RegisterPerfectBonusCallbacks(() => Log.Write("Bonus."), () => Log.Write("Finished."));
        StartOpenPopup(Log.Write, entry => Log.Write($"{entry}"));
    }

    public void DebugReset()
    {
        ForceInterruptFlag = false;
        foreach (var slot in Parts)
            slot.TriggerReset();
        ReleaseResources();
    }

    /// <summary>
    /// An empty slot gets neither face nor bag and is marked unknown, which selects its other set
    /// of triggers.
    /// </summary>
    private ResultTubbetListPart addSlot(ResultTubbetEntry entry)
    {
        var slot = PartsTemplate.Instantiate(ListRoot).Get<ResultTubbetListPart>();
        slot.IsUnknown = !entry.IsServed;
        if (entry.IsServed)
        {
            slot.SetFaceSprite(cache.GetCachedSprite(entry.RareTubbetNo));
            slot.SetGoldCoinBag(entry.RareTubbetNo);
        }
        return slot;
    }

    /// <summary>
    /// With waits of 8 and 12 frames and five entries, the slots are reached at frames 8, 20, 32,
    /// 44 and 56, and the rating starts at 68. Empty slots do nothing but still take their wait,
    /// which keeps the rhythm even.
    /// </summary>
    private IEnumerator<Wait> turnGold(Action<ResultTubbetEntry> onEachGained)
    {
        yield return new Wait(FirstWaitFrame);
        foreach (var (slot, entry) in Parts.Zip(UserEntries))
        {
            if (ForceInterruptFlag)
                yield break;
            // The entry is reported when the bag's "GoldHead" state ends, not when it is
            // triggered.
            if (entry.IsServed)
                slot.TriggerGold(_ => onEachGained(entry));
            yield return new Wait(EachWaitFrame);
        }
        startRating();
    }

    /// <summary>
    /// Reached from the end of turnGold or from a skip; whichever comes first wins. The rating gets
    /// its values before the trigger starts its animation.
    /// </summary>
    private void startRating()
    {
        if (PerfectPartTriggered || PerfectPart is null)
            return;
        PerfectPartTriggered = true;
        PerfectPart.Node.Position = Vector2.Zero;
        PerfectPart.SetHyouka(LatestResultHyouka, currentOKCount, canKavru);
        PerfectPart.ThisAnime.SetTrigger("start");
    }

    /// <summary>
    /// Reached from the rating's animation or from a skip, and passed on once. It does not look at
    /// the rating itself.
    /// </summary>
    private void grantBonus()
    {
        if (!PerfectBonusInvoked)
            actOnPerfectBonusGained();
        PerfectBonusInvoked = true;
    }
}
