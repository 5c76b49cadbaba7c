namespace TubbetShop.Game.Data;

/// <summary>The customers of one customer number, by rarity.</summary>
public sealed class TubbetSetting
{
    public int GuestId = -1;
    public List<TubbetData> TubbetDataList = [];
}
