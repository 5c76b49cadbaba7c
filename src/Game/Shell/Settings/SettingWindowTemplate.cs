/*
 * Builds the settings window and hands its parts to a SettingWindowComponent. Build lays out two
 * sound rows, one touch area over both that holds the volume bars, and three links, collecting the
 * controls through out parameters. The component is made afterwards from those parts, and the
 * touch area then gets a button that reports taps to it. State names and step positions come from
 * the component, so look and behaviour have to change together.
 */
using static TubbetShop.Game.Shell.SettingWindowComponent;

namespace TubbetShop.Game.Shell;

/// <summary>The look of the settings window.</summary>
public static class SettingWindowTemplate
{
    public const string Path = "Prefabs/SettingWindow/BaseWindow";

    /// <summary>
    /// Has to match the component: its three StepEdges divide the area into four steps.
    /// </summary>
    private const int VolumeSteps = 4;
    private const float RowsY = 146;
    /// <summary>
    /// The rows sit at 146 + 60 = 206 and 146 - 60 = 86. They are 110 high, which leaves a gap of
    /// 10 between them.
    /// </summary>
    private const float RowOffset = 60;
    private const float AreaZoom = 1.25f;

    /// <summary>
    /// Each length is given twice, to the clip and to its motion, so change both together.
    /// </summary>
    private static readonly Clip Enter = new(14, Motions.PopIn("Window", 14));
    private static readonly Clip Exit = new(8, Motions.PopOut("Window", 8));

    public static void Register(ResourceCatalog catalog) => catalog.AddLocalizedTemplate(Path, Build);

    private static Node Build()
    {
        var window = Panels.Window(
            new Vector2(580, 680),
            new Label(Texts.Get("settings.title"), TextStyles.Heading) { Y = 294 },
            Row(out var music, "music", "MusicSwitch", RowOffset),
            Row(out var effects, "effects", "SESwitch", -RowOffset),
            new Node("VolumeArea")
            {
                Position = new Vector2(-6, RowsY),
                Size = new Vector2(220, 180),
                Zoom = AreaZoom,
                Touchable = true,
                Children =
                [
                    Steps(out var musicCursor, Palette.Red, RowOffset),
                    Steps(out var effectsCursor, Palette.Yellow, -RowOffset),
                ],
            }.As(out var area),
            Link(out var guide, "AsobikataButton", "title.guide", Palette.Green).At(0, -50),
            Link(out var information, "JouhouButton", "settings.info", Palette.Blue).At(0, -152),
            Link(out var apps, "OsusumeApuriButton", "settings.apps", Palette.Purple).At(0, -254)
        );
        var settings = new SettingWindowComponent
        {
            ThisRectTransform = area,
            MusicCursor = musicCursor,
            SECursor = effectsCursor,
            MusicOOS = music,
            SEOOS = effects,
            OsusumeApuriButton = apps,
            JouhouButton = information,
            AsobikataButton = guide,
            ThisAnime = new Animator(Motions.Passing(Enter, Exit, OpeningState, ClosingState)),
        };
        // Attached late because the action needs the component, which itself needs the area. The
        // press point is read at the tap and is in world coordinates; OnRangeTapped converts it.
        area.Attach(new Button(() => settings.OnRangeTapped(World.Current.Input.PressPoint)));
        return new Node { Y = 40, Children = [window] }.With(settings.ThisAnime, settings);
    }

    /// <summary>
    /// The subject is the key of both the drawing and the caption, so a new row needs an entry in
    /// each.
    /// </summary>
    private static Box Row(out OnOffSliderButton toggle, string subject, string switchName, float offset) =>
        new(Panels.Row)
        {
            Size = new Vector2(536, 110),
            Y = RowsY + offset,
            Children =
            [
                new Picture(TitleTemplate.Drawings[subject]).At(-206, 16),
                new Label(Texts.Get($"settings.{subject}"), TextStyles.Plain.Sized(22)).At(-206, -28),
                Buttons.Switch(out toggle, switchName).At(200, 0),
            ],
        };

    // Four bars that grow with the volume, and a frame around the chosen one.
    private static Node Steps(out Node cursor, Hue hue, float offset) =>
        new()
        {
            Y = offset / AreaZoom,
            Children =
            [
                cursor = new Box(Panels.Field.Filled(Palette.Cream).Rounded(13)) { Size = new Vector2(46, 72) },
                .. Enumerable
                    .Range(1, VolumeSteps)
                    .Select(step => new Box(new BoxStyle(hue.Light, 7) { Lip = hue.Dark, LipHeight = 4 })
                    {
                        // Standing on their lower edge, the bars share a base line at -28 and grow
                        // upwards, with heights of 19, 31, 43 and 55.
                        Pivot = Anchors.Bottom,
                        Size = new Vector2(26, 7 + 12 * step),
                        Position = new Vector2(StepX(step), -28),
                    }),
            ],
        };

    /// <summary>
    /// Caption and arrow are composed with the face into one sprite. The arrow's centre at 180 lies
    /// 30 inside the right edge, which is at 210.
    /// </summary>
    private static Node Link(out TitleOptionBlinkButton button, string name, string text, Hue hue)
    {
        var size = new Vector2(420, 80);
        var caption = new TextSprite(Texts.Get(text), TextStyles.OnColour, new Vector2(310, 50));
        return TitleOptionBlinkButton.Build(
            out button,
            name,
            Sprite.Compose(ButtonFace.Of(hue, size), caption.At(0, 3), Icons.Arrow.At(180, 3, 0.7f))
        );
    }
}
