/*
 * Sends one raw message through both platform entry points of a single CloudSaveProcess and
 * compares what its callbacks report. They write into `heard`, which is cleared between the two
 * calls, so an empty expectation means that nothing was reported.
 */
namespace TubbetShop.Tests;

public sealed class CloudSaveProcessTests
{
    /// <summary>
    /// Line endings and blank lines are dropped, so this reads as "account me" on Android, while
    /// iOS ignores the heading.
    /// </summary>
    [Theory]
    [InlineData("Target Account Source\r\n\r\nme\n", "account me", "")]
    [InlineData("iCloud Initialized\nme", "", "account me")]
    [InlineData("Update Succeeded", "uploaded", "")]
    [InlineData("Load Completed", "", "downloaded")]
    [InlineData("Error\nfull", "Error,full", "Error,full")]
    [InlineData("Error\n\n", "", "")]
    [InlineData("Target Account Source", "", "")]
    [InlineData("", "", "")]
    public void EachPlatformHearsOnlyItsOwnWholeAnswers(string message, string onAndroid, string onIos)
    {
        var heard = "";
        var bridge = new CloudSaveProcess
        {
            OnError = lines => heard = string.Join(',', lines),
            OnInitializeCloud = id => heard = $"account {id}",
            OnUploadedCloud = () => heard = "uploaded",
            OnDownloadedCloud = () => heard = "downloaded",
        };
        bridge.CallbackForAndroid(message);
        Assert.Equal(onAndroid, heard);
        heard = "";
        bridge.CallbackForIOS(message);
        Assert.Equal(onIos, heard);
    }
}
