/*
 * Lays out the pause menu in code and wires its buttons to a new PauseMenuManager. Build makes a
 * row for each skill and one for early closing, the panel that holds them, the lower strip with
 * the résumé and settings buttons, and the button that opens the menu. Row appends its labels to
 * one shared list, so the order of the calls decides which text goes to which row. The manager's
 * click handlers are attached last, because they need the finished manager.
 */
using static TubbetShop.Game.Data.UserData;

namespace TubbetShop.Game.Stage;

/// <summary>The look of the pause menu and of its button on the stage.</summary>
public static class PauseMenuTemplate
{
    /// <summary>
    /// Numbers for SystemScene.Message. The other captions here come from Texts, by key.
    /// </summary>
    private const int NextStockMessage = 2;
    private const int InUseMessage = 3;
    private const int NotAcquiredMessage = 4;
    /// <summary>
    /// The centre of the controls at the right of a row. A row reaches 284 from its middle, so the
    /// lock panel, 160 wide, runs from 124 to 284 and spans the buttons, which run from 138 to 270.
    /// </summary>
    private const float ControlsX = 204;

    /// <summary>
    /// Five rows of 142 with four gaps of 8 come to 742, which fits the panel's height of 778. A
    /// taller row or a sixth one needs a taller panel.
    /// </summary>
    private static readonly Vector2 RowSize = new(568, 142);
    private static readonly Vector2 UseSize = new(132, 68);
    private static readonly Vector2 SideButton = new(176, 76);

    public static Node Build(out PauseMenuManager menu)
    {
        List<(Label Name, Label Description)> texts = [];
        // The array is filled at once, so each row is built a single time and its labels join the
        // list before those of early closing, which the manager expects last.
        SkillRow[] skills = [.. Enumerable.Range(0, (int)SkillId.Num).Select(skill => Skill((SkillId)skill, texts))];
        var earlyClosing = Row(MenuTemplate.Drawings["closed"], texts);
        // PuzzleScene.Live is read on the click, not while the menu is being built.
        earlyClosing.Add(
            Buttons
                .Image(
                    out var retire,
                    "RetireButton",
                    Texts.Get("menu.closeShop"),
                    Palette.Red,
                    UseSize,
                    () => PuzzleScene.Live.Retire()
                )
                .At(ControlsX, 0)
        );
        // Starts inactive, a screen's width to the right. The manager takes this X as the closed
        // position and slides the panel to 0.
        var right = new Box(Panels.Paper, "Right")
        {
            Active = false,
            Size = new Vector2(604, 778),
            Position = new Vector2(Screen.Width, 56),
            Children =
            [
                new Flow(Flow.Column) { Gap = 8, Children = [.. skills.Select(skill => skill.Node), earlyClosing] },
            ],
        };
        var down = new Node("Down")
        {
            Active = false,
            Anchor = Anchors.Bottom,
            Y = -60,
            Children =
            [
                Buttons
                    .Image(out var resume, "RirekishoButton", Texts.Get("bars.Rirekisho"), Palette.Blue, SideButton)
                    .At(-212, -10),
                Buttons
                    .Image(out var settings, "SetteiButton", Texts.Get("bars.Settei"), Palette.Blue, SideButton)
                    .At(212, -10),
            ],
        };
        var opener = Buttons
            .Image(out var open, "PauseMenuButton", Texts.Get("bars.Menu"), Palette.Yellow, new Vector2(144, 68))
            .At(234, 510);
        // The opener is left out of ButtonList; the manager shows and hides it separately, in the
        // opposite phase to the panel.
        menu = new PauseMenuManager
        {
            Right = right,
            Down = down,
            MenuButton = open,
            ButtonList = [.. skills.Select(skill => skill.ShiyouButton), retire, resume, settings],
            SkillRows = skills,
            SkillName = [.. texts.Select(row => row.Name)],
            Setsumei = [.. texts.Select(row => row.Description)],
        };
        // Must follow the order of SkillId, since Zip pairs by position. Zip also stops at the
        // shorter list, so a new skill without an entry here would get no click handler.
        Action[] starts =
        [
            menu.StartSkill_Senden,
            menu.StartSkill_Tairyouseisan,
            menu.StartSkill_Seisanseigen,
            menu.StartSkill_Seiriseiton,
        ];
        foreach (var (skill, start) in skills.Zip(starts))
            skill.ShiyouButton.btn.Clicked = start;
        open.btn.Clicked = menu.OpenPauseMenu;
        resume.btn.Clicked = menu.OnTouchedRirekishoButton;
        settings.btn.Clicked = menu.OnTouchedSetteiButton;
        return new Node("PauseMenu") { Size = Screen.Size, Children = [opener, right, down] }.With(menu);
    }

