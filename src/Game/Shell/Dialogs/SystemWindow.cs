namespace TubbetShop.Game.Shell;

/// <summary>What the text dialog and the tips dialog have in common.</summary>
public abstract class SystemWindow : Behaviour
{
    public required Label Description { get; init; }
    public required Animator BaseAnime { get; init; }
    public required ZukanBlinkButtonComponent OKButton { get; init; }
    public required ZukanBlinkButtonComponent HaiButton { get; init; }
    public required ZukanBlinkButtonComponent IieButton { get; init; }
    public required Canvas ThisCanvas { get; init; }

    public Action<ButtonResult> OnButtonClicked { get; set; } = _ => { };

    /// <summary>Closes the dialog, calls back and destroys it. Only the first request counts.</summary>
    public abstract void StartClose(Action? callback);

    /// <summary>Shows the buttons and the text. A tap reports itself and closes, unless the report already has.</summary>
    protected void Fill(bool ok, bool no, string text, Action<ButtonResult>? afterOwnClose)
    {
        BaseAnime.Evaluate();
        Wire(OKButton, ok, ButtonResult.OK, Se.Decide);
        Wire(HaiButton, !ok, ButtonResult.Yes, Se.Decide);
        Wire(IieButton, no, ButtonResult.No, Se.Cancel);
        Description.Text = text;

        void Wire(ZukanBlinkButtonComponent button, bool shown, ButtonResult result, int sound)
        {
            button.Node.Active = shown;
            button.OnClicked = () =>
            {
                OnButtonClicked(result);
                SystemScene.Aamc.PlaySE(sound);
                StartClose(() => afterOwnClose?.Invoke(result));
            };
        }
    }

    protected void PlayClosing(Action? callback)
    {
        SystemScene.Aamc.PlaySE(Se.WindowClose);
        BaseAnime.Run(
            "close",
            Motions.Closed,
            () =>
            {
                Node.Destroy();
                callback?.Invoke();
            }
        );
    }
}
