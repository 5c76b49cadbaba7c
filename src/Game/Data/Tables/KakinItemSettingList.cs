namespace TubbetShop.Game.Data;

/// <summary>The catalogue of one of the two shops.</summary>
public sealed class KakinItemSettingList : SettingList<KakinItem>
{
    /// <summary>An item's position here is its slot among the save's used flags.</summary>
    public List<ItemIdDictData> ItemIdDict = [];

    public KakinItem? GetData(string itemId) => Data.Find(item => item.Id == itemId);

    public bool GetIsContainsItemId(string itemId) => GetItemIdNo(itemId) >= 0;

    public int GetItemIdNo(string itemId) => ItemIdDict.FindIndex(row => row.Id == itemId);

    public int GetItemNoFromItemId(string itemId) => ItemIdDict.FindLast(row => row.Id == itemId)?.No ?? -1;

    public string GetItemIdFromItemNo(int itemNo) => ItemIdDict.FindLast(row => row.No == itemNo)?.Id ?? "";
}
