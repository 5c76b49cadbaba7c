namespace TubbetShop.Services;

/// <summary>Cloud storage in the account folder. Every request is answered by a message on the next frame.</summary>
public sealed class CloudStorage(World world, DesktopPlatform platform)
{
    private (string Node, string Method) target = ("", "");

    public void AnswerTo(string node, string method) => target = (node, method);

    public void SignIn() =>
        Serve(account =>
        {
            var id = account.SignIn(world.Clock.UtcNow);
            Answer("Success Sign In!");
            Answer($"Target Account Source\n{id}");
        });

    public void Upload(string source) =>
        Serve(account =>
        {
            account.Upload(source);
            Answer("Update Succeeded");
        });

    public void Download(string destination) =>
        Serve(account =>
        {
            account.Download(destination);
            // A restore grants by the receipts, and another computer may have added some since we started.
            platform.Store.ReadReceipts();
            Answer("Download Completed");
        });

    public void Erase() =>
        Serve(account =>
        {
            account.EraseBackup();
            Answer("Erase Completed");
        });

    private void Serve(Action<AccountFolder> request)
    {
        if (!platform.IsNetworkReachable)
        {
            Answer("Error\nThere is no network.");
            return;
        }
        try
        {
            request(platform.Account);
        }
        catch (Exception error) when (DiskFile.IsFailure(error))
        {
            Answer($"Error\n{error.Message}");
        }
    }

    private void Answer(string lines) => world.SendMessage(target.Node, target.Method, lines);
}
