using SkiaSharp;

namespace TubbetShop.Engine.Drawing;

/// <summary>Draws a world on a Skia canvas, be that a window's or a picture's.</summary>
public sealed partial class Renderer : IDisposable
{
    private readonly DrawList list = new();
    private readonly Painter painter = new();
    private float pixelScale;

    /// <summary>Draws the screen into <paramref name="viewport"/>, given in pixels and in the screen's proportions.</summary>
    public void Draw(World world, SKCanvas canvas, SKRect viewport) => Draw(world, canvas, viewport, null);

    /// <summary>Draws what an off-screen camera sees or, given none, what the screen shows.</summary>
    internal void Draw(World world, SKCanvas canvas, SKRect viewport, Camera? offScreen)
    {
        world.MakeCurrent();
        var scale = viewport.Height / Screen.Height;
        if (scale != pixelScale)
            painter.Rasters.Clear();
        pixelScale = scale;
        var view = SKMatrix.CreateScaleTranslation(scale, scale, viewport.MidX, viewport.MidY);

        var outside = canvas.Save();
        canvas.ClipRect(viewport);
        canvas.Clear(SKColors.Black);
        painter.Rasters.BeginFrame(world.Clock.Frame, canvas.Context as GRContext);
        list.Collect(world);
        for (var i = 0; i < list.Count; i++)
        {
            var camera = list[i].Camera;
            if (
                offScreen is null
                    ? camera?.TargetTexture is not null
                    : camera != offScreen && camera != offScreen.AlsoSees
            )
                continue;
            DrawItem(canvas, view, list[i]);
            if (i + 1 == list.Count || list[i + 1].Camera != camera)
                RunCommands(camera == offScreen ? null : camera, canvas, viewport);
        }
        RunCommands(offScreen, canvas, viewport);
        canvas.RestoreToCount(outside);
    }

    /// <summary>
    /// Paints the pixels of all that the screen shows, several sprites at a time, so that the next <see cref="Draw(World,
    /// SKCanvas, SKRect)"/> into the same viewport only has to put them up. It draws nothing.
    /// </summary>
    public void Prepare(World world, SKRect viewport)
    {
        using var nowhere = new SKNoDrawCanvas((int)MathF.Ceiling(viewport.Right), (int)MathF.Ceiling(viewport.Bottom));
        painter.IsPlanning = true;
        try
        {
            Draw(world, nowhere, viewport);
        }
        finally
        {
            painter.IsPlanning = false;
        }
        painter.Rasters.PaintWaiting();
    }

    /// <summary>Draws the screen into a new picture.</summary>
    public SKImage Capture(World world, float scale = 1)
    {
        var info = new SKImageInfo((int)(Screen.Width * scale), (int)(Screen.Height * scale));
        using var surface = SKSurface.Create(info);
        Draw(world, surface.Canvas, info.Rect);
        return surface.Snapshot();
    }

    public void Dispose() => painter.Dispose();

    private void RunCommands(Camera? camera, SKCanvas canvas, SKRect viewport)
    {
        for (var i = 0; i < camera?.CommandLists.Count && !painter.IsPlanning; i++)
            camera.CommandLists[i].Run(canvas, viewport);
    }

    private void DrawItem(SKCanvas canvas, in SKMatrix view, in DrawItem item)
    {
        var clipped = item.Clip != Rect.Everything;
        if (clipped)
        {
            if (!item.Clip.Overlaps(item.Node.Bounds.Transformed(item.Matrix).Grown(Screen.Width / 8f)))
                return;
            canvas.Save();
            canvas.SetMatrix(view);
            canvas.ClipRect(item.Clip.ToSkia());
        }
        painter.Begin(canvas, view, item);
        ((Graphic)item.Node).Draw(painter);
        if (clipped)
            canvas.Restore();
    }
}
