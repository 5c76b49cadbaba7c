namespace TubbetShop.Game.Stage;

/// <summary>The window that celebrates a goal.</summary>
public sealed class ResultEffect : Behaviour
{
    public const string OpenedState = "Result_WindowIn_Finished";
    public const string ClosedState = "Result_Init";

    public required ZukanBlinkButtonComponent Button { get; init; }
    public required Label MessageText { get; init; }
    public required Animator ThisAnime { get; init; }

    public void Initialize(string mongon, Action onButtonTapped) =>
        (MessageText.Text, Button.OnClicked) = (mongon, onButtonTapped);

    public void StartOpen(Action? onWindowOpened) => ThisAnime.Run("open", OpenedState, onWindowOpened);

    public void StartClose(Action? onWindowClosed) => ThisAnime.Run("close", ClosedState, onWindowClosed);

    public void Debug_OpenAnimation()
    {
        Initialize("表示させたい文言", () => Log.Write("Tapped."));
        StartOpen(() => Log.Write("Opened."));
    }

    public void Debug_CloseAnimation() => StartClose(() => Log.Write("Closed."));
}
