namespace TubbetShop.Game.Framework;

/// <summary>A whole number shown with one sprite-animation player for each place: clip d is digit d.</summary>
public class ParamDigitSsae : LocalMono
{
    public const int digitMax = 10;
    public const int CommaClip = 10;

    protected readonly int[] digitArray = new int[digitMax];
    protected int digitNum;

    /// <summary>Index 0 is the ones.</summary>
    public ClipPlayer[] DigitImgArray { get; set; } = [];

    /// <summary>Index 0 is the thousands separator.</summary>
    public ClipPlayer[] CommaArray { get; set; } = [];

    public virtual void SetNumber(BigInteger n)
    {
        ShowPlacesOf(n);
        for (var place = 0; place < DigitImgArray.Length; place++)
            setDigit(DigitImgArray[place], digitArray[place]);
    }

    public int GetDigitNum() => digitNum;

    public virtual void setDigit(ClipPlayer player, int num)
    {
        if (num <= 9)
            this.SetSsaeAnime(player, num, 1, SystemScene.PauseFlgId.Game);
    }

    public void setComma(ClipPlayer? player) => this.SetSsaeAnime(player, CommaClip, 1, SystemScene.PauseFlgId.Game);

    /// <summary>Takes the number apart and activates just the places and commas that it needs.</summary>
    protected void ShowPlacesOf(BigInteger n)
    {
        digitNum = DigitLayout.Split(n, digitArray.AsSpan(0, DigitImgArray.Length));
        for (var place = 0; place < DigitImgArray.Length; place++)
            DigitImgArray[place].Active = place < digitNum;
        for (var comma = 0; comma < CommaArray.Length; comma++)
            CommaArray[comma].Active = DigitLayout.ShowsComma(comma, digitNum);
    }

    protected override void OnFirstFrame()
    {
        foreach (var comma in CommaArray)
            setComma(comma);
    }
}
