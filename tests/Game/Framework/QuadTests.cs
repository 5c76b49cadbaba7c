/*
 * Renders small scenes and reads pixels back to check how a textured quad and a blurred snapshot
 * look on screen. PixelsAt steps the world before it captures, so each reading shows the changes
 * made just before it and also moves time on by a frame.
 */
using SkiaSharp;

namespace TubbetShop.Tests;

public sealed class QuadTests
{
    private readonly World world = new();

    [Fact]
    public void AQuadShowsItsPartOfTheTextureAndHidesWithoutOne()
    {
        var texture = new Texture(128, 128);
        texture.Paint(canvas =>
        {
            // Clear respects the clip, so only the top left 64 by 32 pixels turn red.
            canvas.ClipRect(SKRect.Create(64, 32));
            canvas.Clear(SKColors.Red);
        });
        var quad = new SimplePolygon2 { TextureSourceWidth = 64, TextureSourceHeight = 32 };
        var node = world.Root.Add(new MeshRenderer { Materials = [new Material { MainTexture = texture }] }.With(quad));

        // V runs upwards: the part's lower edge lies at 1 - 32/128 = 0.75.
        Assert.Equal([new(0, 1), new(0.5f, 1), new(0, 0.75f), new(0.5f, 0.75f)], node.Mesh!.Uv);
        // The 64-wide quad is centred, so its edge is at 32, between the two pixels.
        Assert.Equal([SKColors.Red, SKColors.Black], PixelsAt(28, 36));
        quad.SetGrayOut(true);
        // Graying out leaves 40 percent of the red: 255 * 0.4 = 102.
        Assert.Equal([new SKColor(102, 0, 0)], PixelsAt(0));
        quad.ChangeTexture(null);
        quad.DirtyFlag = true;
        Assert.Equal([SKColors.Black], PixelsAt(0));
    }

    [Fact]
    public void ASnapshotIsTakenOnceAndShowsTheSceneBlurred()
    {
        var camera = world.MainCamera = world.Root.Add(new Camera("Main"));
        var blur = OneShotRenderTemplate.Build(camera);
        world.Root.Add(blur.Node);
        var rightHalf = world.Root.Add(new Box(new BoxStyle(Color.White)) { Pivot = Anchors.Left, Size = Screen.Size });
        var finished = 0;

        blur.SetBlur(OneShotRender.BlurId.Pause, () => finished++);
        world.Step();
        // With the box gone, white on the right can only come from the snapshot.
        rightHalf.Destroy();

        var pixels = PixelsAt(-200, 0, 200);
        Assert.Equal((SKColors.Black, SKColors.White), (pixels[0], pixels[2]));
        Assert.InRange(pixels[1].Red, 60, 200);
        Assert.Equal((1, 450f, 462f, false), (finished, blur.ForQuadRenderer.Z, blur.White.Z, blur.ForOneShot.Active));
    }

    /// <summary>
    /// The xs count from the screen's centre, along its middle row.
    /// </summary>
    private SKColor[] PixelsAt(params int[] xs)
    {
        world.Step();
        using var renderer = new Renderer();
        using var image = renderer.Capture(world);
        using var bitmap = SKBitmap.FromImage(image);
        return [.. xs.Select(x => bitmap.GetPixel(Screen.Width / 2 + x, Screen.Height / 2))];
    }
}
