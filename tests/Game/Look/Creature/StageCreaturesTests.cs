/*
 * Plays the clips of the customers and other stage creatures to their ends and checks where the
 * customers stand and that no drawing is cut off. The constructor registers the creatures with a
 * fresh world for each test, which has to happen before they can be loaded by path. Finish is
 * shared by the clip tests: it plays a clip for its own length and requires it to have stopped.
 */
using SkiaSharp;
using TubbetShop.Game.Look;

namespace TubbetShop.Tests;

public class StageCreaturesTests
{
    /// <summary>
    /// Positions in the customer's list of clips, so reordering the clips breaks these.
    /// </summary>
    private const int In = 0;
    private const int Served = 4;
    private const int Out = 5;

    private readonly World world = new();

    public StageCreaturesTests() => StageCreatures.Register(world.Resources);

    [Theory]
    [InlineData("Tubbet/tubbet03_anim", true)]
    [InlineData("Tubbet/tubbet015_anim", false)]
    [InlineData("Tubbet/tubbet_099", true)]
    public void ACustomerWalksOnScreenAndRightOffAgain(string path, bool served)
    {
        var customer = (ClipPlayer)world.Resources.Instantiate(path);
        var rig = customer.FindBelow(TubbetRig.DefaultName)!;

        customer.Play(In);
        // No frame has been stepped yet, so Play itself has to apply the first pose, or the
        // customer would flash up on screen.
        AssertOffScreen(rig);
        Finish(customer, In);
        Assert.Equal(-170, rig.WorldPosition.X);

        if (served)
        {
            Finish(customer, Served);
            Assert.True(rig.WorldPosition.X > -70, "It should make room for the next customer.");
        }
        var before = rig.WorldPosition;
        customer.Play(Out);
        // Leaving has to start from where the customer stands, whether it was served or not;
        // otherwise it would jump.
        Assert.Equal(before, rig.WorldPosition);
        Finish(customer, Out);
        AssertOffScreen(rig);
    }

    [Fact]
    public void EveryClipFindsItsPartsAndEnds()
    {
        // Paths that hold something other than a template load as null, and OfType drops those.
        var templates = world.Resources.Paths.Select(world.Resources.TryLoad<Template>).OfType<Template>();
        ClipPlayer[] players =
        [
            .. templates.Select(template => (ClipPlayer)template.Instantiate()),
            world.Root.Add(StageCreatures.Modoki()),
            world.Root.Add(CustomerEffect.Build()),
        ];

        foreach (var player in players)
            for (var clip = 0; clip < player.Clips.Count; clip++)
                Finish(player, clip);
    }

    [Fact]
    public void NoDrawingIsCutOffByItsFrame()
    {
        var parts = Assets.List("art/tubbet", "*.svg").Select(Assets.Sheet);
        var cut = parts
            .Append(world.Resources.Load<SpriteSheet>("Images/resource_003_2"))
            .SelectMany(sheet =>
                sheet.Sprites.Where(entry => TouchesFrame(entry.Value)).Select(entry => $"{sheet.Path}#{entry.Key}")
            );

        Assert.Empty(cut);
    }

    private static bool TouchesFrame(Sprite sprite)
    {
        const int Zoom = 2;
        using var bitmap = new SKBitmap((int)sprite.Size.X * Zoom, (int)sprite.Size.Y * Zoom);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        canvas.Scale(Zoom);
        // Sprite bounds have Y pointing up, so the top edge, Max.Y, is moved to pixel row 0.
        canvas.Translate(-sprite.Bounds.Min.X, sprite.Bounds.Max.Y);
        sprite.Paint(canvas);

        // Looks at the outermost rows and columns only, since ink there means that the drawing
        // reaches its frame.
        return Enumerable.Range(0, bitmap.Width).Any(x => Inked(x, 0) || Inked(x, bitmap.Height - 1))
            || Enumerable.Range(0, bitmap.Height).Any(y => Inked(0, y) || Inked(bitmap.Width - 1, y));

        // Half-transparent edge pixels from smoothing do not count as ink.
        bool Inked(int x, int y) => bitmap.GetPixel(x, y).Alpha > 128;
    }

    private static void AssertOffScreen(Node rig) =>
        Assert.All(
            rig.AllBelow<Picture>().Where(picture => picture.Sprite is not null),
            picture => Assert.True(picture.WorldBounds.Max.X < -Screen.Width / 2f)
        );

    private void Finish(ClipPlayer player, int clip)
    {
        player.Play(clip);
        // LastFrame is read after Play, so it belongs to this clip; a clip that loops would still
        // be playing and fail below.
        for (var frame = 0; frame < player.LastFrame; frame++)
            world.Step();
        Assert.False(player.IsPlaying);
    }
}
