/*
 * Runs the qualification draw from dealing the cards to removing itself. On start, Initialize
 * picks the entries and fills the cells, then the header and the cards move in. A tap reaches
 * Take, which grants, charges and saves, then sends the cards and header away and has Celebrate
 * show the effect; when that ends, the scene is destroyed. Both movements go through Fire, which
 * lets one sequence run at a time. A card's id is the index into doc and selectedShikakuIdList
 * alike, so the two lists must stay in step.
 */
namespace TubbetShop.Game.Career;

/// <summary>The qualification draw: a few cards, of which the player must take exactly one.</summary>
public sealed class ShikakuGetAndShoukyuuScene : LocalMono, IStateMachineEventReceiver
{
    /// <summary>The tag of a card at rest, open or closed.</summary>
    public const string AnimeFinished = "AnimeFinished";
    public const string HeaderOpened = "Opened";
    public const string HeaderClosed = "Init";

    private const float AnimeCellDelay = 1 / 15f;
    /// <summary>
    /// Upper bound on the wait for the header: if its state entry never arrives, the sequence goes
    /// on after 300 frames instead of hanging.
    /// </summary>
    private const int HeaderPatienceFrames = 300;

    private readonly List<JobEntry> doc = [];
    private readonly List<UserData.ShikakuId> selectedShikakuIdList = [];
    private StateMachineEnterCallbackMediator? headerMediator;
    /// <summary>
    /// Set by the first tap and never released, so one scene grants one card.
    /// </summary>
    private bool shikakuGetButtonLock;
    private bool animeGuard;

    public required IReadOnlyList<ShikakuGetAndShoukyuuCell> Cells { get; init; }
    public required IReadOnlyList<BoxStyle> CellImages { get; init; }
    public required IReadOnlyList<Sprite> ButtonImages { get; init; }
    public required IReadOnlyList<Sprite> JobIconSpriteList { get; init; }
    public required Animator HeaderAnime { get; init; }
    public required Node EffectParent { get; init; }

    /// <summary>The price, which the opener sets before the first frame.</summary>
    public int CostDorayaki { get; set; }

    public Action<int> OnCellButtonTapped { get; set; } = _ => { };

    private static UserData Player => AppHelper.GetUserData();

    public void Initialize()
    {
        doc.Clear();
        selectedShikakuIdList.Clear();
        // The special card comes first and counts towards the number on offer: with three
        // selectable, only two are drawn from the pool.
        if (ShikakuDraw.SpecialCard(Player) is { } special)
            addDoc(special, isSpecial: true);
        var pool = ShikakuDraw.Pool(Player);
        while (doc.Count < Player.GetSelectableShikakuNum() && pool.Count > 0)
        {
            // Removing each pick keeps the same pool entry from being drawn twice. If the pool
            // runs dry, the draw simply has fewer cards.
            var index = RandomUtil.PickIndex(pool.Count);
            addDoc(pool[index], isSpecial: false);
            pool.RemoveAt(index);
        }
        ApplyDocuments(doc);
        OnCellButtonTapped = Take;
    }

    public void addDoc(UserData.ShikakuId shikakuId, bool isSpecial)
    {
        // The card shows what taking it would give: an owned qualification at level 2 appears with
        // level 3, its text and the Shoukyuu button.
        var level = Player.GetShikakuLevel(shikakuId) + 1;
        doc.Add(
            new JobEntry(
                SystemScene.Instance.ShikakuSettingListProp.GetData(shikakuId)!.Name,
                Player.GetShikakuTextAtLevel(shikakuId, level),
                level,
                Player.GetIsOwningShikaku(shikakuId) ? JobEntry.ButtonType.Shoukyuu : JobEntry.ButtonType.Get,
                isSpecial ? JobEntry.CellType.Special : JobEntry.CellType.Normal,
                JobIconSpriteList[(int)shikakuId]
            )
        );
        selectedShikakuIdList.Add(shikakuId);
    }

    public void ApplyDocuments(IReadOnlyList<JobEntry> source)
    {
        // Cells without an entry are switched off, and MoveCards later skips them.
        foreach (var cell in Cells)
            cell.Node.Active = cell.CellID < source.Count;
        foreach (var (cell, entry) in Cells.Zip(source))
        {
            cell.ApplyDocument(entry, CellImages, ButtonImages);
            // Looks OnCellButtonTapped up at the tap. Initialize assigns it only after this has
            // run, so passing the delegate itself would keep the empty default.
            cell.OnButtonTappedCallback = id => OnCellButtonTapped(id);
        }
    }

    /// <summary>Reports true at its end, or false at once while another sequence runs.</summary>
    public void FireStartAnime(Action<bool> onAnimeFinished) => Fire(StartupProc(), onAnimeFinished);

    /// <inheritdoc cref="FireStartAnime"/>
    public void FireCloseAnime(Action<bool> onAnimeFinished) => Fire(CloseProc(), onAnimeFinished);

    void IStateMachineEventReceiver.OnStateEnter(Animator animator, AnimatorState state, int layerIndex) =>
        headerMediator?.InvokeOnEnter(animator, state, layerIndex);

    protected override void onStart()
    {
        SystemScene.Aamc.StopSE(Se.DrawConfirm);
        SystemScene.Aamc.PlaySE(Se.DrawStart);
        // The entries must be in place before the opening starts, because only cells made active
        // here are dealt.
        Initialize();
        FireStartAnime(_ => { });
        SystemScene.OnPressedBackKey = SystemScene.RefuseBackKey;
    }

