/*
 * Builds both catalogues through Add, which makes an item from its line and enters it in the item
 * list and the id list together. Describe then gives paid and achievement items their own texts,
 * while star items get a shared condition and the text of what they grant.
 */
namespace TubbetShop.Game.Data;

/// <summary>Makes the two shops' catalogues from items.json.</summary>
internal static class ItemTables
{
    /// <summary>
    /// Entered in the id list for paid items, which are not numbered by position.
    /// </summary>
    private const int NoItemNumber = -1;

    public static KakinItemSettingList PaidShop(TableFiles files, TableTexts texts)
    {
        var shop = new KakinItemSettingList();
        foreach (var line in files.Table("items")["paid"].Fields)
            Describe(Add(shop, line, line["section"].Text, NoItemNumber, texts), line, texts);
        return shop;
    }

    /// <summary>The save knows these items by their position, star items first.</summary>
    public static KakinItemSettingList StarShop(TableFiles files, TableTexts texts)
    {
        var shop = new KakinItemSettingList();
        foreach (var line in files.Table("items")["stars"].Fields)
        {
            // The count is read before the item is added, so numbers start at 0 and the
            // achievement items continue where the star items end.
            var item = Add(shop, line, "hosi_" + line.Name, shop.Data.Count, texts);
            item.HoshiNum = line["stars"].Int;
            item.Name = string.Format(texts["items", "starCondition"], item.HoshiNum);
            // The description comes from a single qualification, so a star item must grant exactly
            // one.
            item.Description = texts["shikaku", $"{line["grants"].Exactly(1)[0].Text}.text"];
        }
        foreach (var line in files.Table("items")["achievements"].Fields)
            Describe(Add(shop, line, "jisseki_" + line.Name, shop.Data.Count, texts), line, texts);
        return shop;
    }

    private static KakinItem Add(
        KakinItemSettingList shop,
        TableNode line,
        string section,
        int itemNo,
        TableTexts texts
    )
    {
        // Checked before adding: the 32nd item still fits and the 33rd is refused, in either shop.
        if (shop.Data.Count == UserData.kakinItemUsedListNum)
            throw line.Error("is one item more than the save has room for");
        // SetIds holds each qualification's enum value plus one, as a goal's shikakuId does.
        var item = new KakinItem
        {
            Id = $"{AppHelper.AppIdentifier}.{line.Name}",
            ItemType = section,
            SetIds = line["grants"].Items.ConvertAll(grant => (int)grant.Member<UserData.ShikakuId>() + 1),
            Price = texts["items", $"price.{line["price"].Text}"],
        };
        shop.Data.Add(item);
        shop.ItemIdDict.Add(new() { Id = item.Id, No = itemNo });
        return item;
    }

    private static void Describe(KakinItem item, TableNode line, TableTexts texts)
    {
        item.Name = texts["items", $"{line.Name}.name"];
        item.Description = texts["items", $"{line.Name}.text"];
    }
}
