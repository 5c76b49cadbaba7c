/*
 * Builds the details window of a candidate: panels in a row, a description and two buttons.
 * BuildView creates the parts, hands them to a ShikakuKavruChooseRoot and lets clicks and pointer
 * events call it, then prepares the KavruListShousaiScene and its ChooseManager. Build attaches
 * those last two to the same node as the view. They must share that node, since they find each
 * other through Node.Get.
 */
namespace TubbetShop.Game.Career;

/// <summary>The look of a candidate's details.</summary>
public static class KavruShousaiTemplate
{
    private const int PanelCount = 3;

    public static Node Build() => BuildView(out var screen).With(screen.ChooseManager, screen);

    /// <summary>The screen without the logic that needs a stage, which is wired but not attached.</summary>
    public static Node BuildView(out KavruListShousaiScene screen)
    {
        // Both arrays are filled in step by the loop below, so that index i means the same panel
        // for its animator, its poster and the tap handler.
        var (panels, posters) = (new Animator[PanelCount], new JobPoster[PanelCount]);
        var row = new Flow(Flow.Row)
        {
            Gap = 12,
            MaxWidth = 564,
            Y = 172,
        };
        for (var i = 0; i < PanelCount; i++)
        {
            var poster = JobPoster.Build(out posters[i], Palette.Red);
            var panel = row.Add(Motions.Popping(out panels[i], poster));
            (panel.Name, panel.Size, poster.Touchable) = ($"JobPanel{i}", poster.Size, true);
        }
        var note = new Box(Panels.Row)
        {
            Size = new Vector2(564, 190),
            Children = [new Label("", TextStyles.Body) { Size = new Vector2(516, 166) }.As(out var text)],
        };
        // The buttons share the bottom row: quit reaches from -280 to -80 and decide from -64 to
        // 280, which leaves a gap of 16. A change of either width needs new positions.
        var window = Panels.Window(
            new Vector2(604, 760),
            Panels.Ribbon(Texts.Get("kavru.details"), Palette.Green, 380).At(0, 372),
            row,
            Motions.Popping(out var description, note).At(0, -128),
            Choice(out var quit, "KavruYameruButton", "kavru.quit", Palette.Timber, 200).At(-180, -300),
            Choice(out var change, "KavruDecideButton", "kavru.decide", Palette.Red, 344).At(108, -300)
        );

        // The header is left out of AllAnime because FireClose triggers it separately, and its
        // closing state is what ends the screen.
        var view = new ShikakuKavruChooseRoot
        {
            BlinkButtonForCheckState = change,
            BlinkButtonForCheckStateYameru = quit,
            HeaderAnime = new Animator(Motions.Window(WindowStart.Closed)),
            AllAnime = [.. panels, description, change, quit],
            FirstObjects = panels,
            DescriptionObects = [description],
            MessageWindowText = text,
        };
        // Each turn of a foreach has its own index variable, so each handler keeps the number of
        // its own panel. The counter of a for loop would be shared by them all.
        foreach (var (index, panel) in panels.Index())
            panel.Node.Attach(new Button(() => view.OnSelectorTapped(index)));
        // Exit is passed on as well as Up, so the blink player also hears of a finger that slides
        // off the button.
        change.Node.Attach(
            new PointerEvents
            {
                Down = view.UICallbackEntry_ButtonDown,
                Up = view.UICallbackEntry_ButtonUp,
                Exit = view.UICallbackEntry_ButtonExit,
            }
        );
        quit.Node.Attach(
            new PointerEvents
            {
                Down = view.UICallbackEntry_ButtonDownYameru,
                Up = view.UICallbackEntry_ButtonUpYameru,
                Exit = view.UICallbackEntry_ButtonExitYameru,
            }
        );
        // The screen switches Touchable on these nodes when it is suspended. For the two buttons
        // that is the first child and not the button's own node, so their child order matters
        // here.
        screen = new KavruListShousaiScene
        {
            ChooseManager = new Shikaku_Kavru_Choose { Target = view },
            Posters = posters,
            Discription = text,
            RaycastImageList =
            [
                .. posters.Select(poster => poster.Node),
                change.Node.Children[0],
                quit.Node.Children[0],
            ],
        };

        // The header animator moves this outer node, shade included, and the view is attached
        // beside it.
        return new Node { Children = [Panels.Shade(), window.At(0, -12)] }.With(view.HeaderAnime, view);
    }

    private static Node Choice(out Animator animator, string name, string caption, Hue hue, float width)
    {
        var size = new Vector2(width, 88);
        return Buttons.Pressable(
            out animator,
            name,
            size,
            Buttons.Face(hue, size, Buttons.Caption(Texts.Get(caption), size))
        );
    }
}
