/*
 * Calls the native cloud methods by name, one for each button, and reports what comes back. Setup
 * comes first, since it registers this object and its callback as the receiver of the answers;
 * MakeFile must have written the filler file before Upload can send it. Answers arrive through
 * Receive, which passes on only those meant for CallbackForAndroid.
 */
namespace TubbetShop.Game.Debug;

/// <summary>Makes the cloud storage calls by hand, and reports each answer as it comes.</summary>
public sealed class GoogleDriveScene : TestScene, IMessageReceiver
{
    public override string ObjectName => "NativeBridge";

    public override IReadOnlyList<Action> Operations => [Setup, MakeFile, Upload, Download, Erase];

    public void Setup()
    {
        CloudSaveProcess.InvokeStaticMethod("SetCloudCallback", ObjectName, nameof(CallbackForAndroid));
        CloudSaveProcess.InvokeStaticMethod("CallGoogleDriveSetup");
    }

    public void MakeFile()
    {
        DummyFile.Write();
        Report($"Wrote {DummyFile.Name}");
    }

    public void Upload() => CloudSaveProcess.InvokeStaticMethod("PutFile", DummyFile.PathOf(DummyFile.Name));

    /// <summary>
    /// The download goes to a name of its own, so it does not overwrite the local file that was
    /// uploaded.
    /// </summary>
    public void Download() =>
        CloudSaveProcess.InvokeStaticMethod("ReadDriveContents", DummyFile.PathOf("cloud_local.bin"));

    public void Erase() => CloudSaveProcess.InvokeStaticMethod("EraseAllEntities");

    public void CallbackForAndroid(string message) => Report(message);

    void IMessageReceiver.Receive(string method, object argument)
    {
        if (method == nameof(CallbackForAndroid))
            CallbackForAndroid((string)argument);
    }
}
