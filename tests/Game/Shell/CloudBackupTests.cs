/*
 * Runs the title's backup and restore flows between two games that share one account folder. The
 * constructor points `away` at the folder of `home`, restarts it and makes a first backup, so a
 * test begins with a valid file at BackupPath. Most checks then go through Expect, which compares
 * the flow's last message and proves that the title reacts again. The 7 Rz given to `away` mark
 * its local save: reading them back means that nothing was restored.
 */
using TubbetShop.Services;
using static TubbetShop.Game.Native.CloudSaveMessages;

namespace TubbetShop.Tests;

public sealed class CloudBackupTests : IDisposable
{
    private readonly GameDriver home = new(
        new GameSetup { Save = Saves.Established, Language = UserData.LocalizeId.Cn }
    );
    private readonly GameDriver away = new(player => player.AddRz(7));

    public CloudBackupTests()
    {
        // The setting is written to disk and picked up by the restart, so the order matters.
        new HostSettings(AccountFolder: home.Platform.Account.Directory).Save(away.DataDirectory);
        away.Restart();
        Expect(home, "SakuseiButton", MessageKey.Sakusei_Seikou);
    }

    private string BackupPath => home.Platform.Account.BackupPath;

    public void Dispose()
    {
        home.Dispose();
        away.Dispose();
    }

    [Fact]
    public void ABackupMovesTheGameAndItsLanguageToAnotherComputer()
    {
        Expect(away, "FukugenButton", MessageKey.Fukugen_Seikou);
        away.UntilScene("TitleScene_cn");
        // Killing the game first makes the values below come from the save on disk, not from
        // memory.
        away.Kill();

        Assert.Equal((128_450, 12), ((int)away.Player.Rz, away.Player.Rank));
    }

    [Fact]
    public void ARestoredQualificationCountsFromTheFirstFrame()
    {
        const UserData.SkillId skill = UserData.SkillId.Yobikomijouzu;
        // A backup in another language would load the tables again, and that rebuilds the bonuses by itself.
        home.Player.SetLocaliseId(away.Player.GetLocalizeId());
        home.Player.AddShikakuLevel(UserData.ShikakuId.YobikomiJouzuStockShi);
        home.Player.StartSkillStockRecover(skill, force: true);
        // Recovery that began two hours ago gives the restored game elapsed time to account for as
        // soon as it loads.
        home.Player.skillStockRecoverStartDate[(int)skill] = home.World.Clock.UtcNow.AddHours(-2);
        // Writes the save straight over the backup, without going through the backup flow again.
        File.WriteAllBytes(BackupPath, GameDataInstance.TryLoad().GetRawUserData());

        Expect(away, "FukugenButton", MessageKey.Fukugen_Seikou);

        Assert.Equal(4, away.Player.GetSkillStock(skill));
    }

    [Fact]
    public void ASaveBoundToAnotherAccountNeitherBacksUpNorRestores()
    {
        var backup = File.ReadAllBytes(BackupPath);
        away.Player.SetCloudUserID("someone else");
        Expect(away, "SakuseiButton", MessageKey.Sakusei_IDError);
        Expect(away, "FukugenButton", MessageKey.Fukugen_IDError);

        // The refused backup must leave the file byte for byte as it was, and the refused restore
        // must leave the 7 Rz.
        Assert.Equal(backup, File.ReadAllBytes(BackupPath));
        Assert.Equal(7, away.Player.Rz);
    }

    [Theory]
    [InlineData("missing")]
    [InlineData("cut short")]
    [InlineData("bit flipped")]
    [InlineData("from the future")]
    public void ABackupThatDoesNotLoadLeavesTheLocalSaveAlone(string fault)
    {
        // Read before the file is deleted, since the damaged variants are made from these bytes.
        // For "missing" nothing is written back.
        var bytes = File.ReadAllBytes(BackupPath);
        File.Delete(BackupPath);
        if (fault == "cut short")
            bytes = bytes[..^100];
        else if (fault == "bit flipped")
            bytes[^100] ^= 1;
        else if (fault == "from the future")
        {
            home.Player.version++;
            bytes = GameDataInstance.TryLoad().GetRawUserData();
        }
        if (fault != "missing")
            File.WriteAllBytes(BackupPath, bytes);

        Expect(away, "FukugenButton", MessageKey.Fukugen_Shippai);
        away.Kill();
        Assert.Equal(7, away.Player.Rz);
    }

    [Fact]
    public void ADownloadLostBeforeItIsAppliedIsAFailedRestoreThatFreesTheTitle()
    {
        // Stops at the success message without answering it. The download is on disk but not yet
        // applied, so deleting it now makes the next step fail.
        Assert.Equal(Message(away, MessageKey.Fukugen_Seikou), away.AwaitCloudOutcome(CloudDriving.RestoreButton));
        File.Delete(away.DownloadPath());
        away.Answer();

        Assert.Equal(
            Message(away, MessageKey.Fukugen_Shippai),
            away.Await<SystemTextWindowComponent>().Description.Text
        );
        away.Answer();
        Assert.Equal(7, away.Player.Rz);
        // The backup itself was not touched, so a second attempt succeeds, which also shows that
        // the failed one left no flow hanging.
        Expect(away, CloudDriving.RestoreButton, MessageKey.Fukugen_Seikou);
    }

    [Fact]
    public void AFlowThatGetsNoAnswerEndsWithItsFailure()
    {
        // With the bridge's node switched off no reply arrives, and the flow has to end by itself.
        away.World.Find(CloudSaveProcess.ObjectName)!.Active = false;

        Expect(away, "SakuseiButton", MessageKey.Sakusei_Shippai);
    }

    [Fact]
    public void AnAccountFolderThatCannotBeWrittenGivesTheFailure()
    {
        // BackupPath is an existing file after the constructor, so no folder can be created
        // beneath it.
        new HostSettings(AccountFolder: Path.Combine(BackupPath, "under a file")).Save(away.DataDirectory);
        away.Restart();

        Expect(away, "SakuseiButton", MessageKey.Sakusei_Shippai);
    }

    /// <summary>Goes through a flow to its last message, and checks that the title is the player's again.</summary>
    private static void Expect(GameDriver game, string button, MessageKey outcome)
    {
        Assert.Equal(Message(game, outcome), game.RunCloudFlow(button));
        // Back raises the quit question when the title is free, and the answer declines it. A
        // window or lock left by the flow would get in the way here.
        game.Back();
        game.Answer("IieButton");
    }

    private static string Message(GameDriver game, MessageKey key) => game.Root.Message(BaseIndex + (int)key);
}
