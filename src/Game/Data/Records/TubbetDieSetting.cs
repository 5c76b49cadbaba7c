namespace TubbetShop.Game.Data;

/// <summary>One kind of customer.</summary>
public sealed class TubbetDieSetting
{
    public int No = -1; // counted from 1, like its pictures
    public string Name = "";
    public int[] ParamData = new int[6]; // the first is its turns before withering
}
