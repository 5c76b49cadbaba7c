namespace TubbetShop.Game.Stage;

/// <summary>One line of the count-up.</summary>
public sealed record DigitCouterData(ParamDigit Digit)
{
    /// <summary>The flickering digit of a line that is revealed place by place; none for a line that is shown at once.</summary>
    public Picture? Anim { get; init; }

    /// <summary>From the ones upwards, how far the flickering digit moves left after each place.</summary>
    public IReadOnlyList<float> Adjust { get; init; } = [];

    public bool ParaparaFlg => Anim is not null;
    public BigInteger BeforeValue { get; set; }
    public BigInteger Value { get; set; }
}
