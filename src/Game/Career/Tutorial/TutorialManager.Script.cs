/*
 * Plays the tutorial's script, one phase per call of SetPhaseState, which passes it to the lesson
 * for its range. The lessons are built from a few helpers: greet, askForTap and explain prepare
 * the screen and end in say, which shows the text and records the phase, while putAway empties the
 * screen, mostly for a window. Much of the work sits in callbacks that run after a fade, a delay
 * or a window, so state often changes later than the call. A lesson's last phase calls endDay
 * instead of moving on.
 */
using static TubbetShop.Game.Career.TutorialManager.LocalState;
using static TubbetShop.Game.Career.TutorialManager.TextImgId;
using static TubbetShop.Game.Data.UserData;

namespace TubbetShop.Game.Career;

// A phase without a timer or a window waits for the board, which moves it on when the player's tap has played out.
public sealed partial class TutorialManager
{
    /// <summary>
    /// Relies on the declaration order of LocalState: Phase5_2 fails the first test, passes the
    /// second and goes to teachTheDay.
    /// </summary>
    public void SetPhaseState(LocalState st)
    {
        if (st <= Phase4_1)
            teachErasing(st);
        else if (st <= Phase6_2)
            teachTheDay(st);
        else if (st <= Phase7_9)
            teachRockets(st);
        else
            teachHarvests(st);
    }

    /// <summary>Shows a phase's text, which completes its display; given a time, the next phase follows by itself.</summary>
    private void say(LocalState phase, TextImgId text, float? seconds = null)
    {
        setTextImgVisible(text, true);
        // Recorded only now that the text is up, so a phase that fades or dims first leaves the
        // previous state standing until then.
        state = phase;
        if (seconds is { } wait)
            after(wait, AddPhaseState);
    }

    private void greet(LocalState phase, TextImgId text)
    {
        // Blocks the whole board while the greeting shows; a phase that wants a tap sets its own
        // board rule later.
        Board.IgnoreAllBlocks();
        Fader.PrepareHalfFadeOutState(() => say(phase, text, 3));
    }

    private void askForTap(
        LocalState phase,
        MaskId mask,
        TouchIconPosId place,
        TextImgId text,
        Action? onShown = null
    ) =>
        redim(
            mask,
            () =>
            {
                // The marker and onShown come before say, so the tap target and the board rule are
                // ready by the time state names the phase.
                hintTap(place);
                onShown?.Invoke();
                say(phase, text);
            }
        );

    /// <summary>
    /// The seconds count from the appearance of the text, not from the call, because say runs only
    /// after the dimming. Null leaves the phase without a timer.
    /// </summary>
    private void explain(LocalState phase, MaskId? mask, TextImgId text, float? seconds)
    {
        clear();
        redim(mask, () => say(phase, text, seconds));
    }

    /// <summary>
    /// Sets state at once, as there is no fade to wait for. What comes next is up to the caller.
    /// </summary>
    private void putAway(LocalState phase)
    {
        clear();
        setMaskVisibleAll(false);
        state = phase;
    }

    private void teachErasing(LocalState phase)
    {
        switch (phase)
        {
            case Phase1_1:
                greet(phase, PieceNoKeshikataSetsumei1);
                break;
            case Phase1_2:
                Board.SetIgnoreBlockTuto1();
                askForTap(
                    phase,
                    MaskId.PieceNoKeshikataSetsumei2,
                    TouchIconPosId.PieceNoKeshikataSetsumei2,
                    PieceNoKeshikataSetsumei2
                );
                break;
            case Phase1_3:
                explain(phase, null, PieceNoKeshikataSetsumei3, null);
                // Started here instead of through explain, so the 7 seconds run from this call and
                // include the dimming.
                after(7, AddPhaseState);
                break;
            case Phase2_1:
                clear();
                redim(
                    MaskId.MokutekinoSetsumei1,
                    () =>
                    {
                        FrameAnime.Position = fukidashiMaskPos + anc;
                        showHint(TouchHint.Pointing);
                        say(phase, MokutekinoSetsumei1, 4);
                    }
                );
                break;
            case Phase2_2:
                // Takes away the frame that Phase2_1 placed before the marker for the next tap is
                // shown.
                FrameAnime.Active = false;
                Board.SetIgnoreBlockTuto2();
                askForTap(phase, MaskId.MokutekinoSetsumei2, TouchIconPosId.MokutekinoSetsumei2, MokutekinoSetsumei2);
                break;
            case Phase2_3:
                putAway(phase);
                // The screen stays clear for 2 seconds before the window, and the window's
                // callback moves on to the next phase.
                after(2, () => window(8, 46, AddPhaseState));
                break;
            case Phase3_1:
                explain(phase, MaskId.MokutekinoSetsumei1, YoukyuuShouhinWoTsukuruSetsumei, 7);
                break;
            case Phase4_1:
                clear();
                Fader.PrepareHalfFadeOutState(() =>
                {
                    say(phase, JiyuuniKeshitemiyou);
                    // say gets no time here, because after 9 seconds this phase ends the day
                    // rather than advancing to Phase5_1.
                    after(9, () => endDay(TutoState.AfterPuzzleKuroya));
                });
                break;
        }
    }

