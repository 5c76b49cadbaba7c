/*
 * Pins down the binary layout of the player save and what loading does with older or damaged data.
 * Player state is turned into file bytes through GameDataInstance, and Opened checks a file and
 * hands back its payload. Loaded reads such a payload into a fresh UserData, so nothing can leak
 * over from the player that was saved. The tests check fixed byte offsets, a round trip of the
 * saved fields, payloads cut down to earlier versions, damaged headers, and a storage holding a
 * large array.
 */
using System.Collections;
using System.Reflection;

namespace TubbetShop.Tests;

public sealed class SaveFormatTests : DataTest
{
    /// <summary>
    /// Payload offsets in the present layout. The tip flags take one byte each and fill 3673 up to
    /// 3691, which makes 18; the other marks bound the stretches that OlderVersionsLoad cuts out.
    /// </summary>
    private const int Tips = 3673;
    private const int Records = 3691;
    private const int Record24 = 5827;
    private const int JobCounts = 7883;
    private const int StarShop = 10_497;

    /// <summary>
    /// Public instance fields that are not expected to survive a round trip. Any other public
    /// instance field is tested automatically, so a new one must either be stored and loaded or be
    /// listed here.
    /// </summary>
    private static readonly string[] NotSaved =
    [
        "SysScene",
        "RzExNum",
        "version",
        "bigIntegerDigitMax",
        "tutoState",
        "PassiveSkill",
        "skillExStockArray",
        "jissekiItemUsedList",
        "tengokuTimeStartDate",
        "tengokuTimePastSeconds",
        "tengokuTimeSecondsLength",
        "mokuhyoLvTmp",
        "tsuginoMokuhyoTmp",
        "kariirezandakaTmp",
    ];

    private static IEnumerable<FieldInfo> SavedFields =>
        typeof(UserData).GetFields(BindingFlags.Public | BindingFlags.Instance).ExceptBy(NotSaved, saved => saved.Name);

    [Fact]
    public void FieldsStandAtTheirFixedOffsets()
    {
        var player = Bench.Player;
        (player.Rank, player.dorayaki, player.mokuhyoLv, player.SeVolumePos, player.dorayakiOffset) = (7, 8, 9, 2, 11);
        // The two digits are stored as separate ints that each carry the sign, hence -2 at 1279
        // and -5 at 1283 below.
        player.stageUserData.Rz = -25;

        var file = GameDataInstance.TryLoad().GetRawUserData();
        var payload = Opened(file).ReadWholeBuffer();

        // The file is a 4-byte payload length, a 4-byte checksum and then the payload: 8 + 10,552
        // = 10,560. The last expected int starts at 10,548 and so ends exactly at the payload's
        // end.
        Assert.Equal((10_560, 10_552), (file.Length, BitConverter.ToInt32(file)));
        Assert.Equal(CRC32.Compute(payload), BitConverter.ToUInt32(file, 4));
        (int Offset, int Value)[] expected =
        [
            (0, 3),
            (59, 7),
            (87, 1),
            (115, 3),
            (1279, -2),
            (1283, -5),
            (1291, 21),
            (3641, 1),
            (3669, 8),
            (8272, 1),
            (8276, 9),
            (10_467, 3),
            (10_471, 2),
            (10_548, 11),
        ];
        // Pairs each offset with the value read there, so a failure shows which offset moved.
        Assert.Equal(expected, expected.Select(at => (at.Offset, BitConverter.ToInt32(payload, at.Offset))));
    }

    [Fact]
    public void EverySavedFieldSurvives()
    {
        var player = Bench.Player;
        // Raised before each use, so numbers start at 101 and differ from one another.
        // Convert.ChangeType throws when a number does not fit, so a narrow field reached late in
        // the loop would fail here.
        var serial = 100;
        foreach (var field in SavedFields)
        {
            // Arrays of reference types also match object[] and are skipped here; their elements
            // are objects to be changed from inside, as is done by hand below.
            if (field.GetValue(player) is IList values and not object[])
                for (var i = 0; i < values.Count; i++)
                    values[i] = Changed(values[i]!, ref serial);
            else if (!field.IsInitOnly)
                field.SetValue(player, Changed(field.GetValue(player)!, ref serial));
        }
        player.Rz = BigInteger.Pow(10, 30);
        player.stageUserData.Rz = -25;
        player.AddHoshiShikakuLevel((UserData.ShikakuId)149);
        player.kakinShikakuLevelList[3].Lv = 2;
        player.SetZukanBlockFlag(UserData.JobId.FudousanYa, 9, true);
        player.SetRirekiCount(UserData.RirekiId.KavruTesuuryouNoGoukeiGaku, BigInteger.Pow(7, 90));
        player.jobCountList[UserData.JobId.HeroYa] = 4;

        var loaded = Loaded(GameDataInstance.TryLoad().GetRawUserData());

        Assert.All(
            SavedFields,
            field =>
                Assert.Equal((field.Name, Shown(field.GetValue(player))), (field.Name, Shown(field.GetValue(loaded))))
        );
        // 10^30 is far above what can be displayed, so the shown amount stops at thirteen nines
        // while the full value is still saved.
        Assert.Equal(9_999_999_999_999, loaded.DispRz);
    }

