/*
 * Connects the settings window's controls to the player's data and the sound. OnCreate wires
 * everything, opens the window and shows the stored values; later taps go through the action
 * properties, whose defaults from OnCreate write the data and apply it. Opening and closing are
 * animator states, and their ends come back through OnStateExit and the mediator. Steps count from
 * 1 in this window but from 0 in the player's data.
 */
namespace TubbetShop.Game.Shell;

/// <summary>The settings window: volumes, sound switches and links. Changes apply at once and go out with the next save.</summary>
public sealed class SettingWindowComponent : Behaviour, IStateMachineEventReceiver
{
    public const string OpeningState = "WindowMoveEnter";
    public const string ClosingState = "WindowMoveExit";

    private const int Underlay = 1;
    /// <summary>
    /// These row numbers are what moveCursor takes. They differ from VolumeCategory, whose Music is
    /// 0, so the two must not be cast into each other.
    /// </summary>
    private const int MusicRow = 1;
    private const int EffectsRow = 2;

    /// <summary>Where in the volume area the steps 2, 3 and 4 begin.</summary>
    private static readonly float[] StepEdges = [-40, 10, 60];

    private readonly StateMachineCallbackMediator mediator = new();
    private bool closing;

    public enum VolumeCategory
    {
        Music,
        SE,
    }

    /// <summary>The volume area: music above its origin, effects below.</summary>
    public required Node ThisRectTransform { get; init; }
    public required Node MusicCursor { get; init; }
    public required Node SECursor { get; init; }
    public required OnOffSliderButton MusicOOS { get; init; }
    public required OnOffSliderButton SEOOS { get; init; }

    /// <summary>Recommended apps.</summary>
    public required TitleOptionBlinkButton OsusumeApuriButton { get; init; }

    /// <summary>Information.</summary>
    public required TitleOptionBlinkButton JouhouButton { get; init; }

    /// <summary>How to play.</summary>
    public required TitleOptionBlinkButton AsobikataButton { get; init; }
    public required Animator ThisAnime { get; init; }

    /// <summary>Takes the step that was tapped, counted from 1.</summary>
    public Action<VolumeCategory, int> OnVolumeChanged { get; set; } = (_, _) => { };
    public Action? OnOsusumeAppButtonClicked { get; set; }
    public Action? OnJouhouButtonClicked { get; set; }
    public Action? OnAsobikataButtonClicked { get; set; }

    public static WebPages.Page GetAsobikataUrl() => WebPages.HowToPlay;

    /// <summary>The x of a volume step, counted from 1, in the volume area.</summary>
    public static float StepX(int volume) => 50 * volume - 125;

    public void Open(Action? onOpenedCallback)
    {
        // The window counts as open when the animator leaves the opening state. The callback is
        // registered before the trigger, so that exit cannot be missed.
        mediator.SetExitCallback(OpeningState, _ => onOpenedCallback?.Invoke());
        ThisAnime.SetTrigger("open");
    }

    public void Close(Action? onClosedCallback)
    {
        if (closing)
            return;
        // Never lowered, as the node is destroyed at the end. The callback of a second Close is
        // dropped.
        closing = true;
        mediator.SetExitCallback(
            ClosingState,
            _ =>
            {
                onClosedCallback?.Invoke();
                Node.Destroy();
            }
        );
        ThisAnime.SetTrigger("close");
    }

    public void Initialize(int musicVolume, int seVolume, bool enableMusic, bool enabuleSE)
    {
        moveCursor(MusicRow, musicVolume);
        moveCursor(EffectsRow, seVolume);
        MusicOOS.SetOnOffState(enableMusic);
        SEOOS.SetOnOffState(enabuleSE);
    }

    /// <summary>
    /// Any category other than MusicRow moves the effects cursor. The volume is a step from 1 to 4:
    /// StepX gives -75, -25, 25 and 75.
    /// </summary>
    public void moveCursor(int category, int volume) =>
        (category == MusicRow ? MusicCursor : SECursor).X = StepX(volume);

