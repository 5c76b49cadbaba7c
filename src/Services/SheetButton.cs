namespace TubbetShop.Services;

/// <summary>A button on one of the platform's own sheets.</summary>
internal static class SheetButton
{
    public static Node Build(string name, string textKey, bool primary, Action clicked) =>
        Buttons.Image(
            out _,
            name,
            Overlay.Text(textKey),
            primary ? Palette.Green : Palette.Timber,
            new Vector2(264, 80),
            clicked
        );
}
