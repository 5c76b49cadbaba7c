/*
 * Lays out a frame of nine parts around a native rectangle advert and runs its opening and
 * closing. Initialize fills in the words and the button, then Open computes the layout and starts
 * the opening animation; the advert appears when that state exits. OnClose hides the advert, plays
 * the closing animation and calls the owner's callback when it is over. State exits reach the
 * mediator through the watcher registered in OnCreate. BottomBannerAdHeight has to be set before
 * Open, because the layout is computed there and not updated afterwards.
 */
namespace TubbetShop.Game.Stage;

/// <summary>A window of nine parts that stretches around the platform's rectangle advert.</summary>
public sealed class FlexibleWindow : Behaviour, IStateMachineEventReceiver
{
    public const string OpeningState = "RootRectangleWindowOpen";
    public const string ClosingState = "RootRectangleWindowClose";
    /// <summary>
    /// Corner parts are squares of twice this size, placed by their centres. VoiceTemplate draws
    /// the parts from the same constant, so layout and drawings change together.
    /// </summary>
    public const int PartHalfSize = 12;

    private const int TitleOffsetForTop = 32;
    private const int TitleOffsetForTopHalf = TitleOffsetForTop / 2;
    private const int TitleSizeHeightHalf = 60;
    /// <summary>
    /// Distance from the window's top edge to the advert's top edge; LowwerSize is the gap left
    /// below the advert. Both are part of the window's height, so an advert 400 units high gives a
    /// window of 400 + 432 + 24 = 856.
    /// </summary>
    private const int UpperSize = 432;
    private const int LowwerSize = 24;
    private const int centerX = 0;

    private readonly StateMachineCallbackMediator mediator = new();
    private Action? onClosed;
    /// <summary>
    /// Centre of the advert in whole dp, worked out by calculatePositions and sent again when the
    /// advert is hidden.
    /// </summary>
    private int offsetXDP;
    private int offsetYDP;
    private bool closing;

    public required TitleOptionBlinkButton OKButton { get; init; }

    /// <summary>The button's face and mask without a present, then with one.</summary>
    public required IReadOnlyList<Sprite> ButtonSprites { get; init; }

    /// <summary>The room that the window has: the screen, less a margin at each side.</summary>
    public required Node CanvasSize { get; init; }
    public required Animator ThisAnime { get; init; }
    public required Node UpperPartRoot { get; init; }

    // The frame's parts: left, centre or right, in the upper, centre or bottom row.
    public required Node PartLU { get; init; }
    public required Node PartCU { get; init; }
    public required Node PartRU { get; init; }
    public required Node PartLC { get; init; }
    public required Node PartCC { get; init; }
    public required Node PartRC { get; init; }
    public required Node PartLB { get; init; }
    public required Node PartCB { get; init; }
    public required Node PartRB { get; init; }

    /// <summary>The recess that the advert lies in.</summary>
    public required Node AdvertFrame { get; init; }
    public required Label Line1 { get; init; }
    public required Label Line2 { get; init; }

    public int BottomBannerAdHeight { get; set; }

    public void Initialize(string text1, string text2, bool isPresent)
    {
        (Line1.Text, Line2.Text) = (text1, text2);
        // ButtonSprites holds pairs of face and mask, so a present uses sprites 2 and 3, and no
        // present uses 0 and 1.
        var face = isPresent ? 2 : 0;
        OKButton.SetSprites(ButtonSprites[face], ButtonSprites[face + 1]);
        OKButton.ApplyNativeSize();
    }

    public void Open(Action? onOpen, Action? onClose)
    {
        // The callback below reads the offsets when the animation is over, so they must be
        // computed first.
        calculatePositions();
        onClosed = onClose;
        mediator.SetExitCallback(
            OpeningState,
            _ =>
            {
                // The advert is a native view that does not move with the window's animation, so
                // it waits until the window is in place.
                RectangleAdsUtils.SetRectangleAdViewState(true, offsetXDP, offsetYDP);
                onOpen?.Invoke();
            }
        );
        ThisAnime.SetTrigger("open");
    }

    public void OnClose()
    {
        // The button and the back key both lead here. The flag is not reset, so a second press
        // during the closing animation cannot restart it or play the sound again.
        if (closing)
            return;
        closing = true;
        RectangleAdsUtils.SetRectangleAdViewState(false, offsetXDP, offsetYDP);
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
        // Half the difference between the room taken at the bottom and at the top, with Y pointing
        // up. For example, 100 units at the bottom and 40 at the top raise the centre by 30. The
        // terms are integers, so an odd half is cut towards zero.
        var centreY = (BottomBannerAdHeight + ToUnits(notch.Y) - ToUnits(notch.X)) / 2;
        var advert = RectangleAdsUtils.GetMediumRectangleSize() * scale;
        var advertHeight = ToUnits(advert.Y);
        var window = Rect.Around(
            new Vector2(centerX, centreY),
            new Vector2(canvas.X, advertHeight + UpperSize + LowwerSize)
        );

        // The parts are placed by their centres, and the title sticks out above the frame.
        var (left, right) = (window.Min.X + PartHalfSize, window.Max.X - PartHalfSize);
        // Corner centres lie half a part inside the frame, and the frame's top is a further 32
        // below the window's top to leave room for the title.
        var (top, bottom) = (window.Max.Y - PartHalfSize - TitleOffsetForTop, window.Min.Y + PartHalfSize);
        // Lowering only the top by 32 moves the frame's middle down by 16. For a window 856 high,
        // the corner centres are 856 - 24 - 32 = 800 apart, which is the height of the side parts.
        var (middle, width, height) = (centreY - TitleOffsetForTopHalf, right - left, top - bottom);
        PartLU.SetAnchoredPos(left, top);
        PartCU.SetAnchoredPos(centerX, top).SetWidth(width);
        PartRU.SetAnchoredPos(right, top);
        PartLC.SetAnchoredPos(left, middle).SetHeight(height);
        PartCC.SetAnchoredPos(centerX, middle).SetSize(width, height);
        PartRC.SetAnchoredPos(right, middle).SetHeight(height);
        PartLB.SetAnchoredPos(left, bottom);
        PartCB.SetAnchoredPos(centerX, bottom).SetWidth(width);
        PartRB.SetAnchoredPos(right, bottom);
        UpperPartRoot.SetAnchoredPos(centerX, window.Max.Y - TitleSizeHeightHalf);

        // This leaves exactly LowwerSize between the advert's bottom and the window's, since the
        // window's height is the sum of the three.
        var advertY = window.Max.Y - UpperSize - advertHeight / 2;
        offsetXDP = ComplexScreen.CalculateNativeDPSize(centerX, canvas.Y, Screen.Height, scale);
        offsetYDP = ComplexScreen.CalculateNativeDPSize(advertY, canvas.Y, Screen.Height, scale);
        // The recess takes its place from the rounded dp offsets and not from advertY, so rounding
        // moves it along with the native view.
        AdvertFrame.SetSize(ToUnits(advert.X), advertHeight).SetAnchoredPos(offsetXDP * scale, offsetYDP * scale);

        int ToUnits(float pixels) => ComplexScreen.CalculateGameSize(Screen.Height, pixels, canvas.Y);
    }
}
