/*
 * Tracks shop items in two ways. Used marks are addressed by item id, which findUsedFlag turns
 * into a list and a slot by asking the tables of both shops. Ownership in the achievement shop is
 * addressed by item number and kept in two lists, either of which is enough. JissekiShopBadgeCheck
 * joins that ownership with the player's stars and achievements, and the bronze, silver and gold
 * flags stand apart from all this.
 */
namespace TubbetShop.Game.Data;

// Which items of the paid (kakin) shop and of the star and achievement (jisseki) shop are used or owned.
public sealed partial class UserData
{
    /// <summary>
    /// A slot is the number that the paid shop's table gives the item. The list is saved by
    /// position, so renumbering items would hand their marks to others.
    /// </summary>
    public readonly bool[] kakinItemUsedList = new bool[kakinItemUsedListNum];

    /// <summary>Not saved, unlike the two ownership lists.</summary>
    public readonly bool[] jissekiItemUsedList = new bool[jissekiItemUsedListNum];
    public readonly bool[] jissekiItemShojiFlag = new bool[JissekiItems];
    public readonly bool[] jissekiItemShojiFlagKakin = new bool[JissekiItems];
    public bool kakinItemBronze;
    public bool kakinItemSilver;
    public bool kakinItemGold;

    /// <summary>An item that neither shop lists counts as used, so that it is never granted.</summary>
    public bool GetIsKakinItemUsedFlag(string itemId)
    {
        Log.Write("190717_kakinItemUsedList " + string.Join(',', kakinItemUsedList));
        Log.Write("190717_jissekiItemUsedList " + string.Join(',', jissekiItemUsedList));
        // For an unknown id the pattern fails on null and the answer is true at once; flags and
        // slot are read only after a match.
        return findUsedFlag(itemId) is not var (flags, slot) || flags[slot];
    }

    public void SetKakinItemUsedFlag(string itemId) => setItemUsed(itemId, true);

    /// <summary>
    /// A number outside the lists counts as not owned.
    /// </summary>
    public bool GetIsJissekiItemShoji(int no) =>
        IsIndex(no, JissekiItems) && (jissekiItemShojiFlagKakin[no] || jissekiItemShojiFlag[no]);

    public void SetJissekiItemShojiFlagKakin(int no, bool b)
    {
        if (IsIndex(no, JissekiItems))
            jissekiItemShojiFlagKakin[no] = b;
    }

    public void SetJissekiItemShojiFlag(int no, bool b)
    {
        if (IsIndex(no, JissekiItems))
            jissekiItemShojiFlag[no] = b;
    }

    /// <summary>Whether the achievement behind an item has been met.</summary>
    public bool GetIsJissekiClear(string itemId) =>
        itemId switch
        {
            AppHelper.AppIdentifier + ".achieve001" => GetJobChangeCount() > 0,
            AppHelper.AppIdentifier + ".achieve002" => true,
            AppHelper.AppIdentifier + ".achieve003" => GetMaxRankAll() >= 20,
            AppHelper.AppIdentifier + ".achieve004" => GetMaxRankAll() >= 30,
            AppHelper.AppIdentifier + ".achieve005" => GetMaxRankAll() >= 40,
            _ => false,
        };

    /// <summary>Whether a free item is waiting to be taken.</summary>
    public bool JissekiShopBadgeCheck()
    {
        // Owned items drop out first. A star item then needs enough stars, so 5 stars satisfy one
        // that asks for 4, and other items need their achievement. A star item without a row
        // compares with null, which is false, so it never lights the badge. The search stops at
        // the first hit.
        var shop = Tables.JissekiItemSettingListProp;
        return Enumerable
            .Range(0, JissekiItems)
            .Where(no => !GetIsJissekiItemShoji(no))
            .Select(shop.GetItemIdFromItemNo)
            .Any(id =>
                AppHelper.GetIsStarItem(id) ? TotalMaxRankBonus >= shop.GetData(id)?.HoshiNum : GetIsJissekiClear(id)
            );
    }

    public bool GetFlagKakinItemBronze() => kakinItemBronze;

    public bool GetFlagKakinItemSilver() => kakinItemSilver;

    public bool GetFlagKakinItemGold() => kakinItemGold;

    public void SetFlagKakinItemBronzeTrue() => kakinItemBronze = true;

    public void SetFlagKakinItemSilverTrue() => kakinItemSilver = true;

    public void SetFlagKakinItemGoldTrue() => kakinItemGold = true;

    public void DebugSetFlagKakinItemFalse()
    {
        if (DebugFlgChecker.IsDebugMode)
            kakinItemBronze = kakinItemSilver = kakinItemGold = false;
    }

    private void setItemUsed(string itemId, bool used)
    {
        // An unknown item, or a slot beyond the end of the list, leaves everything unchanged.
        if (findUsedFlag(itemId) is var (flags, slot) && slot < flags.Length)
            flags[slot] = used;
    }

    /// <summary>
    /// Returns the player's own list and not a copy, which is how setItemUsed can write through it.
    /// </summary>
    private (bool[] Flags, int Slot)? findUsedFlag(string itemId)
    {
        // A negative number means that the table lacks the id. The paid shop is asked first, so it
        // wins if both tables list the same id.
        if (Tables.KakinItemSettingListProp.GetItemIdNo(itemId) is >= 0 and var paid)
            return (kakinItemUsedList, paid);
        if (Tables.JissekiItemSettingListProp.GetItemIdNo(itemId) is >= 0 and var earned)
            return (jissekiItemUsedList, earned);
        Log.Write($"通常ショップのItemIdDictに「{itemId}」がありません");
        Log.Write($"実績ショップのItemIdDictに「{itemId}」がありません");
        return null;
    }
}
