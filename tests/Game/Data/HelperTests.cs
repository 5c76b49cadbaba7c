/*
 * Pins down the small helpers that work without the game tables: checksums, money arithmetic, CSV
 * parsing, day comparison, analytics calls and the resource loader. The first four are plain calls
 * with known answers, while the last two need the world behind Bench, which supplies the clock,
 * records the platform calls and steps the asynchronous work.
 */
namespace TubbetShop.Tests;

public sealed class HelperTests : DataTest
{
    [Fact]
    public void ChecksumsMatchTheirPublishedCheckValues()
    {
        // These nine digits are the customary check input for CRC algorithms. The 16-bit result is
        // 0x2189, returned with its low byte first.
        var digits = "123456789"u8.ToArray();
        Assert.Equal(0xCBF43926, CRC32.Compute(digits));
        Assert.Equal([0x89, 0x21], Crc16CcittMod.ComputeChecksumBytes(digits));
    }

    /// <summary>
    /// 1,234,567 times 1.2 is 1,481,480.4 and loses its fraction. The last product would be 190 if
    /// taken exactly; 100 comes out when the rate is first cut to five decimals, 0.00001.
    /// </summary>
    [Theory]
    [InlineData(1_234_567, "1.2", 1_481_480)]
    [InlineData(19, "0.1", 1)]
    [InlineData(10_000_000, "0.000019", 100)]
    public void MoneyTimesARateIsCut(int money, string rate, int product) =>
        Assert.Equal(product, AppHelper.MultipleBigIntAndFloat(money, decimal.Parse(rate)));

    /// <summary>
    /// The first case also shows that leading spaces are trimmed, that an empty last field is kept
    /// and that a row with nothing but empty fields is dropped. In the third, a lone carriage
    /// return ends a row and the final line break adds none.
    /// </summary>
    [Theory]
    [InlineData("a,b\r\n  c,\n,\n", "a|b/c|")]
    [InlineData("\"a,\n\"\"b\"\"\",c", "a,\n\"b\"|c")]
    [InlineData("a\rlast\n", "a/last")]
    public void CsvSplitsOutsideQuotes(string text, string rows) =>
        Assert.Equal(rows, string.Join('/', CSVReader.ParseCSV(text).Select(row => string.Join('|', row))));

    /// <summary>
    /// Whole days are compared, not seconds: the second time lies five seconds into its day, yet
    /// the same day 9 does not count as later.
    /// </summary>
    [Theory]
    [InlineData(364, 365, true)]
    [InlineData(365, 364, false)]
    [InlineData(9, 9, false)]
    public void OnlyALaterDayIsInTheFuture(int day, int today, bool expected) =>
        Assert.Equal(expected, DateTimeUtil.CheckFuture(day * 86_400L, today * 86_400L + 5));

    [Fact]
    public void AnalyticsPackTheirPairsAndSendTheLocalFirstDateOnce()
    {
        // Eight hours behind 03:00 UTC on 1 April is 19:00 on 31 March, so a date taken in UTC
        // would show up as 20300401.
        var zone = TimeZoneInfo.CreateCustomTimeZone("west", TimeSpan.FromHours(-8), null, null);
        Bench.Restart(
            new WorldOptions { UtcStart = new DateTime(2030, 4, 1, 3, 0, 0, DateTimeKind.Utc), TimeZone = zone }
        );

        KavruLocalState.ExecuteToSendFirstOpenDate();
        KavruLocalState.ExecuteToSendFirstOpenDate();
        OVKFA.SendEvent("event", [("a", null), ("b", "x")], [("n", -5)], 0);

        Assert.Equal(["SetFAUP|first_open_date|20300331", "SetFAEvent|event|a,,b,x|n,-5|0"], Bench.Calls);
    }

    [Fact]
    public void ALoaderReportsAMissingResourceAndRecoversOnItsNextLoad()
    {
        var loader = new ResourceLoader<LocalPrefs>();
        List<string> heard = [];
        void Start(string path, bool isAsync) =>
            loader.StartLoading(Bench.Root, path, true, _ => heard.Add("loaded"), () => heard.Add("failed"), isAsync);

        Start("PreLoadData/JobSetting", isAsync: false);
        Assert.True(loader is { IsDone: true, HasError: true, IsLoading: false, Resource: null });
        // The failing synchronous load above needs no host. The asynchronous one does, and it only
        // completes in the world's next step, so its flags are checked before that, when the
        // earlier error must already be cleared.
        World.Current.Root.Add(new Node("RoutineHost")).Attach(new RoutineHost());
        Start("LocalPrefs", isAsync: true);
        Assert.True(loader is { IsDone: false, HasError: false, IsLoading: true });
        World.Current.Step();

        Assert.Equal(["failed", "loaded"], heard);
    }
}