    /// <summary>
    /// Starts the active cards one after another and ends when the last has come to rest. With no
    /// active card it ends at once.
    /// </summary>
    private static IEnumerable<Wait> MoveCards(IEnumerable<ShikakuGetAndShoukyuuCell> cells, string trigger)
    {
        Animator? last = null;
        foreach (var cell in cells.Where(cell => cell.Node.Active))
        {
            if (trigger == "open")
                cell.ButtonAnime.SetTrigger("forceOpen");
            (last = cell.BaseAnime).SetTrigger(trigger);
            // The pause follows the last card too. It gives that card time to leave its old
            // resting state, which has the same tag, before the loop below looks at it.
            yield return Wait.Seconds(AnimeCellDelay);
        }
        // The cards play clips of equal length and start in turn, so the last to start is also the
        // last to rest.
        while (last is not null && last.GetCurrentState().Tag != AnimeFinished)
            yield return Wait.NextFrame;
    }

    /// <summary>
    /// The sequences are lazy iterators: nothing moves until Run steps through them, so a refused
    /// sequence sends no trigger.
    /// </summary>
    private void Fire(IEnumerable<Wait> sequence, Action<bool> onAnimeFinished)
    {
        if (animeGuard)
            onAnimeFinished(false);
        else
            StartRoutine(Run());

        IEnumerator<Wait> Run()
        {
            animeGuard = true;
            foreach (var wait in sequence)
                yield return wait;
            animeGuard = false;
            onAnimeFinished(true);
        }
    }

    private IEnumerable<Wait> StartupProc() => MoveHeader("open", HeaderOpened).Concat(MoveCards(Cells, "open"));

    /// <summary>
    /// Mirrors the opening: the last card leaves first, and the header goes once the cards are at
    /// rest.
    /// </summary>
    private IEnumerable<Wait> CloseProc() =>
        MoveCards(Cells.Reverse(), "close").Concat(MoveHeader("close", HeaderClosed));

    private IEnumerable<Wait> MoveHeader(string trigger, string endState)
    {
        var arrived = false;
        var headerCallback = HeaderAnime.GetHook<StateMachineWatcher>();
        // Registration and the callback come before the trigger, so that the state entry cannot be
        // missed.
        headerCallback.RegisterCallback(this);
        headerMediator = new StateMachineEnterCallbackMediator();
        headerMediator.SetEnterCallback(endState, _ => arrived = true);
        HeaderAnime.SetTrigger(trigger);
        for (var frame = 0; frame < HeaderPatienceFrames && !arrived; frame++)
            yield return Wait.NextFrame;
        headerCallback.UnregisterCallback(this);
        headerMediator = null;
    }

    // Everything is granted, paid and saved before anything moves, so quitting during the celebration loses nothing.
    private void Take(int card)
    {
        if (shikakuGetButtonLock)
            return;
        shikakuGetButtonLock = true;
        SystemScene.Aamc.PlaySE(Se.Page);

        var id = selectedShikakuIdList[card];
        // Checked before the count goes up below, since afterwards it would no longer be 0.
        if (Player.GetShikakuShutokuKaisuu() == 0)
            OVKFA.SetUserProperty("FirstGetShikaku", AppHelper.GetShikakuBonusType((int)id + 1));
        Player.AddShikakuLevel(id);
        Player.AddShikakuShutokuKaisuu();
        Player.UpdatePassiveSkill();
        Player.SubDorayaki(CostDorayaki);
        // If a puzzle with an active walkthrough is found, taking a card ends the walkthrough. The
        // tip is marked before the save, so that it is stored along with the grant.
        if (PuzzleScene.Find() is { ShikakuTutoManager: { } walkthrough } stage)
        {
            walkthrough.SetPhaseState(ShikakuTutorialManager.LocalState.End);
            destroySafety(walkthrough.Node);
            stage.ShikakuTutoManager = null;
            Player.SetTipsChecked(UserData.TipsId.ShikakuKyouseiEnd, true);
        }
        GameDataInstance.TryLoad().SaveInstanceData();
        // The level is read after the grant, so it is the new one. The report is ignored:
        // Celebrate runs after the cards have left, or at once if another sequence is still
        // running.
        FireCloseAnime(_ => Celebrate(doc[card], Player.GetShikakuLevel(id)));
    }

    /// <summary>
    /// Level 1 counts as gained and any other level as a promotion, which decides the banner. The
    /// new level is also the number of stars reached at the end.
    /// </summary>
    private void Celebrate(JobEntry taken, int level)
    {
        SystemScene.Aamc.PlayJNG(Jingle.Qualification);
        var effect = SystemScene
            .Instance.CommonLoadLocalize(ShikakuEffectTemplate.Path)
            .Get<ShikakuGetAndShoukyuuEffect>();
        effect.Node.SetParent(EffectParent);
        (effect.Icon.Sprite, effect.Title.Text, effect.Setsumei.Text) = (
            taken.JobIconSprite,
            taken.Text,
            taken.Descrption
        );
        (effect.StarNum, effect.IsShoukyuu) = (level, level != 1);
        effect.OnEndAnime = () =>
        {
            PuzzleScene.Find()?.MWManager.MenuWindowIn();
            Node.Destroy();
            SystemScene.Instance.SetBlur(false);
        };
    }
}
