/*
 * Assembles the node tree around a test script from three parts: a backdrop canvas with the name
 * and history, the script's own Holder, and a canvas with the counter, status line and operation
 * buttons. The script supplies the nodes and the operations, and this class only places them.
 */
namespace TubbetShop.Game.Debug;

/// <summary>The look of every test scene: its name and reports behind what it tests, and its buttons on the counter.</summary>
public static class TestSceneTemplate
{
    private const float Width = 604;
    private const float LetterWidth = 12;
    private const float ButtonMargins = 48;

    public static Node Build(TestScene script)
    {
        script.History.Size = new Vector2(556, 600);
        // With its pivot on the left, the status line starts at X -302, half of Width left of the
        // centre, and grows to the right.
        script.Status.Pivot = Anchors.Left;
        return new Node
        {
            Children =
            [
                new Canvas("Backdrop")
                {
                    PlaneDistance = Layers.StageDistance,
                    Children =
                    [
                        new Dimmer(Palette.Cream),
                        script.History.At(0, -40),
                        new Label(script.GetType().Name, TextStyles.Heading) { Size = new Vector2(Width, 48), Y = 510 },
                    ],
                },
                script.Holder,
                new Canvas(script.ObjectName)
                {
                    Order = Layers.AdvertFrameOrder,
                    Children =
                    [
                        new Picture(Icons.Counter) { Anchor = Anchors.Bottom },
                        script.Status.At(-Width / 2, -470),
                        new Flow(Flow.Row)
                        {
                            Gap = 8,
                            MaxWidth = Width,
                            Y = -526,
                            Children = [.. script.Operations.Select(Button)],
                        },
                    ],
                }.With(script),
            ],
        };
    }

    /// <summary>
    /// The width follows the length of the name: LogOnOffStates has 14 letters, so its button is 14
    /// * 12 + 48 = 216 wide. Operations should be named methods, because a lambda's generated name
    /// would become the caption.
    /// </summary>
    private static Node Button(Action operation)
    {
        var name = operation.Method.Name;
        return DebugWidgets.Button(name, name, Palette.Purple, name.Length * LetterWidth + ButtonMargins, operation);
    }
}
