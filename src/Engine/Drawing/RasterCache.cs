using SkiaSharp;

namespace TubbetShop.Engine.Drawing;

/// <summary>Keeps the pixels of the sprites drawn lately, and lets go of the rest.</summary>
internal sealed class RasterCache : IDisposable
{
    private const int SweepInterval = 120;
    private const int TextLifetime = 240;
    private const int ArtLifetime = 3600;
    private const float LargestSide = 4096;

    /// <summary>Pixels may be shrunk by this much before a smaller set is made.</summary>
    private const float MostShrink = 1.45f;

    private readonly Dictionary<Sprite, List<Raster>> rasters = [];
    private GRContext? gpu;
    private long frame;
    private long lastSweep;

    public Raster Get(Sprite sprite, float scale)
    {
        if (!rasters.TryGetValue(sprite, out var sizes))
            rasters[sprite] = sizes = [];
        scale = Math.Clamp(scale, 0.1f, Math.Max(0.1f, LargestSide / Math.Max(sprite.Size.X, sprite.Size.Y)));

        Raster? best = null;
        foreach (var raster in sizes)
            if (raster.Scale / scale is > 0.97f and < MostShrink && !(best?.Scale <= raster.Scale))
                best = raster;
        if (best is null)
            sizes.Add(best = Raster.Of(sprite, scale));
        if (gpu is not null && !best.IsUploaded)
            best.Upload(gpu);
        best.LastUsed = frame;
        return best;
    }

    /// <summary>Lifetimes go by the world's frames, however few of them are drawn.</summary>
    public void BeginFrame(long worldFrame, GRContext? context)
    {
        (frame, gpu) = (worldFrame, context);
        if (Math.Abs(frame - lastSweep) < SweepInterval)
            return;
        lastSweep = frame;
        Sweep(frame - TextLifetime, frame - ArtLifetime);
    }

    /// <summary>
    /// Paints the pixels that have been asked for but not yet made, on several threads. Each sprite keeps to one
    /// thread, since its sizes share the sprite's lazily made parts.
    /// </summary>
    public void PaintWaiting()
    {
        var waiting = rasters.Values.Where(sizes => sizes.Exists(raster => !raster.IsPainted)).ToList();
        Parallel.ForEach(
            waiting,
            sizes =>
            {
                foreach (var raster in sizes)
                    _ = raster.Image;
            }
        );
    }

    public void Clear() => Sweep(long.MaxValue, long.MaxValue);

    public void Dispose() => Clear();

    private void Sweep(long oldestText, long oldestArt)
    {
        foreach (var (sprite, sizes) in rasters)
        {
            for (var i = sizes.Count - 1; i >= 0; i--)
            {
                if (sizes[i].LastUsed >= (sprite is TextSprite ? oldestText : oldestArt))
                    continue;
                sizes[i].Dispose();
                sizes.RemoveAt(i);
            }
            if (sizes.Count == 0)
                rasters.Remove(sprite);
        }
    }
}
