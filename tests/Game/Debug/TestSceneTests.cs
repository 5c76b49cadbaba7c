/*
 * Opens the small test scenes one at a time and works their buttons as a player would. One test
 * presses everything in each scene to find crashes, another checks the last report after given
 * taps, and the third sends a file to the cloud and back. Buttons are found by name, and in the
 * first test those names come from the methods behind them.
 */
namespace TubbetShop.Tests;

public sealed class TestSceneTests
{
    public static TheoryData<string> Names => [.. TestScenes.Names];

    [Theory]
    [MemberData(nameof(Names))]
    public void EveryButtonWorksInAHurryAndAtLeisure(string scene)
    {
        using var game = new GameDriver(DebugScenarios.InScene(scene));
        var buttons = game.Await<TestScene>().Operations.Select(operation => operation.Method.Name).ToList();
        // Without a pause, a button is pressed while the previous one may still be at work; two
        // seconds let it settle.
        foreach (var pause in (int[])[0, 2])
        foreach (var button in buttons.Concat(buttons.AsEnumerable().Reverse()))
        {
            game.Tap(button);
            game.StepSeconds(pause);
        }
        game.Back();
        game.StepSeconds(2);
    }

    [Theory]
    [InlineData("Mokuhyou_Test", "Close", "Closed")]
    [InlineData("Purchase_Test", "Close Open", "Opened")]
    [InlineData("ShikakuTest", "LogOnOffStates", "True,False,True,False,True,")]
    [InlineData("Shikaku_Get_And_ShoukyuuTest", "TakeButton4", "Tapped Card 4")]
    [InlineData("Shikaku_KavruTest", "KavruSearchButton", "Tapped the job-change button")]
    [InlineData("Shikaku_Kavru_ChooseTest", "JobPanel1 KavruDecideButton", "Kavru: 1")]
    [InlineData("SystemImageWindow_Test", "HaiButton Open IieButton", "Answered No")]
    [InlineData("SystemTextWindow_Test", "Close Open HaiButton", "Answered Yes")]
    [InlineData("CloudSaveReceiver", "AnswerAsIOS", "OnError: Error, No network")]
    [InlineData("MainSceneScript", "AnswerAsLoaded", "There is no cloud.bin")]
    public void TapsAreReported(string scene, string taps, string report)
    {
        using var game = new GameDriver(DebugScenarios.InScene(scene));
        foreach (var control in taps.Split(' '))
        {
            game.Tap(control);
            game.StepSeconds(1);
        }
        // Only the newest report counts: "Close Open" has to end in "Opened", whatever was
        // reported for Close.
        Assert.Equal(report, game.Await<TestScene>().Reports[^1]);
    }

    [Fact]
    public void TheFillerFileGoesToTheCloudAndBackUntilItIsErased()
    {
        using var game = new GameDriver(DebugScenarios.InScene(nameof(GoogleDriveScene)));
        foreach (var button in (string[])["Setup", "MakeFile", "Upload", "Download", "Erase", "Download"])
            game.Tap(button);

        // 1,048,576 is 2^20 characters. The file is read after the second download has failed, so
        // that failure must not have removed it.
        Assert.True(File.ReadAllText(DummyFile.PathOf("cloud_local.bin")).Length >= 1_048_576);
        Assert.StartsWith("Error", game.Await<TestScene>().Reports[^1]);
    }
}
