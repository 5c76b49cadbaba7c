/*
 * Builds the buttons, text inputs and dropdowns shared by the debug menu and the test scenes.
 * Input and Choice both draw their box with Field, then attach the component that works its label.
 * A dropdown's list does not sit under its box: it goes into the layer that the caller passes, so
 * the caller must place that layer above the controls.
 */
namespace TubbetShop.Game.Debug;

/// <summary>The compact controls of the developer tools.</summary>
public static class DebugWidgets
{
    public const float Height = 56;

    private const float Margin = 12;

    private static readonly TextStyle Value = TextStyles.Body.Sized(22);

    public static Node Button(string name, string caption, Hue hue, float width, Action clicked) =>
        Buttons.Image(
            out _,
            name,
            hue,
            new Vector2(width, Height),
            new Label(caption, TextStyles.OnColour.Sized(20)) { Size = new Vector2(width - 2 * Margin, 36), Y = 3 },
            clicked
        );

    public static Node Input(out InputField input, string name, Vector2 size) =>
        Field(out var text, name, size).With(input = new InputField(text));

    /// <summary>A dropdown whose list opens in the middle of a layer that lies over all the controls.</summary>
    public static Node Choice(out Dropdown dropdown, string name, float width, Node popupLayer)
    {
        var rows = new Flow(Flow.Column) { Gap = 6 };
        var popup = popupLayer.Add(Panels.Shade($"{name}List"));
        popup.Active = false;
        // A press on the shade folds the list without choosing anything.
        popup.Attach(new Button(() => popup.Active = false));
        popup.Add(Panels.Window(new Vector2(460, 640), Panels.Scroller(out _, new Vector2(428, 580), rows)));

        var field = Field(out var caption, name, new Vector2(width, Height));
        (caption.Size, caption.X) = (caption.Size - new Vector2(2 * Margin, 0), -Margin);
        // The caption has just lost 24 units of width and moved 12 to the left, so its left edge
        // stays where it was and the arrow gets the room on the right.
        field.Add(new Picture(Icons.Pointer) { Zoom = 0.7f, Rotation = -90 }.At(width / 2 - 22, 0));
        return field.With(dropdown = new Dropdown(caption, popup, rows, Option));
    }

    private static Node Option(string option)
    {
        var row = Field(out var text, $"Option {option}", new Vector2(396, Height));
        (row.Style, text.Text) = (Panels.Chip, option);
        return row;
    }

    private static Box Field(out Label text, string name, Vector2 size) =>
        new(Panels.Field, name)
        {
            Size = size,
            Touchable = true,
            Children = [text = new Label("", Value) { Size = size - new Vector2(2 * Margin, Margin) }],
        };
}
