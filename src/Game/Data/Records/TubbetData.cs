namespace TubbetShop.Game.Data;

/// <summary>What a customer of one rarity orders and pays, and how often it comes.</summary>
public sealed class TubbetData
{
    public long OrderNum = -1;
    public int Reward = -1;
    public int Rate = -1; // weight out of 1024
    public int DropN = -1;
    public int DropR = -1;
}
