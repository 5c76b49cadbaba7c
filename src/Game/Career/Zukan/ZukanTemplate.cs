/*
 * Registers the encyclopedia's screens and builds the one with the job list. Build puts the
 * bookcase, the book, the place for the common bars, the blocker and the job page on one canvas,
 * then gives the parts to ZukanScene, which runs them. Arrow and FadingIn are helpers that other
 * templates can share.
 */
namespace TubbetShop.Game.Career;

/// <summary>The look of the job encyclopedia: a big bound book in front of a bookcase.</summary>
public static class ZukanTemplate
{
    public const string Path = "GameScene/ZukanScene";

    private const int Columns = 3;
    /// <summary>
    /// Alpha reaches 1 exactly at the clip's end, so the screen stays fully visible after its
    /// single play.
    /// </summary>
    private static readonly Clip FadeIn = new(10, new Track().Alpha((0, 0), (10, 1)));

    internal static SpriteSheet Drawings => Art.Sheet("zukan/book");

    public static void Register(ResourceCatalog catalog)
    {
        // Also registers the template of OmiseZukanTemplate, so one call covers both screens.
        catalog.AddLocalizedTemplate(Path, Build);
        catalog.AddTemplate(OmiseZukanTemplate.Path, OmiseZukanTemplate.Build);
    }

    /// <summary>A square button that turns the page: −1 backwards, 1 forwards.</summary>
    internal static Node Arrow(out ZukanBlinkButtonComponent button, string name, int direction)
    {
        var size = new Vector2(104, 76);
        // A direction of −1 mirrors the one arrow drawing horizontally.
        var arrow = new Picture(Icons.Arrow) { Scale = new Vector2(direction, 1), Y = 3 };
        return Buttons.Push(out button, name, size, Buttons.Face(Palette.Blue, size, arrow));
    }

    /// <summary>Lets a whole screen fade in when it is created.</summary>
    internal static ClipPlayer FadingIn(params Node[] content) =>
        new()
        {
            Clips = [FadeIn],
            AutoPlay = 0,
            PlayTimes = 1,
            Size = Screen.Size,
            Children = content,
        };

    private static Node Build()
    {
        // The bookcase is on a canvas of its own, so that the common bars slide in over it.
        var bookcase = new Canvas
        {
            PlaneDistance = Layers.SubScreenDistance,
            Touchable = true,
            Children = [new Picture(Drawings["bookcase"])],
        };
        // The bars start active and the blocker inactive, the state that ZukanScene restores
        // whenever a page closes.
        var canvas = new Canvas
        {
            Children =
            [
                FadingIn(bookcase, Book(out var list).At(0, 52)),
                new Node("Bars") { Size = Screen.Size }.As(out var bars),
                new Node("BlockerForList")
                {
                    Size = Screen.Size,
                    Touchable = true,
                    Active = false,
                }.As(out var blocker),
                ZukanPageTemplate.Build(out var page),
            ],
        };
        // Sits on the outer canvas, so destroying the scene's node on closing removes the
        // bookcase, bars and page with it.
        return canvas.With(
            new ZukanScene
            {
                ShokugyouListRoot = list,
                ShokugyouRoot = page,
                ThisCanvas = canvas,
                UeAndShitaBarPosition = bars,
                BlockerForList = blocker,
            }
        );
    }

    private static Node Book(out ShokugyouSentakuRoot list)
    {
        var cells = new Flow(Columns) { Gap = 8 };
        // All jobs never held share this one sprite: a grey silhouette with a lock, framed by the
        // portrait's bounds.
        var unknown = TubbetRig.Portrait(TubbetLook.Plain).Silhouette(Palette.Grey.Dark);
        list = new ShokugyouSentakuRoot
        {
            CellTemplate = ShokugyouCellTemplate.Template,
            TargetForShokugyouList = cells,
            SecretSprite = Sprite.Compose(unknown.Bounds, unknown.At(0, 0), Icons.Lock.At(0, -12, 0.8f)),
        };
        return new Box(Panels.Paper with { Fill = Palette.Green.Dark, Radius = 22 })
        {
            // The corners lie at half this size, ±314 and ±394. The drawing is used unmirrored at
            // the upper left, where x = −1 and y = 1 give a scale of (1, 1), and is flipped for
            // the others.
            Size = new Vector2(628, 788),
            Children =
            [
                new Box(Panels.Field with { Fill = Palette.Paper, Lip = Palette.Faded, LipHeight = 10 })
                {
                    Size = new Vector2(604, 764),
                },
                Panels.Scroller(out _, new Vector2(592, 730), cells).At(0, 4),
                .. from x in new[] { -1, 1 }
                from y in new[] { -1, 1 }
                select new Picture(Drawings["corner"]) { Scale = new Vector2(-x, y) }.At(x * 314, y * 394),
            ],
        }.With(list);
    }
}
