/*
 * Builds the node trees behind the dialog paths that SystemScene instantiates. Register hands the
 * catalog one builder per path, and each builder lays out the content, collects the parts it will
 * need through out parameters, and puts a component on the root that holds those parts. The two
 * modal looks share Modal for the canvas, shade and animator, and ButtonRow for the answers. The
 * old text panel goes without all of these and is only a window that closes when tapped.
 */
namespace TubbetShop.Game.Shell;

/// <summary>The look of the dialogs. Their buttons are "OKButton", "HaiButton" and "IieButton".</summary>
public static class DialogTemplates
{
    public const string Text = "GameScene/SystemTextWindowScene";
    public const string TextOnUiCanvas = "GameScene/SystemTextWindowOnUiCanvasScene";
    public const string Tips = "GameScene/SystemImageWindowScene";
    public const string OldText = "Prefabs/TextWindow";

    /// <summary>
    /// Width is the window's and TextWidth the message's, so a centred message keeps (572 - 508) /
    /// 2 = 32 free on either side.
    /// </summary>
    private const float Width = 572;
    private const float TextWidth = 508;

    public static void Register(ResourceCatalog catalog)
    {
        catalog.AddLocalizedTemplate(Text, BuildText);
        catalog.AddLocalizedTemplate(TextOnUiCanvas, () => BuildText().With(new CameraAttacherOnUiCanvas()));
        catalog.AddLocalizedTemplate(Tips, BuildTips);
        // Registered without localization, since this panel has no words of its own: its message
        // arrives with TextWindowManager.Open. The others look up their button captions while they
        // are built.
        catalog.AddTemplate(OldText, BuildOldText);
    }

    private static Node BuildText()
    {
        var row = ButtonRow(out var ok, out var yes, out var no);
        // The grey No joins the same row as a fourth button, with the same word as the blue one.
        // SystemTextWindowComponent.Initialize activates at most one of the two.
        row.Add(Answer(out var greyNo, "IieButtonGray", "no", Palette.Grey));
        var canvas = Modal(
            out var animator,
            WindowStart.Opening,
            height: 400,
            // The walkthroughs point at a fixed place for Yes.
            y: -44,
            new Box(Panels.Row) { Size = new Vector2(532, 252), Y = 52 },
            new Label("", TextStyles.Body) { Size = new Vector2(TextWidth - 12, 228), Y = 52 }.As(out var description),
            row
        );
        // The component needs the canvas it sits on, so the canvas has to exist before the
        // component is made and attached.
        return canvas.With(
            new SystemTextWindowComponent
            {
                Description = description,
                BaseAnime = animator,
                OKButton = ok,
                HaiButton = yes,
                IieButton = no,
                IieButtonGray = greyNo,
                ThisCanvas = canvas,
            }
        );
    }

    private static Node BuildTips()
    {
        // Waiting leaves the opening to SystemImageWindowComponent.StartOpen, which fires the
        // "open" trigger once text and picture are set. In a height of 660 the picture spans y 1.5
        // to 302.5 and the text -206 to -10, which leaves the bottom to the buttons.
        var canvas = Modal(
            out var animator,
            WindowStart.Waiting,
            height: 660,
            y: 30,
            new Picture { Size = new Vector2(516, 301), Y = 152 }.As(out var image),
            new Label("", TextStyles.Body) { Size = new Vector2(TextWidth, 196), Y = -108 }.As(out var description),
            ButtonRow(out var ok, out var yes, out var no)
        );
        return canvas.With(
            new SystemImageWindowComponent
            {
                MainImage = image,
                Description = description,
                BaseAnime = animator,
                OKButton = ok,
                HaiButton = yes,
                IieButton = no,
                ThisCanvas = canvas,
            }
        );
    }

    private static Node BuildOldText()
    {
        var message = new Label("", TextStyles.Body) { Size = new Vector2(TextWidth, 200) };
        var window = Panels.Window(new Vector2(Width, 260), message);
        var manager = new TextWindowManager { TextWindow = window, Message = message };
        // The button lies on the window itself, so a tap on the panel closes it; there is no
        // separate OK.
        return window.With(manager, new Button(manager.Close));
    }

    // The canvas itself stops the pointer, also in the first frame, while the shade is still clear.
    private static Canvas Modal(
        out Animator animator,
        WindowStart start,
        float height,
        float y,
        params Node[] content
    ) =>
        new Canvas
        {
            Order = Layers.DialogOrder,
            PlaneDistance = 0,
            Touchable = true,
            Children = [Panels.Shade(), Panels.Window(new Vector2(Width, height), content).At(0, y)],
        }.With(animator = new Animator(Motions.Window(start)));

    /// <summary>
    /// Makes all three answers for every dialog; SystemWindow.Fill later activates the ones that
    /// the mode asks for. Children are listed Yes, No, OK, which differs from the order of the out
    /// parameters, so pass those with care.
    /// </summary>
    private static Flow ButtonRow(
        out ZukanBlinkButtonComponent ok,
        out ZukanBlinkButtonComponent yes,
        out ZukanBlinkButtonComponent no
    ) =>
        new(Flow.Row)
        {
            Anchor = Anchors.Bottom,
            Y = 64,
            Gap = 32,
            Children =
            [
                Answer(out yes, "HaiButton", "yes", Palette.Red),
                Answer(out no, "IieButton", "no", Palette.Blue),
                Answer(out ok, "OKButton", "ok", Palette.Green),
            ],
        };

    /// <summary>
    /// The word picks the caption by key, so "yes" reads the text "common.yes". The name is the
    /// node's, and is kept apart from the caption because it does not change with the language.
    /// </summary>
    private static Node Answer(out ZukanBlinkButtonComponent button, string name, string word, Hue hue) =>
        Buttons.Push(out button, name, Texts.Get($"common.{word}"), hue, Buttons.Normal);
}