    public void OnRangeTapped(Vector2 worldPoint)
    {
        var point = ThisRectTransform.ToLocal(worldPoint);
        // Counts the edges at or left of the tap: x = 20 passes -40 and 10, so the step is 3. A
        // tap left of -40 gives 1, and one from 60 on gives 4. An edge itself belongs to the
        // higher step.
        var step = 1 + StepEdges.Count(edge => point.X >= edge);
        // A tap at exactly y = 0 counts as effects, here and in the next line alike, so the cursor
        // and the stored volume agree.
        moveCursor(point.Y > 0 ? MusicRow : EffectsRow, step);
        OnVolumeChanged(point.Y > 0 ? VolumeCategory.Music : VolumeCategory.SE, step);
    }

    public void OnAsobikataClicked() => OnAsobikataButtonClicked?.Invoke();

    public void OnJouhouClicked() => OnJouhouButtonClicked?.Invoke();

    public void OnOsusumeApuriClicked() => OnOsusumeAppButtonClicked?.Invoke();

    void IStateMachineEventReceiver.OnStateExit(Animator animator, AnimatorState state, int layerIndex) =>
        mediator.InvokeOnExit(animator, state, layerIndex);

    protected override void OnCreate()
    {
        var player = AppHelper.GetUserData();
        // The buttons call methods that read the action properties at the tap, so those properties
        // can still be replaced after creation. Values set before OnCreate are overwritten below.
        OsusumeApuriButton.OnClicked = OnOsusumeApuriClicked;
        JouhouButton.OnClicked = OnJouhouClicked;
        AsobikataButton.OnClicked = OnAsobikataClicked;
        ThisAnime.GetHook<StateMachineWatcher>().RegisterCallback(this);
        SystemScene.Instance.ShitajiManager.SetBlackVisible(true, Underlay);
        SystemScene.Instance.ShitajiManager.SetBlackZ(ShitajiBlackManager.CanvasZ.Setting, Underlay);
        Open(null);
        // A stored position of 0 becomes step 1. This comes before the handlers below are
        // attached, so showing the stored state cannot reach them and write data or play their
        // sound.
        Initialize(player.BgmVolumePos + 1, player.SeVolumePos + 1, player.BgmOnFlg, player.SeOnFlg);
        OnOsusumeAppButtonClicked = () => WebPages.OpenFromButton(WebPages.RecommendedApps);
        OnJouhouButtonClicked = () => WebPages.OpenFromButton(WebPages.Information);
        OnAsobikataButtonClicked = () => WebPages.OpenFromButton(GetAsobikataUrl());
        OnVolumeChanged = SetVolume;
        // Passes the player's field by reference, so one method serves both switches and writes
        // straight into the data.
        MusicOOS.OnChanged = on => Switch(ref player.BgmOnFlg, on);
        SEOOS.OnChanged = on => Switch(ref player.SeOnFlg, on);
    }

    /// <summary>
    /// Undoes the offset of OnCreate: step 3 is stored as 2. The volume is applied before the sound
    /// is played, so the tap answers with the new setting.
    /// </summary>
    private static void SetVolume(VolumeCategory category, int step)
    {
        var player = AppHelper.GetUserData();
        (category == VolumeCategory.Music ? ref player.BgmVolumePos : ref player.SeVolumePos) = step - 1;
        SystemScene.Aamc.SetVolumeFromUserData(player);
        SystemScene.Aamc.PlaySE(Se.Decide);
    }

    private static void Switch(ref bool setting, bool on)
    {
        // Played before the setting changes, so the sound is requested under the old one, the
        // reverse of SetVolume.
        SystemScene.Aamc.PlaySE(Se.Decide);
        setting = on;
        SystemScene.Aamc.SetVolumeFromUserData(AppHelper.GetUserData());
    }
}
