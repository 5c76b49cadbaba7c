/*
 * Builds one goal for each level up to the last point of the amount curve. Each takes its news
 * from the feature unlocked at that level, else from the topic on its line, else from a list of
 * cheers, and a gift adds a sentence of its own.
 */
namespace TubbetShop.Game.Data;

/// <summary>Makes the ladder of goals. A goal's words follow from the feature and the gift that its level really brings.</summary>
internal static class GoalTable
{
    public static MokuhyoSettingList Goals(TableFiles files, TableTexts texts)
    {
        var table = files.Table("goals");
        var amount = new Curve(table["amount"]);
        var cheers = texts.Numbered("goals", "cheer");
        var cheered = 0;
        return new() { Data = [.. Enumerable.Range(1, amount.Last).Select(Goal)] };

        MokuhyoSetting Goal(int level)
        {
            var line = table["levels"].Optional($"{level}");
            var gift = line?.Optional("gift")?.Member<UserData.ShikakuId>();
            var feature = Enum.GetName((UserData.UnlockFunctionId)level);
            var topic = feature ?? line?.Optional("topic")?.Text;
            // Only levels without a topic move the cheers on, so with three cheers the fourth such
            // level repeats the first. This relies on the goals being made once each, in order.
            var news = topic is null ? cheers[cheered++ % cheers.Count] : texts["goals", $"{topic}.dialog"];
            // shikakuId is one above the enum value of the gift, and -1 when there is none.
            return new()
            {
                Id = level,
                Value = amount.Price(level),
                Houshuu =
                    feature is not null ? texts["goals", $"{feature}.reward"]
                    : gift is not null ? AboutGift("gift.reward")
                    : texts["goals", "applause"],
                DialogMsg = gift is null ? news : $"{news}\n{AboutGift("gift.dialog")}",
                ImgName = line?.Optional("tip") is { } tip ? $"tips_{tip.Int:00}" : "",
                shikakuId = (int?)gift + 1 ?? -1,
            };

            string AboutGift(string key) => string.Format(texts["goals", key], texts["shikaku", $"{gift}.name"]);
        }
    }
}
