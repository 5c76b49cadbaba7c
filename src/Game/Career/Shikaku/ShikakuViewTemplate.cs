/*
 * Builds the certificate sheet and, in Build, the popup around it: a shaded canvas whose
 * ShikakuViewRoot gets the certificate's icon, title, stars and description to fill in.
 * Certificate is a public method of its own, so the sheet can be had without the popup's animator
 * and closing button.
 */
namespace TubbetShop.Game.Career;

/// <summary>The look of a qualification's certificate, and of the popup that shows one.</summary>
public static class ShikakuViewTemplate
{
    public const string Path = "Prefabs/ShikakuView/ShikakuView";

    public static Node Build()
    {
        var certificate = Certificate(out var icon, out var title, out var stars, out var description).At(0, 40);
        // Added here and not in Certificate, as the tap to close belongs to the popup. With a
        // height of 44 the disc spans -216 to -260 and so straddles the sheet's lower edge at
        // -240.
        certificate.Add(
            new Box(Panels.Disc)
            {
                Size = new Vector2(220, 44),
                Y = -238,
                Children = [new Label(Texts.Get("licence.tapToClose"), TextStyles.Caption)],
            }
        );
        var canvas = new Canvas { Touchable = true, Children = [Panels.Shade(), certificate] };
        var view = new ShikakuViewRoot
        {
            PanelAnim = new Animator(Motions.Window(WindowStart.Waiting)),
            Stars = stars,
            ThisCanvas = canvas,
            Title = title,
            Setsumei = description,
            Icon = icon,
        };
        // The button sits on the canvas itself, so the tap to close is not tied to the disc.
        return canvas.With(view.PanelAnim, view, new Button(view.OnHantoumeiTapped));
    }

    /// <summary>The part "Window": a sheet with a gilt border, 480 units high.</summary>
    public static Node Certificate(out Picture icon, out Label title, out Node[] stars, out Label description) =>
        Panels.Window(
            new Vector2(540, 480),
            new Box(new BoxStyle(Color.Clear, 18) { Outline = Palette.Yellow.Light, OutlineWidth = 6 })
            {
                // Leaves 16 units to the sheet's edge on each side: (540 - 508) / 2 across and
                // (480 - 448) / 2 down.
                Size = new Vector2(508, 448),
            },
            Motions.Turning(new Picture(Icons.Rays) { Tint = Palette.Yellow.Light, Zoom = 1.15f }).At(0, 124),
            icon = new Picture { Size = new Vector2(150), Y = 124 },
            title = new Label("", TextStyles.Heading) { Size = new Vector2(460, 48), Y = 16 },
            StarRow.Build(out stars, DefineValues.Status.ShikakuLevelMax, 48).At(0, -38),
            new Box(Panels.Row) { Size = new Vector2(472, 124), Y = -142 },
            description = new Label("", TextStyles.Body) { Size = new Vector2(444, 112), Y = -142 }
        );
}
