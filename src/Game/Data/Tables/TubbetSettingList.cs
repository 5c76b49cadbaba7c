namespace TubbetShop.Game.Data;

/// <summary>The customers, who ask and pay more as a shop serves more of them.</summary>
public sealed class TubbetSettingList : SettingList<TubbetSetting>
{
    public int hintCountMax;

    public TubbetSetting? GetData(int guestId) => AtOrLast(guestId - 1);
}
