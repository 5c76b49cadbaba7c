namespace TubbetShop.Game.Stage;

/// <summary>The amount in the order bubble, with the goods' icon beside it. The places that changed jump.</summary>
public sealed class FukidashiDigit : ParamDigitSsae
{
    public const int Places = DefineValues.PzlBlock.OrderNumDigitNum - 2;

    /// <summary>A player's clips of each <see cref="DigitAnimeType"/>: ten digits and the comma.</summary>
    public const int digitAnimeNum = 11;

    private const int adjustDigitDef = 30;
    private const int adjustCommaDef = 18;
    private const int CentreX = 130;
    private const int IconGap = 20;

    private readonly int[] digitArrayPrev = new int[digitMax];

    public enum DigitAnimeType
    {
        Sub,
        Down,
        Up,
    }

    public required Picture Icon { get; init; }

    /// <summary>The next number is the first of its order.</summary>
    public bool NewOrderFlag { get; set; } = true;

    // The stage hosts the clips, since this node is hidden and shown all the time.
    private PuzzleScene pzlScene => field ??= PuzzleScene.Live;

    /// <summary>The name of a player: the places come first, then the commas.</summary>
    public static string PlayerName(int index) => $"message_num_0_Control ({index + 1})";

    public override void SetNumber(BigInteger n)
    {
        ShowPlacesOf(n);
        foreach (var comma in CommaArray)
            play(comma, CommaClip, DigitAnimeType.Up);

        var kind = DigitAnimeType.Up;
        for (var place = Places - 1; place >= 0; place--)
        {
            if (!NewOrderFlag && digitArray[place] != digitArrayPrev[place])
                kind = DigitAnimeType.Sub;
            play(DigitImgArray[place], digitArray[place], kind);
        }
        NewOrderFlag = false;
        digitArray.CopyTo(digitArrayPrev, 0);
        AdjustDigitPosition();
    }

    public override void setDigit(ClipPlayer player, int num) => play(player, num, DigitAnimeType.Up);

    public void SetIconActive(bool b) => Icon.Active = b;

    public int getWidth() => digitNum * adjustDigitDef + DigitLayout.CommaCount(digitNum) * adjustCommaDef;

    /// <summary>Lays the number out so that it grows equally to both sides.</summary>
    public void AdjustDigitPosition()
    {
        for (var place = 0; place < Places; place++)
            DigitImgArray[place].X = -place * adjustDigitDef - DigitLayout.CommaCount(place + 1) * adjustCommaDef;
        for (var comma = 0; comma < CommaArray.Length; comma++)
            CommaArray[comma].X = DigitImgArray[3 * comma + 2].X - adjustCommaDef;
        Node.X = getWidth() / 2f + CentreX;
        Icon.X = Node.X + IconGap;
    }

    protected override void onAwake()
    {
        ClipPlayer[] players =
        [
            .. Enumerable
                .Range(0, Places + DigitLayout.CommaCount(Places))
                .Select(i => Node.FindBelow(PlayerName(i))!.Get<ClipPlayer>()),
        ];
        (DigitImgArray, CommaArray) = (players[..Places], players[Places..]);
    }

    protected override void OnFirstFrame() => AdjustDigitPosition();

    private void play(ClipPlayer player, int glyph, DigitAnimeType kind)
    {
        if (player.Active)
            pzlScene.SetSsaeAnime(player, glyph + digitAnimeNum * (int)kind, 1, SystemScene.PauseFlgId.Game);
    }
}
