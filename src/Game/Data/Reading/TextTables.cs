/*
 * Builds the tables whose content is text alone, each public method turning a TableTexts into a
 * new list and keeping nothing between calls. Row numbers come from position or from an enum,
 * never from the texts, so reordering the source renumbers the rows.
 */
namespace TubbetShop.Game.Data;

/// <summary>Makes the tables that hold nothing but words.</summary>
internal static class TextTables
{
    public static SystemMessageSettingList Messages(TableTexts texts) =>
        new()
        {
            Data =
            [
                .. texts
                    .Numbered("messages", "")
                    .Select((text, no) => new SystemMessageSetting { No = no, Text = text }),
            ],
        };

    public static CommentSettingList Comments(TableTexts texts) =>
        new()
        {
            Data =
            [
                .. JobTables.Ids.Select(job => new CommentSetting
                {
                    JobId = (int)job,
                    CommentList = texts.Numbered($"jobs/{job}", "comment"),
                }),
            ],
        };

    /// <summary>
    /// Product numbers run on across jobs while ProductNo restarts at 0: with 3 kinds, the second
    /// job's first product would get No 4 and ProductNo 0.
    /// </summary>
    public static ProductSettingList Products(TableTexts texts)
    {
        var list = new ProductSettingList();
        foreach (var job in JobTables.Ids)
            for (var kind = 0; kind < DefineValues.Status.ProductKindNum; kind++)
                list.Data.Add(
                    new()
                    {
                        No = list.Data.Count + 1,
                        ProductNo = kind,
                        Name = texts.OfJob(job, $"product{kind}.name"),
                        Text = texts.OfJob(job, $"product{kind}.text"),
                    }
                );
        return list;
    }

    public static RirekishoSettingList Resume(TableTexts texts)
    {
        var list = new RirekishoSettingList();
        // RirekiIdNum only ends the loop and gets no row. The enum member's name is the text key,
        // so renaming a member changes which text is looked up.
        for (UserData.RirekiId id = 0; id < UserData.RirekiId.RirekiIdNum; id++)
            list.Data.Add(new() { No = (int)id, Name = texts["rirekisho", $"{id}"] });
        return list;
    }

    public static TubbetMessageSettingList Voices(TableTexts texts) =>
        new() { Data = texts.File("voices").Fields.ConvertAll(Voice) };

    /// <summary>
    /// Exactly one line break is required: "a\nb" passes, "a" and "a\nb\nc" raise the node's error.
    /// </summary>
    private static TubbetMessageItem Voice(TableNode voice) =>
        voice.Text.Split('\n') is [var first, var second]
            ? new()
            {
                Id = voice.Name,
                MessageLine1 = first,
                MessageLine2 = second,
            }
            : throw voice.Error("must be two lines");
}
