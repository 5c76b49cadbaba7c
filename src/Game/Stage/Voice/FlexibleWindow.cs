namespace TubbetShop.Game.Stage;

/// <summary>A window of nine parts that stretches around the platform's rectangle advert.</summary>
public sealed class FlexibleWindow : Behaviour, IStateMachineEventReceiver
{
    public const string OpeningState = "RootRectangleWindowOpen";
    public const string ClosingState = "RootRectangleWindowClose";
    public const int PartHalfSize = 12;

    private const int TitleOffsetForTop = 32;
    private const int TitleSizeHeightHalf = 60;
    private const int UpperSize = 432;
    private const int LowwerSize = 24;

    private readonly StateMachineCallbackMediator mediator = new();
    private Action? onClosed;
    private int offsetYDP;
    private bool closing;

    public required TitleOptionBlinkButton OKButton { get; init; }

    /// <summary>The button's face and mask without a present, then with one.</summary>
    public required IReadOnlyList<Sprite> ButtonSprites { get; init; }
    public required Node CanvasSize { get; init; }
    public required Animator ThisAnime { get; init; }
    public required Node UpperPartRoot { get; init; }

    /// <summary>The frame's parts by [row, column], from the top left.</summary>
    public required Node[,] Parts { get; init; }

    /// <summary>The recess that the advert lies in.</summary>
    public required Node AdvertFrame { get; init; }
    public required Label Line1 { get; init; }
    public required Label Line2 { get; init; }

    public int BottomBannerAdHeight { get; set; }

    public void Initialize(string text1, string text2, bool isPresent)
    {
        (Line1.Text, Line2.Text) = (text1, text2);
        var face = isPresent ? 2 : 0;
        OKButton.SetSprites(ButtonSprites[face], ButtonSprites[face + 1]);
        OKButton.ApplyNativeSize();
    }

    public void Open(Action? onOpen, Action? onClose)
    {
        calculatePositions();
        onClosed = onClose;
        mediator.SetExitCallback(
            OpeningState,
            _ =>
            {
                RectangleAdsUtils.SetRectangleAdViewState(true, 0, offsetYDP);
                onOpen?.Invoke();
            }
        );
        ThisAnime.SetTrigger("open");
    }

    public void OnClose()
    {
        if (closing)
            return;
        closing = true;
        RectangleAdsUtils.SetRectangleAdViewState(false, 0, offsetYDP);
        SystemScene.Aamc.PlaySE(Se.Cancel);
        mediator.SetExitCallback(ClosingState, _ => onClosed?.Invoke());
        ThisAnime.SetTrigger("close");
    }

    void IStateMachineEventReceiver.OnStateExit(Animator animator, AnimatorState state, int layerIndex) =>
        mediator.InvokeOnExit(animator, state, layerIndex);

    protected override void OnCreate()
    {
        RectangleAdsUtils.InitializeRectangleAdViewForAndroid();
        OKButton.OnClicked = OnClose;
        ThisAnime.GetHook<StateMachineWatcher>().RegisterCallback(this);
    }

    private void calculatePositions()
    {
        var (canvas, scale) = (CanvasSize.Size, NativeDisplayInfo.GetDisplayScale());
        var notch = ComplexScreen.GetNotchMargin(Screen.Width, Screen.Height);
        var centreY = (BottomBannerAdHeight + ToUnits(notch.Y) - ToUnits(notch.X)) / 2;
        var advert = RectangleAdsUtils.GetMediumRectangleSize() * scale;
        var advertHeight = ToUnits(advert.Y);
        var window = Rect.Around(new Vector2(0, centreY), new Vector2(canvas.X, advertHeight + UpperSize + LowwerSize));

        // The parts are placed by their centres, and the title sticks out above the frame.
        var frame = (window with { Max = window.Max - new Vector2(0, TitleOffsetForTop) }).Grown(-PartHalfSize);
        float[] xs = [frame.Min.X, frame.Centre.X, frame.Max.X];
        float[] ys = [frame.Max.Y, frame.Centre.Y, frame.Min.Y];
        for (var i = 0; i < xs.Length; i++)
        {
            Parts[i, 1].SetWidth(frame.Size.X);
            Parts[1, i].SetHeight(frame.Size.Y);
            for (var column = 0; column < xs.Length; column++)
                Parts[i, column].SetAnchoredPos(xs[column], ys[i]);
        }
        UpperPartRoot.SetAnchoredPos(0, window.Max.Y - TitleSizeHeightHalf);

        var advertY = window.Max.Y - UpperSize - advertHeight / 2;
        offsetYDP = ComplexScreen.CalculateNativeDPSize(advertY, canvas.Y, Screen.Height, scale);
        AdvertFrame.SetSize(ToUnits(advert.X), advertHeight).SetAnchoredPos(0, offsetYDP * scale);

        int ToUnits(float pixels) => ComplexScreen.CalculateGameSize(Screen.Height, pixels, canvas.Y);
    }
}