    /// <summary>
    /// The labels start empty. describeSkills fills them later, by the position they take in the
    /// list.
    /// </summary>
    private static Box Row(Sprite icon, List<(Label, Label)> texts)
    {
        var body = TextStyles.Body.Sized(21).Aligned(Anchors.TopLeft) with { LineHeight = 1.3f };
        var name = new Label("", TextStyles.Plain.Sized(28)) { Pivot = Anchors.Left };
        var description = new Label("", body) { Size = new Vector2(284, 84) };
        texts.Add((name, description));
        return new Box(Panels.Row)
        {
            Size = RowSize,
            Children = [new Picture(icon) { X = -226 }, name.At(-168, 42), description.At(-26, -22)],
        };
    }

    private static SkillRow Skill(SkillId skill, List<(Label, Label)> texts)
    {
        var root = SystemScene.Instance;
        var node = Row(Art.Sheet("shikaku/skills")[$"skill{(int)skill}"], texts);
        // The grey face and the green button share the place (204, 14), so hiding the button when
        // the stock is zero leaves the grey one in view. The cover follows both, the in-use mark
        // follows the cover, and the lock comes last; keep this order, as the pieces overlap.
        node.Add(
            new Node
            {
                Children =
                [
                    new Box(Panels.Disc.Filled(Palette.Blue.Light))
                    {
                        Size = new Vector2(42),
                        Position = new Vector2(-194, -42),
                        Children =
                        [
                            new Label("", TextStyles.OnColour.Sized(24)) { Size = new Vector2(36) }.As(out var stock),
                        ],
                    },
                    new Label(root.Message(NextStockMessage), TextStyles.Caption.Sized(18))
                    {
                        Size = new Vector2(92, 24),
                    }.At(ControlsX - 36, -46),
                    new Label("", TextStyles.Plain.Sized(20)).At(ControlsX + 42, -46).As(out var recovery),
                    Buttons
                        .Face(Palette.Grey, UseSize, Buttons.Caption(Texts.Get("menu.noStock"), UseSize))
                        .At(ControlsX, 14),
                    Buttons
                        .Image(out var use, $"Skill{(int)skill}Button", Texts.Get("menu.use"), Palette.Green, UseSize)
                        .At(ControlsX, 14),
                    new Box(Panels.Row.Filled(Palette.Faded.WithAlpha(0.55f))) { Size = RowSize }.As(out var cover),
                    Buttons
                        .Face(
                            Palette.Yellow,
                            UseSize,
                            new Label(root.Message(InUseMessage), TextStyles.Plain.Sized(18)) { Y = 17 },
                            new Label("", TextStyles.OnColour.Sized(26)) { Y = -8 }.As(out var active)
                        )
                        .At(ControlsX, 14)
                        .As(out var inUse),
                    new Box(Panels.LockedRow)
                    {
                        Size = new Vector2(160, RowSize.Y),
                        X = ControlsX,
                        Children =
                        [
                            new Picture(Icons.Lock) { Y = 18 },
                            new Label(root.Message(NotAcquiredMessage), TextStyles.Caption) { Y = -36 }.As(
                                out var notAcquired
                            ),
                        ],
                    }.As(out var padlock),
                ],
            }
        );
        var row = new SkillRow
        {
            Skill = skill,
            Shiyouchu = inUse,
            Lock = padlock,
            ShiyouFuka = cover,
            Mishuutoku = notAcquired,
            ShiyouButton = use,
            StockText = stock,
            HatsudouTime = active,
            StockRecoveryTime = recovery,
        };
        // Attach returns the row rather than the node; Build takes both the node and the button
        // from it.
        return node.Attach(row);
    }
}