    private void teachTheDay(LocalState phase)
    {
        switch (phase)
        {
            case Phase5_1:
                greet(phase, IchinichinoOshigoto);
                break;
            case Phase5_2:
                putAway(phase);
                window(
                    1,
                    24,
                    () =>
                    {
                        // Waits for the window's callback: only then is the game's pause lifted
                        // and the menu button enabled. The customer list is explained a second
                        // later.
                        SystemScene.SetPause(SystemScene.PauseFlgId.Game, false);
                        PzlScene.PMManager.MenuButton.SetEnabled(true);
                        after(1, showCustomerList);
                    }
                );
                break;
            case Phase6_1:
                clear();
                showOnlyMask(MaskId.Karetubbetnitsuite1);
                say(phase, Karetubbetnitsuite1, 8);
                break;
            case Phase6_2:
                putAway(phase);
                window(9, 49, () => endDay(TutoState.AfterPuzzleDay1));
                break;
        }
    }

    private void showCustomerList()
    {
        setMaskVisible(MaskId.GohikikuruSetsumei, true);
        if (AppHelper.GetIsGekihaListResize())
        {
            // Both changes are relative to the current values, so this must run once per mask: a
            // second call would leave 0.45 * 0.45 = 0.2025 of the scale and shift it again.
            TubbetListMask.Scale *= 0.45f;
            TubbetListMask.Position += new Vector2(-120, -32);
        }
        // putAway has already set Phase5_2. Naming it again leaves state as it is and starts the 8
        // seconds that lead to the next phase.
        say(Phase5_2, GohikiKuruSetsumei, 8);
    }

    private void teachRockets(LocalState phase)
    {
        switch (phase)
        {
            case Phase7_1:
                greet(phase, SpecialPieceNoTsukurikata1);
                break;
            case Phase7_2:
                Board.SetIgnoreBlockTuto7_2();
                askForTap(
                    phase,
                    MaskId.SpecialPieceNoTsukurikata2,
                    TouchIconPosId.SpecialPieceNoTsukurikata2,
                    SpecialPieceNoTsukurikata2
                );
                break;
            case Phase7_3:
                // Unlike Phase7_2, which sets its board rule up front, this phase passes the rule
                // as onShown, so it takes effect only after the dimming.
                clear();
                askForTap(
                    phase,
                    MaskId.SpecialPieceNoTsukurikata3,
                    TouchIconPosId.SpecialPieceNoTsukurikata3,
                    SpecialPieceNoTsukurikata3,
                    Board.SetIgnoreBlockTuto7_3
                );
                break;
            case Phase7_4:
                // The mask's number differs from the text's on purpose of use: this mask returns
                // in Phase7_6 with text 6, and Phase7_5 between them has none.
                explain(phase, MaskId.SpecialPieceNoTsukurikata5, SpecialPieceNoTsukurikata4, 3);
                break;
            case Phase7_5:
                explain(phase, null, SpecialPieceNoTsukurikata5, 6);
                break;
            case Phase7_6:
                Board.SetRocketIgnoreFlgFalse();
                redim(
                    MaskId.SpecialPieceNoTsukurikata5,
                    () =>
                    {
                        FrameAnime.Active = true;
                        say(phase, SpecialPieceNoTsukurikata6);
                    }
                );
                break;
            case Phase7_7:
                explain(phase, MaskId.SpecialPieceNoTsukurikata7, SpecialPieceNoTsukurikata7, 3);
                break;
            case Phase7_8:
                // Borrows the mask of Phase2_1 and Phase3_1, switched on by an action handed to
                // redim.
                clear();
                redim(
                    () => setMaskVisible(MaskId.MokutekinoSetsumei1, true),
                    () => say(phase, SpecialPieceNoTsukurikata8, 6)
                );
                break;
            case Phase7_9:
                putAway(phase);
                window(10, 47, () => endDay(TutoState.AfterPuzzleDay2));
                break;
        }
    }

    private void teachHarvests(LocalState phase)
    {
        switch (phase)
        {
            case Phase8_1:
                greet(phase, MokenoSethumei1);
                break;
            case Phase8_2_1:
                Board.SetIgnoreBlockTuto8_2_1();
                // The old text goes before the fade, because the new one appears only at its end.
                // Until then state still names the previous phase.
                setTextImgVisibleAll(false);
                showOnlyMask(MaskId.MokenoSethumei2_1);
                Fader.PrepareHalfFadeOutState(() =>
                {
                    hintTap(TouchIconPosId.MokenoSethumei2_1);
                    say(phase, MokenoSethumei2);
                });
                break;
            case Phase8_2_2:
                Board.SetIgnoreBlockTuto8_2_2();
                showOnlyMask(MaskId.MokenoSethumei2_2);
                hintTap(TouchIconPosId.MokenoSethumei2_2);
                // Set directly instead of through say: the text from Phase8_2_1 stays up, and only
                // the mask, the marker and the board rule change.
                state = phase;
                break;
            case Phase8_3:
                explain(phase, null, MokenoSethumei3, 3);
                break;
            case Phase8_4:
                putAway(phase);
                after(
                    0.5f,
                    () =>
                        window(
                            11,
                            48,
                            () =>
                            {
                                // The finished flag is set only in the callback of the last
                                // window, so a player who quits before that has not yet been
                                // marked as done here.
                                endDay(TutoState.None);
                                AppHelper.GetUserData().SetTutorialFlagForSave(TutorialFlagForSave.FinishedAll);
                            }
                        )
                );
                break;
        }
    }
}
