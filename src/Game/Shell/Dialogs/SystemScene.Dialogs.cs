/*
 * Creates the dialogs that the game asks for and connects their answers to the caller's actions.
 * The create methods choose a template and a mode, LoadText or LoadTips instantiates and fills the
 * dialog, and Bind then routes its buttons and the back key into one closing path. The caller's
 * action runs after the closing animation, not at the tap. OldCreateTextWindow stays outside this
 * path and uses a TextWindowManager instead.
 */
namespace TubbetShop.Game.Shell;

// A dialog takes over the back key, and gives it back before it calls back: nested dialogs restore in reverse order.
public sealed partial class SystemScene
{
    public SystemTextWindowComponent CreateTextWindowOkOnly(int msgNo, Action? onFinish) =>
        CreateTextWindowOkOnly(Message(msgNo), onFinish);

    public SystemTextWindowComponent CreateTextWindowOkOnly(string text, Action? onFinish) =>
        CreateTextWindowOkOnlyWithBackKey(text, onFinish, onFinish);

    /// <summary>
    /// The back-key action is passed as the decline action. With only OK on show no button reports
    /// No, so the back key closes the dialog first and runs onBackKey afterwards.
    /// </summary>
    public SystemTextWindowComponent CreateTextWindowOkOnlyWithBackKey(
        string text,
        Action? onFinish,
        Action? onBackKey
    ) => Bind(LoadText(DialogTemplates.Text, WindowsMode.OKOnly, text), onFinish, onBackKey);

    public SystemTextWindowComponent CreateTextWindowOkOnlyOnUiCanvasWithBackKey(
        string text,
        Action? onFinish,
        Action? onBackKey
    ) => Bind(LoadText(DialogTemplates.TextOnUiCanvas, WindowsMode.OKOnly, text), onFinish, onBackKey);

    public SystemTextWindowComponent CreateTextWindowYesNo(int msgNo, Action? onFinishYes, Action? onFinishNo) =>
        CreateTextWindowYesNo(Message(msgNo), onFinishYes, onFinishNo, closeAtBackKey: true);

    /// <summary>
    /// Passing null to Bind selects its default, where the back key closes the dialog as a No. The
    /// empty action swallows the key press instead, so the player has to tap a button.
    /// </summary>
    public SystemTextWindowComponent CreateTextWindowYesNo(
        string text,
        Action? onFinishYes,
        Action? onFinishNo,
        bool closeAtBackKey
    ) =>
        Bind(
            LoadText(DialogTemplates.Text, WindowsMode.YesNo, text),
            onFinishYes,
            onFinishNo,
            closeAtBackKey ? null : () => { }
        );

    /// <summary>
    /// Fill hides the working No in this mode and gives the grey one no click action, so onFinishNo
    /// is reached through the back key, and only when closeAtBackKey is true. Otherwise the key
    /// shows the refusal toast and the dialog stays.
    /// </summary>
    public SystemTextWindowComponent CreateTextWindowYesNoGrayOut(
        string text,
        Action? onFinishYes,
        Action? onFinishNo,
        bool closeAtBackKey
    ) =>
        Bind(
            LoadText(DialogTemplates.Text, WindowsMode.YesNoGray, text),
            onFinishYes,
            onFinishNo,
            closeAtBackKey ? null : RefuseBackKey
        );

    public SystemImageWindowComponent CreateImageWindowOkOnly(int imageNo, int msgNo, Action? onFinish) =>
        CreateImageWindowOkOnly(imageNo, Message(msgNo), onFinish);

    public SystemImageWindowComponent CreateImageWindowOkOnly(int imageNo, string text, Action? onFinish) =>
        Bind(LoadTips(WindowsMode.OKOnly, imageNo, text), onFinish, onFinish);

    public void CreateImageWindowYesNo(int imageNo, int msgNo, Action? onFinishYes, Action? onFinishNo) =>
        CreateImageWindowYesNo(imageNo, Message(msgNo), onFinishYes, onFinishNo);

    public void CreateImageWindowYesNo(int imageNo, string text, Action? onFinishYes, Action? onFinishNo) =>
        Bind(LoadTips(WindowsMode.YesNo, imageNo, text), onFinishYes, onFinishNo);

    public void OldCreateTextWindow(string text, Action? onClose)
    {
        var window = World.Resources.Instantiate(DialogTemplates.OldText, WindowCanvas).Get<TextWindowManager>();
        // Set before Open, so the action is in place before the player can tap the panel.
        window.OnClosed = onClose;
        window.Open(text);
    }

    /// <summary>The text of a system message in the player's language.</summary>
    public string Message(int msgNo) => SystemMessageSettingListProp.GetData(msgNo).Text;

    /// <summary>The back-key action of a screen that cannot be left that way: it says so in a toast.</summary>
    public static void RefuseBackKey() => AppHelper.Toast(AppHelper.GetBackKeyMukouMessage());

    /// <summary>OK and Yes accept. No declines, and so does the back key unless it is given something else to do.</summary>
    private static T Bind<T>(T dialog, Action? onAccept, Action? onDecline, Action? onBackKey = null)
        where T : SystemWindow
    {
        // Each dialog keeps the action it found. If A opens over a screen and B over A, B
        // remembers A's action and A the screen's, so closing B and then A ends with the screen's
        // action again.
        var remembered = OnPressedBackKey;
        // The buttons read OnButtonClicked at the moment of the tap, so it may be set here, after
        // Initialize has wired them. This starts the close, and the dialog's own StartClose, right
        // after the report, is then ignored.
        dialog.OnButtonClicked = result => Close(result == ButtonResult.No ? onDecline : onAccept);
        OnPressedBackKey = onBackKey ?? (() => Close(onDecline));
        return dialog;

        // Restoring waits until the dialog has closed. If StartClose ignores the request, neither
        // the key nor the callback is touched. The key is restored before the callback, so a
        // dialog opened from the callback remembers the right action.
        void Close(Action? callback) =>
            dialog.StartClose(() =>
            {
                OnPressedBackKey = remembered;
                callback?.Invoke();
            });
    }

    private SystemTextWindowComponent LoadText(string template, WindowsMode mode, string text)
    {
        var dialog = CommonLoadLocalize(template).Get<SystemTextWindowComponent>();
        dialog.Initialize(mode, text);
        return dialog;
    }

    private SystemImageWindowComponent LoadTips(WindowsMode mode, int imageNo, string text)
    {
        var dialog = CommonLoadLocalize(DialogTemplates.Tips).Get<SystemImageWindowComponent>();
        dialog.Initialize(mode, imageNo, text);
        return dialog;
    }
}
