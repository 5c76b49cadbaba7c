/*
 * Reads the qualifications' levels, the price of each draw and the skills' lengths and strengths.
 * Row order matters: qualifications and skills are added in the order of their enums, and UserData
 * finds a skill's row by its SkillId.
 */
namespace TubbetShop.Game.Data;

/// <summary>Makes the tables of qualifications, of their draw and of the skills that they teach.</summary>
internal static class ShikakuTables
{
    private const int Levels = DefineValues.Status.ShikakuLevelMax;

    public static ShikakuSettingList Qualifications(TableFiles files, TableTexts texts)
    {
        var table = files.Table("shikaku")["levels"];
        var list = new ShikakuSettingList();
        var lastId = UserData.ShikakuId.Num - 1;
        // The loop has no step of its own; the inner loop moves id past the qualifications that a
        // line covers.
        for (UserData.ShikakuId id = 0; id <= lastId; )
        {
            var line = table[$"{id}"];
            // One line can serve a run of qualifications, from its own name to the one under
            // "through". Without that key it covers just itself.
            var last = line.Optional("through")?.Member<UserData.ShikakuId>() ?? id;
            // An earlier name would leave id where it is and the outer loop would never end.
            if (last < id || last > lastId)
                throw line["through"].Error("must name a later qualification");
            // The qualifications of a run share this one array, so a change to it would show in
            // all of them.
            ShikakuParam[] levels =
            [
                .. Numbers(line, "a").Zip(Numbers(line, "b"), (a, b) => new ShikakuParam { Param = [a, b] }),
            ];
            for (; id <= last; id++)
                list.Data.Add(
                    new()
                    {
                        No = (int)id,
                        Name = texts["shikaku", $"{id}.name"],
                        Text = texts["shikaku", $"{id}.text"],
                        ParamData = levels,
                    }
                );
        }
        return list;
    }

    public static ShikakuCostSettingList DrawPrices(TableFiles files)
    {
        var price = new Curve(files.Table("shikaku")["drawPrice"]);
        return new()
        {
            Data =
            [
                .. Enumerable
                    .Range(0, price.Last + 1)
                    .Select(draws => new ShikakuCostSetting { ShutokuKaisuu = draws, Cost = price.Whole(draws) }),
            ],
        };
    }

    public static SkillSettingList Skills(TableFiles files, TableTexts texts)
    {
        var list = new SkillSettingList();
        for (UserData.SkillId id = 0; id < UserData.SkillId.Num; id++)
        {
            var line = files.Table("skills")[$"{id}"];
            Add(
                $"{id}",
                [
                    .. line["seconds"]
                        .Exactly(Levels)
                        .Zip(
                            line["strength"].Exactly(Levels),
                            (seconds, strength) => new SkillParam { Param = [seconds.Int, (float)strength.Number] }
                        ),
                ]
            );
        }
        // This row has no seconds or strength in the file. It must come after the timed skills, so
        // that their positions still match SkillId.
        Add(nameof(UserData.UnlockFunctionId.IkinariMisejimai), [.. Enumerable.Repeat(new SkillParam(), Levels)]);
        return list;

        void Add(string key, SkillParam[] levels) =>
            list.Data.Add(
                new()
                {
                    No = list.Data.Count,
                    Name = texts["skills", $"{key}.name"],
                    Text = texts["skills", $"{key}.text"],
                    ParamData = levels,
                }
            );
    }

    /// <summary>
    /// A line may leave out "a" or "b"; the missing one counts as "0" at every level, while one
    /// that is present must list a value for each.
    /// </summary>
    private static IEnumerable<string> Numbers(TableNode line, string key) =>
        line.Optional(key)?.Exactly(Levels).Select(number => $"{number.Decimal}") ?? Enumerable.Repeat("0", Levels);
}
