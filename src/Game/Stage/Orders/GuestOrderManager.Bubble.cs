using PauseFlgId = TubbetShop.Game.Shell.SystemScene.PauseFlgId;

namespace TubbetShop.Game.Stage;

// The speech bubble (fukidashi), which shows the order and then the leaving comment.
public sealed partial class GuestOrderManager
{
    private const int DangerTurns = 5;
    private const long ShownAmountMax = 99_999_999;
    private const float DeliveryHoldSeconds = 0.3f;
    private const float ZeroHoldSeconds = 0.5f;
    private const float CommentSeconds = 1.6f;
    private const string KuroyaComment = "これは良いものだ";

    private static readonly Vector2 CommentOffset = new(167, 68);

    private LocalWaiter? prevLocalWaiter;

    public enum FukidashiState
    {
        Update,
        Comment,
    }

    public enum FukidashiAnimeId
    {
        Wait,
        Close,
        Down,
        Open,
        Up,
        Warning,
    }

    public required ClipPlayer FukidashiNormal { get; init; }
    public required ClipPlayer FukidashiDanger { get; init; }
    public required Node OrderParentNormal { get; init; }
    public required Node OrderParentDanger { get; init; }
    public required Node TekazuParentNormal { get; init; }
    public required Node TekazuParentDanger { get; init; }
    public required FukidashiDigit OrderNumDigit { get; init; }

    /// <summary>The turn counter: clip n shows the number n.</summary>
    public required ClipPlayer TurnNum { get; init; }

    public required Label Comment { get; init; }

    /// <summary>The bubble in use.</summary>
    public ClipPlayer Fukidashi => FukidashiDanger.Active ? FukidashiDanger : FukidashiNormal;

    /// <summary>The order icons, by pattern.</summary>
    public IReadOnlyList<Sprite> SpriteList { get; private set; } = [];

    public FukidashiState State { get; private set; }

    /// <summary>Opens the bubble on the current order.</summary>
    public void SetOrder()
    {
        if (PzlScene.IkinariMisejimaiFlg)
            return;
        setFukidashi(isNormal: true);
        showTurns(true);
        State = FukidashiState.Update;
        // Ready before they are shown, since a quick delivery shows them too.
        OrderNumDigit.Icon.Sprite = SpriteList[(int)OrderPattern];
        setOrderNum(orderNumRest);
        playFukidashi(
            FukidashiAnimeId.Open,
            () =>
            {
                if (State != FukidashiState.Update)
                    return;
                Fukidashi.Play((int)FukidashiAnimeId.Wait, ClipPlayer.Endless);
                showCount(true);
                OrderNumDigit.NewOrderFlag = true;
                setOrderNum(orderNumRest);
            }
        );
    }

    public void SetRestTurn(int n)
    {
        TurnNum.Play(n);
        if (n != DangerTurns)
            return;
        setFukidashi(isNormal: false);
        // The normal bubble may have been put away before it had finished opening.
        if (State == FukidashiState.Update)
            showCount(true);
        PzlScene.PBManager.SetPanelAreaDanger();
    }

    /// <summary>The bubble swells, takes the delivery off its count and settles again.</summary>
    public void PlayFukidashiAnimeAtSub()
    {
        showCount(true);
        playFukidashi(
            FukidashiAnimeId.Up,
            () =>
            {
                // The next goods of the same chain may have filled the order meanwhile.
                if (State != FukidashiState.Update)
                    return;
                setOrderNum(orderNumRest);
                startFukidashiTimer(DeliveryHoldSeconds, () => playFukidashi(FukidashiAnimeId.Down, Recount));
            }
        );

        void Recount()
        {
            if (State == FukidashiState.Update)
                setOrderNum(orderNumRest);
        }
    }

    public void PlayFukidashiWarning() => playFukidashi(FukidashiAnimeId.Warning);

    /// <summary>The count runs to zero, the served customer has its say, and the bubble closes.</summary>
    public void SetComment(Action onFinish)
    {
        State = FukidashiState.Comment;
        PzlScene.GetPastGuestTubbet().State = PuzzleScene.GuestState.DispComment;
        cancelFukidashiTimer();
        // Still hidden if the day's first order was filled on arrival; the comment would then cover the next order.
        Fukidashi.Active = true;
        showCount(true);
        showTurns(false);
        playFukidashi(FukidashiAnimeId.Up, ShowZero);

        void ShowZero()
        {
            setOrderNum(0);
            startFukidashiTimer(ZeroHoldSeconds, Speak);
        }

        void Speak()
        {
            showCount(false);
            Comment.Text = Player.GetIsTutoState(UserData.TutoState.PuzzleKuroya) ? KuroyaComment : GetRandomComment();
            Comment.WorldPosition = OrderNumDigit.Node.Parent!.WorldPosition + CommentOffset;
            Comment.Active = true;
            startFukidashiTimer(CommentSeconds, Close);
        }

        void Close()
        {
            Comment.Active = false;
            State = FukidashiState.Update;
            playFukidashi(FukidashiAnimeId.Close, onFinish);
        }
    }

    public void HideFukidashi()
    {
        cancelFukidashiTimer();
        Fukidashi.Active = Comment.Active = false;
    }

    private void setFukidashi(bool isNormal)
    {
        (FukidashiNormal.Active, FukidashiDanger.Active) = (isNormal, !isNormal);
        var orderParent = isNormal ? OrderParentNormal : OrderParentDanger;
        OrderNumDigit.Node.SetParent(orderParent);
        OrderNumDigit.Icon.SetParent(orderParent);
        OrderBubbleTemplate.Fit(OrderNumDigit);
        TurnNum.SetParent(isNormal ? TekazuParentNormal : TekazuParentDanger);
        if (!isNormal)
            FukidashiDanger.Play((int)FukidashiAnimeId.Wait);
    }

    private void setOrderNum(long n)
    {
        OrderNumDigit.SetNumber(Math.Min(n, ShownAmountMax));
        OrderBubbleTemplate.Fit(OrderNumDigit);
    }

    private void showCount(bool shown)
    {
        OrderNumDigit.Node.Active = shown;
        OrderNumDigit.SetIconActive(shown);
    }

    // While a served customer speaks, the turns are already the next one's.
    private void showTurns(bool shown) => TekazuParentNormal.Alpha = TekazuParentDanger.Alpha = shown ? 1 : 0;

    private void playFukidashi(FukidashiAnimeId anime, Action? onEnd = null) =>
        this.SetSsaeAnime(Fukidashi, (int)anime, 1, PauseFlgId.Game, onEnd);

    private void startFukidashiTimer(float seconds, LocalWaiter.afterWait then)
    {
        prevLocalWaiter?.Cancel();
        prevLocalWaiter = WaitHelper.Wait(this, seconds, then);
    }

    /// <summary>Stops the last timer and empties the bubble; false when none was ever started.</summary>
    private bool cancelFukidashiTimer()
    {
        if (prevLocalWaiter is null)
            return false;
        prevLocalWaiter.Cancel();
        showCount(false);
        Comment.Active = false;
        return true;
    }
}
