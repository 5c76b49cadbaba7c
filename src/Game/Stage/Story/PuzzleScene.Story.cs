/*
 * Plays the story scenes of the puzzle stage by chaining steps that report back when they are
 * done. tell runs a list of StoryStep delegates in order; now wraps immediate work, and opCutIn,
 * opCreature, edCutIn and edCreature wrap one clip whose end starts the next step. playOpAnime
 * loads the opening's clips and stops at the list of jobs, and PlayOpAnime2 later continues with
 * the same players. Each ending loads its own clips, then goes back to the result screen through
 * returnToResult.
 */
using static TubbetShop.Game.Data.UserData;
using static TubbetShop.Game.Shell.SystemScene;

namespace TubbetShop.Game.Stage;

// The openings around the first job change, and the two endings. Each is a list of steps, played one after another.
public sealed partial class PuzzleScene
{
    private const float CutInZ = -100;
    private const int LastWordsMessage = 42;

    /// <summary>
    /// Loaded in playOpAnime and used again by PlayOpAnime2, as is OpTubbetAnime, so the first half
    /// of the opening has to have run in this scene before the second.
    /// </summary>
    private ClipPlayer? OpCutinAnime;
    private ClipPlayer? congratAnime;
    /// <summary>
    /// Serves both endings; the one that is playing puts its own cut-ins here.
    /// </summary>
    private ClipPlayer? edCutinAnime1;

    /// <summary>Something that takes time, and calls back when it is over.</summary>
    private delegate void StoryStep(Action next);

    /// <summary>
    /// The values are clip numbers, in the order of the sketches in OpeningTemplates. Anime4_2
    /// takes number 4, so Anime5 is 5 and Anime6 is 6.
    /// </summary>
    public enum OpTubbetAnimeId
    {
        Anime1,
        Anime2,
        Anime3,
        Anime4,
        Anime4_2,
        Anime5,
        Anime6,
    }

    public enum OpCutinAnimeId
    {
        Anime1,
        Anime2,
        Anime3,
        Anime4,
        Anime5,
    }

    public ClipPlayer? OpTubbetAnime { get; private set; }
    public ClipPlayer? edTubbetAnime1 { get; private set; }

    /// <summary>From the first job change to the first day of the bakery.</summary>
    public void PlayOpAnime2() =>
        tell(
            opCreature(OpTubbetAnimeId.Anime5),
            now(() => PuzzleAnimeView.Active = true),
            sound(Se.StoryCutIn),
            opCutIn(OpCutinAnimeId.Anime4),
            opCreature(OpTubbetAnimeId.Anime6),
            opCutIn(OpCutinAnimeId.Anime5),
            PlayPuzzleCloseAnime,
            now(() =>
            {
                // The tutorial state and the saved flag are set ahead of ChangeScene, so they are
                // in place before the scene is replaced.
                Player.SetTutoState(TutoState.PuzzleDay1);
                Player.SetTutorialFlagForSave(TutorialFlagForSave.FinishedKuroya);
                SysScene.SetNextChangeSceneFI_OFF();
                SysScene.SetNextChangeSceneFO_OFF();
                SysScene.ChangeScene(PuzzleSceneName);
            })
        );

    /// <summary>The debt is repaid.</summary>
    public void PlayEdAnime1() =>
        tell(
            congratulate(Jingle.FirstEnding, 0),
            now(() => edCutinAnime1 = loadCutIn(EndingTemplates.FirstCutIn)),
            edCutIn(0),
            now(() =>
            {
                edTubbetAnime1 = loadSsae(EndingTemplates.FirstCreatures, TubbetAnimeParent);
                // The sketches of this ending draw the shopkeeper and Modoki themselves, so the
                // everyday pair is hidden to keep them from showing twice. returnToResult brings
                // it back.
                PlayerTubbetSsae.Active = ModokiSsae.Active = false;
            }),
            edCreature(0),
            edCutIn(1),
            edCreature(1),
            sound(Se.StoryCutIn),
            edCutIn(2),
            edCreature(2),
            edCutIn(3),
            edCutIn(4),
            edCutIn(5),
            edCutIn(6),
            now(atEnding1End)
        );

    /// <summary>The money goal is reached.</summary>
    public void PlayEdAnime2() =>
        tell(
            congratulate(Jingle.SecondEnding, 1),
            now(() => edCutinAnime1 = loadCutIn(EndingTemplates.SecondCutIn)),
            edCutIn(0),
            now(() =>
            {
                edTubbetAnime1 = loadSsae(EndingTemplates.SecondCreatures, TubbetAnimeParent);
                ModokiSsae.Active = false;
            }),
            edCreature(0),
            edCutIn(1),
            edCreature(1),
            edCutIn(2),
            edCutIn(3),
            now(atEnding2End)
        );

    /// <summary>
    /// Starts the first step and gives it a callback that runs the rest. A step has to call next
    /// exactly once: without the call the story stops there, and a second call would play the
    /// remaining steps twice. An empty list ends the chain.
    /// </summary>
    private static void tell(params StoryStep[] steps)
    {
        if (steps.Length > 0)
            steps[0](() => tell(steps[1..]));
    }

    /// <summary>
    /// Goes on as soon as action returns, so a sound or clip that the action starts runs alongside
    /// the next step.
    /// </summary>
    private static StoryStep now(Action action) =>
        next =>
        {
            action();
            next();
        };

    private static StoryStep sound(int effect) => now(() => Aamc.PlaySE(effect));

