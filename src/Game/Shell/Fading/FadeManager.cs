namespace TubbetShop.Game.Shell;

/// <summary>
/// Fades a full-screen image by a fixed amount each frame. A fade goes on from where the last one stopped, and its
/// finish actions run one frame after it has arrived.
/// </summary>
public class FadeManager : LocalMono
{
    private const float Half = 0.5f;

    private readonly List<Action> onFinisheds = [];
    private Action onLateFinished = () => { };
    private float c;
    private float diff;
    private bool isFinished;

    public required Node Poly { get; init; }
    public float BeginAlpha { get; set; }
    public float EndAlpha { get; set; }

    /// <summary>The frames that a whole fade takes.</summary>
    public float FadingFrames { get; init; } = 4;

    public bool Fading { get; private set; }

    public void PrepareFadeOutState(Action? a)
    {
        SetFadingOutParams();
        Begin(a);
        Log.Write("_150917 FO active : true");
    }

    public void PrepareHalfFadeOutState(Action? a)
    {
        SetHalfFadingOutParams();
        Begin(a);
        Log.Write("_150917 Half FO active : true");
    }

    public void PrepareFadeInState(Action? a)
    {
        SetFadingInParams();
        AddOnFinished(HideIfClear);
        Begin(a);
    }

    public void SetFadingOutParams() => SetParams(0, 1);

    public void SetHalfFadingOutParams() => SetParams(0, Half);

    public void SetFadingInParams() => SetParams(1, 0);

    public void SetFadingInParamsFromBlack()
    {
        Poly.Alpha = c = 1;
        PrepareFadeInState(() => { });
    }

    public void PlayFading() => Fading = true;

    public void StopFading() => Fading = isFinished = false;

    /// <summary>Uncovers the screen at once, so that the next fade-out starts from clear.</summary>
    public void Clear()
    {
        StopFading();
        (Poly.Active, Poly.Alpha, c) = (false, 0, 0);
    }

    public void AddOnFinished(Action a) => onFinisheds.Add(a);

    public void OnFinished()
    {
        var actions = onFinisheds.ToArray();
        onFinisheds.Clear();
        foreach (var action in actions)
            action();
        onLateFinished();
    }

    protected override void onAwake()
    {
        Poly.Alpha = c = BeginAlpha;
        SetParams(BeginAlpha, EndAlpha);
    }

    protected override void onUpdate()
    {
        if (isFinished)
        {
            isFinished = false;
            OnFinished();
        }
        if (!Fading || diff == 0)
            return;
        c += diff;
        if (diff > 0 ? c >= EndAlpha : c <= EndAlpha)
            (c, Fading, isFinished) = (EndAlpha, false, true);
        Poly.Alpha = c;
    }

    private void SetParams(float begin, float end)
    {
        (isFinished, BeginAlpha, EndAlpha) = (false, begin, end);
        if (FadingFrames != 0)
            diff = (end - begin) / FadingFrames;
    }

    private void Begin(Action? a)
    {
        onLateFinished = a ?? onLateFinished;
        Node.Active = Poly.Active = true;
        PlayFading();
    }

    // A fade-in that was turned round on its way must not hide the image at the end of the fade-out.
    private void HideIfClear() => Poly.Active = EndAlpha > 0;
}
