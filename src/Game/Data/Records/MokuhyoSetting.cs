namespace TubbetShop.Game.Data;

/// <summary>One goal and what reaching it brings.</summary>
public sealed class MokuhyoSetting
{
    public int Id = -1;
    public int Value; // the repayment it takes
    public string DialogMsg = "";
    public string Houshuu = ""; // the reward, in a few words
    public string ImgName = "";
    public int shikakuId = -1; // the qualification granted, counted from 1
}
