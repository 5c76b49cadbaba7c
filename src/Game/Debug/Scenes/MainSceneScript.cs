/*
 * Shows the data folder and screen size in a field, and raises a toast once the scene starts. One
 * button writes the filler file; the other sends this object the message that a finished cloud
 * load would bring. That message passes through Receive to iOSCallback, which reports it and then
 * looks for the downloaded file.
 */
namespace TubbetShop.Game.Debug;

/// <summary>Tries out the platform's basics: the data folder, the screen size, a toast and an answer from the cloud.</summary>
public sealed class MainSceneScript : TestScene, IMessageReceiver
{
    private const string LoadCompleted = "Load Completed";

    private InputField path = null!;

    public override IReadOnlyList<Action> Operations => [CreateDummyFile, AnswerAsLoaded];

    public void CreateDummyFile()
    {
        DummyFile.Write();
        Report($"Wrote {DummyFile.Name}");
    }

    public void AnswerAsLoaded() => World.SendMessage(ObjectName, nameof(iOSCallback), LoadCompleted);

    public void iOSCallback(string message)
    {
        Report(message);
        if (message != LoadCompleted)
            return;
        var download = DummyFile.PathOf("cloud.bin");
        // Only the first line is read, however large the file; an empty file reports an empty
        // text.
        Report(File.Exists(download) ? File.ReadLines(download).FirstOrDefault("") : "There is no cloud.bin");
    }

    void IMessageReceiver.Receive(string method, object argument)
    {
        if (method == nameof(iOSCallback))
            iOSCallback((string)argument);
    }

    protected override void onAwake()
    {
        Holder.Add(DebugWidgets.Input(out path, "DataPath", new Vector2(604, 160)).At(0, 360));
        path.Text = DummyFile.Folder;
    }

    protected override void onStart()
    {
        // Height comes before width, after the folder that onAwake put there.
        path.Text += $"/{Screen.Height}/{Screen.Width}";
        CloudSaveProcess.InvokeStaticMethod("ShowToastShort", "Hello from the activity");
    }
}
