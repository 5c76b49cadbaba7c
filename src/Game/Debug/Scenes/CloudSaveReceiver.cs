/*
 * Plays the native side of the cloud storage without a network. Each operation sends its answers
 * in order, as messages naming a callback of CloudSaveProcess, which is attached to this scene's
 * node when it starts. The process parses them and calls the handlers set here, which report what
 * arrived. In the texts, a line break separates the kind of answer from its detail.
 */
namespace TubbetShop.Game.Debug;

/// <summary>Sends each kind of cloud answer to the game's own parsers, and reports the callbacks that they make.</summary>
public sealed class CloudSaveReceiver : TestScene
{
    public override IReadOnlyList<Action> Operations => [AnswerAsAndroid, AnswerAsIOS];

    public void AnswerAsAndroid() =>
        Answer(
            nameof(CloudSaveProcess.CallbackForAndroid),
            ["Target Account Source\nandroid-account", "Update Succeeded", "Download Completed", "Error\nNo network"]
        );

    public void AnswerAsIOS() =>
        Answer(
            nameof(CloudSaveProcess.CallbackForIOS),
            ["iCloud Initialized\nios-account", "Userdata Saved", "Load Completed", "Error\nNo network"]
        );

    protected override void onStart() =>
        Node.Attach(
            new CloudSaveProcess
            {
                OnError = lines => Report($"OnError: {string.Join(", ", lines)}"),
                OnInitializeCloud = account => Report($"OnInitializeCloud: {account}"),
                OnUploadedCloud = () => Report("OnUploadedCloud"),
                OnDownloadedCloud = () => Report("OnDownloadedCloud"),
            }
        );

    /// <summary>
    /// The method travels as a string, so the nameof in the callers keeps it in step with the
    /// process.
    /// </summary>
    private void Answer(string method, List<string> answers) =>
        answers.ForEach(answer => World.SendMessage(ObjectName, method, answer));
}
