/*
 * Finds a qualification by zero-based position, given as a number or an enum value; outside the
 * table the answer is null.
 */
namespace TubbetShop.Game.Data;

/// <summary>The qualifications, by number.</summary>
public sealed class ShikakuSettingList : SettingList<ShikakuSetting>
{
    public int hintCountMax;

    public ShikakuSetting? GetData(int shikakuNo) => At(shikakuNo);

    public ShikakuSetting? GetData(UserData.ShikakuId shikakuId) => At((int)shikakuId);
}
