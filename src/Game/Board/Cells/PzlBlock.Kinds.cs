namespace TubbetShop.Game.Board;

public sealed partial class PzlBlock
{
    /// <summary>What a cell holds. Below <see cref="Bomb"/> it is goods, whose colour is the value modulo 5.</summary>
    public enum BlockPattern
    {
        Normal1,
        Normal2,
        Normal3,
        Normal4,
        Normal5,
        Normal1Ex,
        Normal2Ex,
        Normal3Ex,
        Normal4Ex,
        Normal5Ex,
        Bomb,
        CardBoard,
        RocketYoko, // horizontal
        RocketTate, // vertical
        Kabi, // mould
        Star,
        Angel,
        None,
    }

    /// <summary>The colours of goods, and the index of every table that has an entry for each.</summary>
    public enum BlockColor
    {
        Red,
        Blue,
        Yellow,
        Green,
        Purple,
        None,
    }

    public static bool IsNormalBlock(BlockPattern ptn) => ptn < BlockPattern.Bomb;

    public static BlockColor GetBlockColor(BlockPattern ptn) =>
        IsNormalBlock(ptn) ? (BlockColor)((int)ptn % DefineValues.PzlBlock.NormalBlockPatternNum) : BlockColor.None;
}
