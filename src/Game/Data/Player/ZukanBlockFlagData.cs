namespace TubbetShop.Game.Data;

/// <summary>Which of a job's products the player has made.</summary>
public sealed class ZukanBlockFlagData
{
    public bool[] BlockFlag = new bool[DefineValues.Status.ProductKindNum];
}