    /// <summary>From the night at Kuroya to the list of jobs.</summary>
    private void playOpAnime()
    {
        OpCutinAnime = loadCutIn(OpeningTemplates.CutIn);
        tell(
            opCutIn(OpCutinAnimeId.Anime1),
            now(() =>
            {
                OpTubbetAnime = loadSsae(OpeningTemplates.Creatures, TubbetAnimeParent);
                PlayerTubbetSsae.Active = false;
            }),
            opCreature(OpTubbetAnimeId.Anime1),
            opCutIn(OpCutinAnimeId.Anime2),
            opCreature(OpTubbetAnimeId.Anime2),
            opCreature(OpTubbetAnimeId.Anime3),
            PlayPuzzleCloseAnime,
            now(() => PuzzleAnimeView.Active = true),
            sound(Se.DayCutIn),
            opCutIn(OpCutinAnimeId.Anime3),
            now(dawnInTown),
            opCreature(OpTubbetAnimeId.Anime4),
            now(offerFirstJob)
        );
    }

    private void dawnInTown()
    {
        BGSsae.Destroy();
        loadBG();
        setBgMorning();
        // The shutter clip is mirrored and played backwards at speed -1, then gets its normal
        // scale back and is switched off. The step does not wait for that, so the next creature
        // scene starts while the shutter is still moving. antenAnime must be set by this point.
        var shutter = antenAnime!;
        shutter.Scale = new Vector2(-1, 1);
        this.SetSsaeAnime(
            shutter,
            0,
            1,
            PauseFlgId.Game,
            () => (shutter.Scale, shutter.Active) = (Vector2.One, false),
            speed: -1
        );
    }

    /// <summary>
    /// The last step of playOpAnime: nothing follows it in the chain, and the story resumes when
    /// PlayOpAnime2 is called.
    /// </summary>
    private void offerFirstJob()
    {
        Player.SetTutoState(TutoState.Kavru);
        SysScene.CommonLoadLocalize(KavruTemplates.List);
        SysScene.CommonBar.InAnime(CommonBarManager.TitleId.Kavru, null, false);
        UICanvas.Camera = SysScene.BlurManager.ForOneShot;
        SysScene.SetBlur(true);
        SysScene.ShitajiManager.SetBlackZ(ShitajiBlackManager.CanvasZ.Kavru, 0);
    }

    /// <summary>
    /// The end of the congratulation clip, not that of the jingle, calls next.
    /// </summary>
    private StoryStep congratulate(int jingle, int clip) =>
        next =>
        {
            Aamc.StopBgmAll();
            Aamc.PlayJngAndBgm(jingle, Bgm.Ending);
            congratAnime = loadCutIn(EndingTemplates.Congratulation);
            this.SetSsaeAnime(congratAnime, clip, 1, PauseFlgId.Ending, next);
        };

    private void atEnding1End()
    {
        Player.SetIsPlayedEnding1True();
        Player.SetMokuhyouZandaka();
        // The balance is read after SetMokuhyouZandaka has run; the other way round, the counter
        // could be given the amount from before the ending.
        RMManager.DgtCounter.SetZandaka(Player.GetKariirezandaka());
        returnToResult();
    }

    private void atEnding2End()
    {
        Player.SetIsPlayedEnding2True();
        // Set before the chain starts, so it already holds during the fade and the text window.
        OnPressedBackKey = RefuseBackKey;
        // This is a chain of its own. The outer one has no steps left after atEnding2End, so
        // nothing overtakes the closing words.
        tell(
            SysScene.CommonFadeMng.PrepareFadeOutState,
            next => SysScene.CreateTextWindowOkOnly(LastWordsMessage, next),
            SysScene.CommonFadeMng.PrepareFadeInState,
            now(returnToResult)
        );
    }

    /// <summary>
    /// Needs edTubbetAnime1 to be loaded, which both endings do before they get here.
    /// </summary>
    private void returnToResult()
    {
        // The everyday creatures take over again: a job change later this night replaces only them.
        (edTubbetAnime1!.Active, PlayerTubbetSsae.Active, ModokiSsae.Active) = (false, true, true);
        SysScene.CommonBar.InAnime(CommonBarManager.TitleId.Shuukei, null, false);
        RMManager.ResetSkipFlag();
        RMManager.ResultIn();
        RMManager.TubbetList.ShowFinished();
        RMManager.DgtCounter.Skip();
        RMManager.ApplyHensai();
    }

    private ClipPlayer loadCutIn(string path)
    {
        PuzzleAnimeView.Active = true;
        var cutIn = loadSsae(path + Player.GetLocalizeString(), PuzzleAnimeView);
        cutIn.Z = CutInZ;
        return cutIn;
    }

    /// <summary>
    /// The field is read when the step runs, not when the list is built, so a list may contain
    /// clips of a player that one of its earlier steps loads.
    /// </summary>
    private StoryStep opCutIn(OpCutinAnimeId id) =>
        next => this.SetSsaeAnime(OpCutinAnime, (int)id, 1, PauseFlgId.Game, next);

    private StoryStep opCreature(OpTubbetAnimeId id) =>
        next => this.SetSsaeAnime(OpTubbetAnime, (int)id, 1, PauseFlgId.Game, next);

    private StoryStep edCutIn(int clip) => next => this.SetSsaeAnime(edCutinAnime1, clip, 1, PauseFlgId.Ending, next);

    /// <summary>
    /// Relies on that late reading: edTubbetAnime1 is set by a now step of the same list, after the
    /// first cut-in.
    /// </summary>
    private StoryStep edCreature(int clip) =>
        next => this.SetSsaeAnime(edTubbetAnime1, clip, 1, PauseFlgId.Ending, next);
}
