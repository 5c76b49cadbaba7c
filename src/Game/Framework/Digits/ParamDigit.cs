namespace TubbetShop.Game.Framework;

/// <summary>A whole number shown with one picture for each place.</summary>
public sealed class ParamDigit : Behaviour
{
    private Vector2 defaultPos;
    private BigInteger num;
    private int digitNum;

    public required IReadOnlyList<Sprite> SpriteArray { get; set; }

    /// <summary>Index 0 is the ones.</summary>
    public required Picture[] DigitImgArray { get; init; }

    /// <summary>Index 0 is the thousands separator.</summary>
    public Picture[] CommaArray { get; init; } = [];

    /// <summary>A place for an extra symbol, which stays off.</summary>
    public Picture? Ex { get; init; }

    public void SetNumber(BigInteger n)
    {
        Span<int> digits = stackalloc int[DigitImgArray.Length];
        (num, digitNum) = (n, DigitLayout.Split(n, digits));
        for (var place = 0; place < digits.Length; place++)
        {
            setDigit(DigitImgArray[place], digits[place]);
            DigitImgArray[place].Visible = place < digitNum;
        }
        for (var comma = 0; comma < CommaArray.Length; comma++)
            CommaArray[comma].Visible = DigitLayout.ShowsComma(comma, digitNum);
    }

    public BigInteger GetNumber() => num;

    public int GetDigitNum() => digitNum;

    /// <summary>Moves a right-aligned display right by half of a width.</summary>
    public void Centering(int w) => Node.Position = defaultPos with { X = defaultPos.X + w / 2 };

    /// <summary>Does nothing: no display shows an extra symbol.</summary>
    public void SetExNum(int n) { }

    public void setDigit(Picture image, int digit)
    {
        if (digit is >= 0 and <= 9)
            image.Sprite = SpriteArray[digit];
    }

    protected override void OnCreate()
    {
        defaultPos = Node.Position;
        Ex?.Visible = false;
    }
}
