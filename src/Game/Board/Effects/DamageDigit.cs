namespace TubbetShop.Game.Board;

/// <summary>The number of goods that pops up over an erase and hides itself again.</summary>
public sealed class DamageDigit : ParamDigitSsae
{
    public const int Commas = 3;
    public const int Places = DefineValues.PzlBlock.DamageDigitNum - Commas;
    public const long Largest = 9_999_999_999;

    private const float LingerSeconds = 0.5f;

    /// <summary>The players are numbered from the left: first the digits, then the commas.</summary>
    public static string DigitName(int place) => PlayerName(Places - place);

    public static string CommaName(int comma) => PlayerName(Places + Commas - comma);

    public override void SetNumber(BigInteger n)
    {
        base.SetNumber(n);
        // The commas rise and fade with their digits.
        foreach (var comma in CommaArray)
            setComma(comma);
    }

    public override void setDigit(ClipPlayer player, int num)
    {
        if (num <= 9)
            this.SetSsaeAnime(
                player,
                num,
                1,
                SystemScene.PauseFlgId.Game,
                () => WaitHelper.Wait(this, LingerSeconds, () => Node.Active = false)
            );
    }

    protected override void onAwake()
    {
        DigitImgArray = [.. Enumerable.Range(0, Places).Select(place => Player(DigitName(place)))];
        CommaArray = [.. Enumerable.Range(0, Commas).Select(comma => Player(CommaName(comma)))];
    }

    private static string PlayerName(int number) => $"damage_num_Control ({number})";

    private ClipPlayer Player(string name) => Node.FindBelow(name)!.GetBelow<ClipPlayer>();
}
