/*
 * Builds the debug menu's node tree together with the DebugMenuManager that works it. The
 * dropdowns and the three switches come first, because the manager takes them as it is
 * constructed; the command buttons come after it, since they bind to its methods. The layout table
 * then places the controls in rows. The popup layer is the panel's last child, after the window,
 * so that an open list covers the controls.
 */
namespace TubbetShop.Game.Debug;

/// <summary>The look of the debug menu. A command's button is named after the command.</summary>
public static class DebugMenuTemplate
{
    private const float Gap = 8;
    private const float Third = 184;
    private const float Half = 280;
    /// <summary>
    /// Two thirds with the gap between them, 2 * 184 + 8 = 376, so that a third beside it fills a
    /// row of 568.
    /// </summary>
    private const float TwoThirds = 2 * Third + Gap;

    public static Node Build()
    {
        var popups = new Node("Popups");
        var rows = new Flow(Flow.Column) { Spacing = new Vector2(0, 12), Y = -10 };
        var window = new Box(Panels.Paper)
        {
            Size = new Vector2(604, 880),
            Children = [rows, Panels.Ribbon(Text("title"), Palette.Purple).At(0, 436)],
        };
        // The returned boxes are dropped here; the layout below reaches each one again through its
        // dropdown's Node.
        DebugWidgets.Choice(out var job, "JobDrop", TwoThirds, popups);
        DebugWidgets.Choice(out var shikaku, "ShikakuDrop", TwoThirds + Gap + Third, popups);
        DebugWidgets.Choice(out var level, "ShikakuLvDrop", Third, popups);
        DebugWidgets.Choice(out var onOff, "ShikakuOnOffDrop", Third, popups);
        // Level 0 is listed too, so an option's index is the level itself, which the manager reads
        // and writes as the dropdown's Value.
        level.SetOptions(Enumerable.Range(0, DefineValues.Status.ShikakuLevelMax + 1).Select(n => $"Lv {n}"));
        // ON must stay first: ApplyShikaku takes index 0 as active, and UpdateShikakuDisp sets 0
        // for an active qualification.
        onOff.SetOptions(["ON", "OFF"]);

        // The switches must exist before the manager, yet call it. Their lambdas capture this
        // variable and read it only when pressed, by which time it is assigned; a method group
        // such as menu.ChangeLogEnabled would be bound at once, to null.
        DebugMenuManager menu = null!;
        var log = Switch("ChangeLogEnabled", () => menu.ChangeLogEnabled());
        var threeKinds = Switch("DebugBlockKindCut", () => menu.DebugBlockKindCut());
        var easyOrders = Switch("DebugKantanOrderClear", () => menu.DebugKantanOrderClear());
        menu = new DebugMenuManager
        {
            Panel = new Node("DebugPanel") { Active = false, Children = [Panels.Shade(), window, popups] },
            Right = window.At(Screen.Width, 16),
            DebugButton = DebugWidgets
                .Button("DebugButton", "DBG", Palette.Purple, 76, () => menu.OpenDebugMenu())
                .At(-276, -406),
            NextOrderMessage = new Label("", TextStyles.Caption, "NextOrderMessage") { Y = -406 },
            DebugButtonLogAvctiveText = log.GetBelow<Label>(),
            DebugButtonBlock3KindText = threeKinds.GetBelow<Label>(),
            DebugButtonKantanOrderClearText = easyOrders.GetBelow<Label>(),
            JobDrop = job,
            ShikakuDrop = shikaku,
            ShikakuLvDrop = level,
            ShikakuOnOffDrop = onOff,
            Keta = NumberField("Keta"),
            KyakuCount = NumberField("KyakuCountInput"),
            MokuhyoLv = NumberField("MokuhyoLv"),
            RankInput = NumberField("RankInput"),
        };
        // Choosing another qualification loads its level and state into the two dropdowns beside
        // it, so that applying does not write the previous one's values.
        shikaku.Changed = _ => menu.UpdateShikakuDisp();

        // Each row adds up to 568: three thirds are 3 * 184 + 2 * 8, two halves 2 * 280 + 8, and
        // two fields with their buttons 2 * (112 + 160) + 3 * 8.
        Node[][] layout =
        [
            [threeKinds, easyOrders],
            [log, Command(menu.ShowRectangle, Half)],
            [Command(menu.ResetRZ), Command(menu.AddRZ), Command(menu.AddDorayaki)],
            [menu.Keta.Node, Apply(menu.SetRzKeta), menu.RankInput.Node, Apply(menu.SetRank)],
            [menu.KyakuCount.Node, Apply(menu.SetKyakuCount), menu.MokuhyoLv.Node, Apply(menu.SetMokuhyoLv)],
            [job.Node, Command(menu.Kavru, hue: Palette.Green)],
            [shikaku.Node],
            [level.Node, onOff.Node, Command(menu.ApplyShikaku, hue: Palette.Green)],
            [Command(menu.AddSkillStock), Command(menu.JikankeiBonusReset), Command(menu.SetZandaka1)],
            [Command(menu.ResetEndingFlag), Command(menu.SetEndingFlag1), Command(menu.SetEndingFlag2)],
            [Command(menu.EndTutorial, Half), Command(menu.SetTipsLocked, Half)],
            [Command(menu.ResetSaveData, Half, Palette.Red), Command(menu.CloseDebugMenu, Half, Palette.Timber)],
        ];
        foreach (var row in layout)
            rows.Add(new Flow(Flow.Row) { Gap = Gap, Children = row });

        return new Canvas("DebugMenu")
        {
            Order = Layers.DebugMenuOrder,
            Children = [menu.NextOrderMessage, menu.DebugButton, menu.Panel],
        }.With(menu);
    }

    private static string Text(string key) => Texts.Get($"debug.{key}");

    /// <summary>
    /// The caption starts empty because the manager's ShowSwitches fills it in, at the start and
    /// after each turn.
    /// </summary>
    private static Node Switch(string name, Action turn) => DebugWidgets.Button(name, "", Palette.Yellow, Half, turn);

    /// <summary>
    /// The method's name serves as both the node's name and the text key, as in debug.AddRZ. Pass a
    /// named method, not a lambda, and rename its text along with it.
    /// </summary>
    private static Node Command(Action command, float width = Third, Hue? hue = null) =>
        DebugWidgets.Button(command.Method.Name, Text(command.Method.Name), hue ?? Palette.Blue, width, command);

    /// <summary>The button beside a number field.</summary>
    private static Node Apply(Action command) => Command(command, 160, Palette.Green);

    private static InputField NumberField(string name)
    {
        DebugWidgets.Input(out var input, name, new Vector2(112, DebugWidgets.Height));
        return input;
    }
}
