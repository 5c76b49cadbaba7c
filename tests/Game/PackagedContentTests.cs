/*
 * Checks the shipped resources and texts in the languages that Scenario lists, and the fit of long
 * table texts on real screens. One test loads the resources and builds the templates, one compares
 * a language's text files with the Japanese ones, and one pushes whole families of table texts
 * through a label of a running scenario. Japanese is the reference for keys and placeholders, so a
 * new key has to be added there and in the other languages alike.
 */
using System.Text.RegularExpressions;

namespace TubbetShop.Tests;

/// <summary>Everything that ships is there, in every language, and can be read.</summary>
public sealed partial class PackagedContentTests
{
    /// <summary>A screen, and all the texts that one of its labels may have to hold.</summary>
    private static readonly (string Scenario, Func<SystemScene, IEnumerable<string>> Texts)[] Boxes =
    [
        // The welcome and terms text has a window of its own, which its scenario checks.
        (
            "title-quit",
            tables =>
                tables
                    .SystemMessageSettingListProp.Data.Where(message => message.No != 13)
                    .Select(message => message.Text)
        ),
        ("zukan-product", tables => tables.ProductSettingListProp.Data.Select(product => product.Name)),
        ("zukan-product", tables => tables.ProductSettingListProp.Data.Select(product => product.Text)),
        ("zukan-page", tables => tables.JobSettingListProp.Data.Select(job => job.Text)),
        ("kavru-details", tables => tables.JobSettingListProp.Data.Select(job => job.Text)),
        ("kavru-candidates-ten", tables => tables.JobSettingListProp.Data.Select(job => job.Name)),
    ];

    public static TheoryData<UserData.LocalizeId> Languages => [.. Scenario.Languages];

    [Theory]
    [MemberData(nameof(Languages))]
    public void EveryResourceLoadsAndEveryTemplateBuilds(UserData.LocalizeId language)
    {
        using var game = new GameDriver(new GameSetup { Language = language, Save = Saves.Established });
        game.StartDay();
        // The copies are gathered under an inactive node, apart from the running scene.
        var shelf = game.World.Root.Add(new Node { Active = false });

        // A resource that is not a Template turns into null here, so for it the check is just that
        // it loads.
        foreach (var path in game.World.Resources.Paths)
            (game.World.Resources.Load<object>(path) as Template)?.Instantiate(shelf);

        // Guards against a pass in which no template was found and nothing was built.
        Assert.NotEmpty(shelf.Children);
    }

    [Theory]
    [MemberData(nameof(Languages))]
    public void EveryLanguageHasTheSameKeysAndPlaceholdersAndItsFontHasEveryGlyph(UserData.LocalizeId language)
    {
        var (japanese, texts) = (AllTexts(UserData.LocalizeId.Jp), AllTexts(language));

        // The keys have to match before the lookup by key below can work for the entries of the
        // other language.
        Assert.Equal(japanese.Keys.Order(), texts.Keys.Order());
        Assert.All(
            texts,
            entry =>
            {
                Assert.Equal(Placeholders(japanese[entry.Key]), Placeholders(entry.Value));
                Assert.Empty(
                    new TextLayout(entry.Value, TextStyles.Plain, Texts.ScriptOf(language), default).MissingGlyphs
                );
            }
        );
    }

    [Theory]
    [MemberData(nameof(Languages))]
    public void EveryTextOfTheTablesFitsItsBox(UserData.LocalizeId language)
    {
        foreach (var (name, family) in Boxes)
        {
            using var game = Scenario.All.Single(scenario => scenario.Name == name).Run(language);
            var texts = family(game.Root).ToHashSet();
            // The label is recognised by its text: the last one on screen that shows a member of
            // the family. Its node is then reused for the whole family, so texts that the scenario
            // itself does not show are measured too.
            var label = game.TextsOnScreen().Last(shown => texts.Contains(shown.Text)).Node;
            foreach (var text in texts)
            {
                ((Label)label).Text = text;
                Assert.Empty(TextAudit.Faults(game));
            }
        }
    }

    private static Dictionary<string, string> AllTexts(UserData.LocalizeId language)
    {
        var folder = $"text/{Texts.Code(language)}/";
        // Keys are the file name without folder and extension plus the entry's own key, such as
        // "messages.98". ToDictionary throws if two entries end up with the same key.
        return (
            from path in Assets.List(folder, "*.json")
            let file = path[folder.Length..^".json".Length]
            from entry in Texts.File(language, file)
            select KeyValuePair.Create($"{file}.{entry.Key}", entry.Value)
        ).ToDictionary();
    }

    /// <summary>
    /// Repeats and order do not matter, because translations may move them: "(2) of (1), (2)" gives
    /// "(1)" and "(2)".
    /// </summary>
    private static IEnumerable<string> Placeholders(string text) =>
        Placeholder().Matches(text).Select(match => match.Value).Distinct().Order();

    /// <summary>
    /// Matches a single digit in braces or in round brackets, such as "{0}" or "(1)".
    /// </summary>
    [GeneratedRegex(@"\{\d\}|\(\d\)")]
    private static partial Regex Placeholder();
}
