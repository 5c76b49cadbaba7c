namespace TubbetShop.Game.Data;

/// <summary>The dorayaki that one rank is worth in each job grade.</summary>
public sealed class DorayakiSetting
{
    public int Rank = -1;
    public int Kakyuu;
    public int Chuukyuu;
    public int Joukyuu;
}
