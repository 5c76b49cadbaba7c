/*
 * Bridges cloud storage on the activity's side and callbacks on the game's side. Requests go out
 * as static calls by method name; answers come back through Receive as text of several lines,
 * which Dispatch sorts by its first line. Call SetupCloudSaving before the transfers, since it
 * tells the activity which node and method to answer. The callbacks start as empty actions, so
 * those a caller doesn't need can be left alone.
 */
namespace TubbetShop.Game.Native;

/// <summary>Sends cloud storage requests to the activity and turns its answers into callbacks.</summary>
public sealed class CloudSaveProcess : Behaviour, IMessageReceiver
{
    public const string ObjectName = "CloudSaveBridge";
    public const string TemplatePath = "Prefabs/CloudSave/" + ObjectName;

    /// <summary>Takes all the lines of the answer, the first being "Error".</summary>
    public Action<List<string>> OnError = _ => { };

    /// <summary>Takes the account's identifier.</summary>
    public Action<string> OnInitializeCloud = _ => { };

    public Action OnUploadedCloud = () => { };
    public Action OnDownloadedCloud = () => { };

    public static Node Build() => new Node(ObjectName).With(new CloudSaveProcess());

    /// <summary>
    /// Opens a handle for this one call and disposes of it afterwards, unlike the shared handle of
    /// NativeUtility, which must stay open.
    /// </summary>
    public static void InvokeStaticMethod(string metName, params string[] strs)
    {
        using var activity = World.Current.Require<IPlatform>().OpenActivity(NativeUtility.ACTIVITY_CLASS_NAME);
        activity.CallStatic(metName, [.. strs]);
    }

    /// <summary>
    /// Breaks at either line-ending character and drops empty pieces, so "Error\r\nfull" gives
    /// "Error" and "full". Blank lines don't count towards a line's position.
    /// </summary>
    public static List<string> SplitNativeCallbackMessage(string message) =>
        [.. message.Split(['\r', '\n'], StringSplitOptions.RemoveEmptyEntries)];

    public void SetupCloudSaving()
    {
        // The callback is registered before the setup starts, so that the setup's answer has
        // somewhere to go. Node.Name is read here, so the behaviour must already sit on its node.
        InvokeStaticMethod("SetCloudCallback", Node.Name, nameof(CallbackForAndroid));
        InvokeStaticMethod("CallGoogleDriveSetup");
    }

    public void PutFileToCloud(string sourceFullPath) => InvokeStaticMethod("PutFile", sourceFullPath);

    public void LoadFileFromCloud(string loadPositionFullPath) =>
        InvokeStaticMethod("ReadDriveContents", loadPositionFullPath);

    public void CallbackForAndroid(string message) =>
        Dispatch(
            message,
            account: "Target Account Source",
            uploaded: "Update Succeeded",
            downloaded: "Download Completed"
        );

    public void CallbackForIOS(string message) =>
        Dispatch(message, account: "iCloud Initialized", uploaded: "Userdata Saved", downloaded: "Load Completed");

    void IMessageReceiver.Receive(string method, object argument)
    {
        if (method == nameof(CallbackForAndroid))
            CallbackForAndroid((string)argument);
        else if (method == nameof(CallbackForIOS))
            CallbackForIOS((string)argument);
    }

    /// <summary>
    /// The two platforms word their answers differently, so each entry point supplies its own first
    /// lines and shares the rest. The comparison is exact, and an answer that fits no case is
    /// dropped silently.
    /// </summary>
    private void Dispatch(string message, string account, string uploaded, string downloaded)
    {
        var lines = SplitNativeCallbackMessage(message);
        switch (lines)
        {
            // Errors and account answers need a second line to match; the two transfer answers
            // need only the first. OnError gets the whole list, "Error" included, while
            // OnInitializeCloud gets the second line alone.
            case ["Error", _, ..]:
                OnError(lines);
                break;
            case [var first, var accountId, ..] when first == account:
                OnInitializeCloud(accountId);
                break;
            case [var first, ..] when first == uploaded:
                OnUploadedCloud();
                break;
            case [var first, ..] when first == downloaded:
                OnDownloadedCloud();
                break;
        }
    }
}
