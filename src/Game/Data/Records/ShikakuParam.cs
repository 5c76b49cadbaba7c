namespace TubbetShop.Game.Data;

/// <summary>The two numbers of one qualification level, as decimal texts.</summary>
public sealed class ShikakuParam
{
    public string[] Param = ["", ""];

    public decimal GetParam(int i) => decimal.Parse(Param[i]);
}
