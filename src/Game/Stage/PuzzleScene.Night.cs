/*
 * Ends the day: it waits for the board to settle, plays a cut-in, darkens the stage and goes on to
 * the result or the next part of the tutorial. LocalStageState drives this. Retire sets WaitNight,
 * updateStage starts playPuzzleEndAnime once the board is idle, and that runs setNight or
 * setNightTuto, which both lead to fadeToNight. PlayPuzzleCloseAnime is a separate step that
 * lowers the shutter and keeps it.
 */
using static TubbetShop.Game.Data.UserData;
using static TubbetShop.Game.Shell.SystemScene;

namespace TubbetShop.Game.Stage;

// From the last order to the result, and the shutter that ends the night.
public sealed partial class PuzzleScene
{
    private const float NightfallDelay = 0.1f;

    /// <summary>The shutter that the closing cut-in left down.</summary>
    public ClipPlayer? antenAnime { get; private set; }

    /// <summary>Closes the shop early: only the customers served so far pay.</summary>
    public void Retire()
    {
        Aamc.PlaySE(Se.EarlyClosing);
        TubbetEffect.Active = false;
        PMManager.ClosePauseMenu();
        // The stage is no longer in Morning, so OpenPauseMenu refuses from here on.
        LocalStageState = StageState.WaitNight;
        walkOut(GetCurrentGuestTubbet().Ssae);
        // With the bubble gone, a leaving comment would never end.
        if (GetPastGuestTubbet().State == GuestState.DispComment)
            OutPastGuestTubbet();
        GOManager.HideFukidashi();
        // Night falls from the evening sky.
        if (norma > 1)
            playBg(BGAnimeId.MorningToEvening);
        Player.AddRirekiCount(RirekiId.IkinariMisejimaiNoShiyouKaisuu, 1);
        // Arrive checks this flag, so a customer whose entrance ends after this gives no order.
        IkinariMisejimaiFlg = true;
    }

    /// <summary>Pulls the shutter down and puts the lights out.</summary>
    public void PlayPuzzleCloseAnime(Action? onFinish)
    {
        isCanBackkey = false;
        antenAnime = showCutIn(PuzzleCloseAnimeTemplate);
        // Runs under Kavru, not under the Game flag that showResult pauses.
        this.SetSsaeAnime(
            antenAnime,
            0,
            1,
            PauseFlgId.Kavru,
            () =>
            {
                isCanBackkey = true;
                PuzzleAnimeView.Active = false;
                onFinish?.Invoke();
            }
        );
    }

    private void updateStage()
    {
        switch (LocalStageState)
        {
            // Needs both an end to the board's animations and its Update state; the tutorial case
            // below asks only for the first.
            case StageState.WaitNight
                when PBManager.GetInvokeAnimeCount() == 0 && PBManager.GetState() == PzlBlocksManager.State.Update:
                playPuzzleEndAnime(setNight);
                break;
            case StageState.WaitNightTuto when PBManager.GetInvokeAnimeCount() == 0:
                playPuzzleEndAnime(setNightTuto);
                break;
        }
    }

    private void playPuzzleEndAnime(Action onFinish)
    {
        var atKuroya = Player.GetIsTutoState(TutoState.AfterPuzzleKuroya);
        // Cleared at once, so that the next updateStage doesn't start the cut-in again.
        LocalStageState = StageState.None;
        PBManager.SetState(PzlBlocksManager.State.None);
        Aamc.StopBgmAll();
        isCanBackkey = atKuroya;
        Aamc.PlayJngAndBgm(Jingle.DayEnd, atKuroya ? Bgm.KuroyaNight : Bgm.Night);

        var cutIn = showCutIn(PuzzleEndAnimeTemplate);
        this.SetSsaeAnime(
            cutIn,
            0,
            1,
            PauseFlgId.Game,
            () =>
            {
                PuzzleAnimeView.Active = false;
                // Set before onFinish, so that the callback already finds the stage in Night.
                LocalStageState = StageState.Night;
                onFinish();
                cutIn.Destroy();
            }
        );
    }

    private void setNight()
    {
        PBManager.FadeOutAllConnectors();
        TubbetEffect.Active = false;
        WaitHelper.Wait(
            this,
            NightfallDelay,
            () =>
            {
                PBManager.SetState(PzlBlocksManager.State.None);
                fadeToNight(showResult);
            }
        );
    }

    private void setNightTuto()
    {
        PBManager.SetState(PzlBlocksManager.State.NoneTuto);
        PBManager.FadeOutAllConnectors();
        fadeToNight(playOpAnime);
    }

    /// <summary>
    /// onFinish is handed to playBg, so it follows the change of sky and not the fading of the
    /// blocks.
    /// </summary>
    private void fadeToNight(Action onFinish)
    {
        PBManager.FadeOutAllBlocks();
        PBManager.FadeOutPanelArea();
        PMManager.PauseMenuButton.Active = false;
        GekihaTubbetList.Node.Active = false;
        hideSeriagariMemori();
        playBg(BGAnimeId.EveningToNight, onFinish);
    }

    private void showResult()
    {
        SetPause(PauseFlgId.Game, true);
        RMManager.Node.Active = true;
        RMManager.SetVisible(true);
        RMManager.SetResult();
        Player.GetStageUserData().RestNorma = 1;
    }

    /// <summary>
    /// Wakes the shared view before adding the cut-in. Both callers switch it off when the clip
    /// ends; the day's end also destroys its cut-in, while the shutter is kept in antenAnime.
    /// </summary>
    private ClipPlayer showCutIn(Template cutIn)
    {
        PuzzleAnimeView.Active = true;
        return cutIn.Instantiate(PuzzleAnimeView).Get<ClipPlayer>();
    }
}
