/*
 * Runs the save and load cycle on real files in a temporary folder. A test sets the player's rank,
 * saves, alters the files on disk and then calls Restart, which builds a new world over the same
 * folder without loading anything, so the next use of the player has to read what is there. The
 * rank serves as the mark that tells which generation was loaded, with 1 standing for a fresh
 * game. The helpers at the end all work on the shared Bench, so a test with a bench of its own
 * cannot use them.
 */
namespace TubbetShop.Tests;

public sealed class GameDataInstanceTests : DataTest
{
    private static readonly string[] AllFiles = [SaveFiles.Current, SaveFiles.Temporary, SaveFiles.Previous];

    [Theory]
    [InlineData(PlatformId.Android, true)]
    [InlineData(PlatformId.MacOS, true)]
    [InlineData(PlatformId.Windows, false)]
    [InlineData(PlatformId.IOS, false)]
    public void EverySaveKeepsTheOneBeforeWhereThePlatformMakesCopies(PlatformId platform, bool makesCopies)
    {
        // Bench is made for Android, so this test builds its own for the platform at hand and must
        // call CleanUp itself, as Dispose only removes the folder of Bench.
        var bench = new DataBench(platform);
        bench.Player.Rank = 2;
        World.Current.NotifyBackground(true);
        var first = File.ReadAllBytes(bench.PathOf(SaveFiles.Current));
        bench.Player.Rank = 3;
        World.Current.NotifyQuit();
        bench.Restart();

        Assert.Equal(3, bench.Player.Rank);
        // Without copies the previous file must still exist, but with no bytes in it, because
        // ReadAllBytes would throw if it were missing.
        Assert.Equal(makesCopies ? first : [], File.ReadAllBytes(bench.PathOf(SaveFiles.Previous)));
        bench.CleanUp();
    }