    [Theory]
    [InlineData(1, 12, 0)]
    [InlineData(2, 16, 5)]
    public void OlderVersionsLoad(byte version, int tips, int laterValues)
    {
        var player = Bench.Player;
        Array.Fill(player.tipsCheckedFlagList, true);
        player.SetRirekiCount(UserData.RirekiId.TasseishitaMokuhyounoKazu, 5);
        (player.dorayakiOffset, player.mokuhyoLv, player.kyoukaKaisuu[4]) = (5, 33, 44);
        var now = Opened(GameDataInstance.TryLoad().GetRawUserData()).ReadWholeBuffer();
        // Version 1 lacks the bytes from 5827 to 7883 and everything from 10,497 on. That drops
        // dorayakiOffset at 10,548 but keeps mokuhyoLv at 8276.
        byte[] rest = version == 1 ? [.. now[Records..Record24], .. now[JobCounts..StarShop]] : now[Records..];

        // The first byte is the version. Cutting after 12 or 16 tip flags moves all later data
        // forward, so the loader has to choose the flag count by version to stay aligned.
        var loaded = Loaded(FileOf([version, .. now[1..(Tips + tips)], .. rest]));

        Assert.Equal(
            (tips, 33, 44, 3),
            (loaded.tipsCheckedFlagList.Count(seen => seen), loaded.mokuhyoLv, loaded.kyoukaKaisuu[4], loaded.version)
        );
        // Values that version 1 never held load as 0, while version 2 already has them.
        Assert.Equal(laterValues, loaded.dorayakiOffset);
        Assert.Equal(laterValues, loaded.GetRirekiCount(UserData.RirekiId.TasseishitaMokuhyounoKazu));
    }

    [Fact]
    public void DamageIsNamedButALeftoverTailIsIgnored()
    {
        // Twelve bytes: length 4, the checksum, then the four payload bytes.
        var file = FileOf([1, 2, 3, 4]);
        string Complaint(byte[] bytes) => Assert.Throws<InvalidDataException>(() => Opened(bytes)).Message;

        Assert.Equal("invalid file format: read size:0", Complaint([]));
        Assert.Equal("invalid CRC position: read size:2", Complaint(file[..6]));
        Assert.StartsWith("invalid payload length 4", Complaint(file[..^1]));
        Assert.StartsWith("invalid payload length -1", Complaint([255, 255, 255, 255, .. file[4..]]));
        // Flipping the last payload byte leaves the stored checksum alone, so the number named
        // first is the stored one.
        Assert.StartsWith("invalid CRC 3057449933 vs ", Complaint([.. file[..^1], (byte)~file[^1]]));
        Assert.Equal([1, 2, 3, 4], Opened([.. file, 9, 9]).ReadWholeBuffer());
    }

    [Fact]
    public void AStorageGrowsBeyondItsFirstBuffer()
    {
        int[][] rows =
        [
            [],
            [.. Enumerable.Range(0, 40_000)],
        ];
        var storage = new ByteStorage();
        storage.Store(rows, 2);
        storage.Store(new Vector2(1.5f, -2));
        using var file = new MemoryStream();
        storage.Write(file);

        // Values are loaded in the order they were stored, and the vector after the 40,000 ints
        // shows that the position is still right.
        var read = Opened(file.ToArray());

        Assert.Equal(rows, read.LoadIntArrayOfArray(2));
        Assert.Equal(new Vector2(1.5f, -2), read.LoadVector2());
    }

    private static UserData Loaded(byte[] file)
    {
        var state = new UserData();
        state.LoadData(Opened(file), isParamSet: true);
        return state;
    }

    // Dates lie far enough back for no timer to be re-anchored.
    private static object Changed(object value, ref int serial) =>
        value switch
        {
            bool flag => !flag,
            string => "口座",
            DateTime => World.Current.Clock.UtcNow.AddDays(-++serial),
            BigInteger => new BigInteger(++serial),
            Enum => Enum.ToObject(value.GetType(), 2),
            _ => Convert.ChangeType(++serial, value.GetType()),
        };

    /// <summary>
    /// Turns a value into text so that collections and objects compare by content. Dates use the
    /// round-trip format because the default one drops fractions of a second.
    /// </summary>
    private static string Shown(object? value) =>
        value switch
        {
            DateTime date => $"{date:O}",
            ShikakuData slot => $"{slot.Lv}{slot.IsActive}",
            ZukanBlockFlagData products => Shown(products.BlockFlag),
            StageUserData day => $"{day.Rz}",
            IEnumerable values => string.Join(',', values.Cast<object>().Select(Shown)),
            _ => $"{value}",
        };
}