    [Theory]
    [InlineData("empty")]
    [InlineData("zeroed")]
    [InlineData("flipped")]
    [InlineData("short payload")]
    public void ADamagedSaveFallsBackAndNeverDisplacesTheGoodGeneration(string damage)
    {
        SaveRanks(2, 3);
        var (good, previous) = (Bytes(SaveFiles.Current), Bytes(SaveFiles.Previous));
        // The first three kinds spoil the file itself. The short payload is cut to 5000 bytes and
        // wrapped again by ByteStorage, so the container is sound and only its content is
        // incomplete.
        Put(
            SaveFiles.Current,
            damage switch
            {
                "empty" => [],
                "zeroed" => new byte[good.Length],
                "flipped" => [.. good[..^1], (byte)~good[^1]],
                _ => FileOf(Opened(good).ReadWholeBuffer()[..5000]),
            }
        );
        Bench.Restart();

        Assert.Equal(2, Bench.Player.Rank);
        // The current file is still the damaged one here. If saving moved it into the previous
        // slot as usual, the good rank 2 generation would be lost, so those bytes must stay as
        // they were.
        SaveRanks(4);
        Assert.Equal(previous, Bytes(SaveFiles.Previous));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AnUnusableSaveIsKeptBesideAFreshGame(bool fromALaterVersion)
    {
        SaveRanks(2, 3);
        var payload = Opened(Bytes(SaveFiles.Current)).ReadWholeBuffer();
        // A first byte of 4 marks a later version, and then the game starts fresh although the
        // previous file is still good. A merely cut payload would fall back to rank 2, which is
        // why the previous file is spoilt too in that case.
        Put(SaveFiles.Current, FileOf(fromALaterVersion ? [4, .. payload[1..]] : payload[..5000]));
        if (!fromALaterVersion)
            Put(SaveFiles.Previous, [1, 2, 3]);
        byte[][] found = [Bytes(SaveFiles.Current), Bytes(SaveFiles.Previous)];
        Bench.Restart();

        Assert.Equal(1, Bench.Player.Rank);
        // Two saves replace both the current and the previous file, so the bytes found earlier can
        // only survive in the kept copies.
        SaveRanks(5, 6);
        var kept = Directory
            .GetFiles(Bench.PersistentDataPath, SaveFiles.KeptPrefix + "*")
            .Select(File.ReadAllBytes)
            .ToList();
        Assert.All(found, bytes => Assert.Contains(bytes, kept));
    }

    [Fact]
    public void ASaveThatCannotBeOpenedStopsTheGameAndIsLeftAlone()
    {
        SaveRanks(2);
        List<Exception> errors = [];
        Bench.Restart(new WorldOptions { OnError = errors.Add });
        // The exclusive handle makes opening fail while the save itself is intact. Quitting
        // afterwards must not write a fresh state over it, which the reload at rank 2 proves.
        using (File.Open(Bench.PathOf(SaveFiles.Current), FileMode.Open, FileAccess.Read, FileShare.None))
            Assert.Throws<SaveUnavailableException>(AppHelper.GetUserData);
        World.Current.NotifyQuit();

        Assert.True(World.Current.QuitRequested);
        Assert.Contains(SaveFiles.Current, Assert.IsType<SaveUnavailableException>(Assert.Single(errors)).Message);
        Bench.Restart();
        Assert.Equal(2, Bench.Player.Rank);
    }

    [Theory]
    [InlineData(SaveFiles.Current)]
    [InlineData(SaveFiles.Temporary)]
    public void AFailedWriteChangesNothingTellsThePlayerAndIsTriedAgain(string blocked)
    {
        SaveRanks(2, 3);
        var before = AllFiles.Select(Bytes).ToList();
        // A directory with this name blocks the ".new" file that the save writes first, so the
        // write fails before an existing generation is touched.
        var obstacle = Directory.CreateDirectory(Bench.PathOf(blocked + ".new"));

        SaveRanks(4);

        Assert.Equal(before, AllFiles.Select(Bytes));
        Assert.Equal("ShowToastShort|" + Texts.Get("toasts.saveFailed"), Assert.Single(Bench.Calls));
        obstacle.Delete();
        SaveRanks(5);
        Bench.Restart();
        Assert.Equal(5, Bench.Player.Rank);
        // Just the three generations may remain, with no ".new" file left over from the failed
        // attempt or the later one.
        Assert.Equal(3, Directory.GetFiles(Bench.PersistentDataPath).Length);
    }

    [Fact]
    public void QuittingDoesNotBringBackADeletedSave()
    {
        SaveRanks(2, 3);
        SaveFiles.DeleteAll();
        // Quitting normally saves the state still in memory, here rank 3, which would undo the
        // deletion.
        World.Current.NotifyQuit();
        Bench.Restart();

        Assert.Equal(1, Bench.Player.Rank);
    }

    [Fact]
    public void ARestoreReplacesTheStateAndClosesItsStream()
    {
        SaveRanks(2, 3);
        Put("backup", Bytes(SaveFiles.Previous));
        var backup = File.OpenRead(Bench.PathOf("backup"));
        // The backup was made without this stock, so a count of 0 afterwards shows that the
        // restore replaces the state instead of merging into it.
        Bench.Player.AddSkillExStock(0);

        GameDataInstance.TryLoad().ReloadAtFukugen(backup);

        Assert.Equal((2, 0, false), (Bench.Player.Rank, Bench.Player.GetSkillExStock(0), backup.CanRead));
    }

    /// <summary>
    /// Saves once per rank, so the last rank ends up in the current file and the one before it in
    /// the previous file.
    /// </summary>
    private void SaveRanks(params int[] ranks)
    {
        foreach (var rank in ranks)
        {
            Bench.Player.Rank = rank;
            GameDataInstance.TryLoad().SaveInstanceData();
        }
    }

    private byte[] Bytes(string file) => File.ReadAllBytes(Bench.PathOf(file));

    private void Put(string file, byte[] bytes) => File.WriteAllBytes(Bench.PathOf(file), bytes);
}
