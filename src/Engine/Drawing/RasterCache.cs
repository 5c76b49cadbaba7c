using System.Runtime.InteropServices;
using SkiaSharp;

namespace TubbetShop.Engine.Drawing;

/// <summary>Keeps the pixels of the sprites drawn lately, and lets go of the rest.</summary>
internal sealed class RasterCache : IDisposable
{
    private const int SweepInterval = 120;
    private const int TextLifetime = 240;
    private const int ArtLifetime = 3600;
    private const float LargestSide = 4096;

    /// <summary>
    /// Past this many bytes of art, what has not been drawn since the last sweep goes before its lifetime is up, the
    /// longest unseen first. A screen's own art fits well within it; a quick run of screens, each with pictures as
    /// big as the screen, would otherwise keep them all.
    /// </summary>
    private const long ArtBudget = 20L << 20;

    /// <summary>Pixels may be shrunk by this much before a smaller set is made.</summary>
    private const float MostShrink = 1.45f;

    private readonly Dictionary<Sprite, List<Raster>> rasters = [];
    private readonly List<(Sprite Sprite, Raster Raster)> unseenArt = [];
    private GRContext? gpu;
    private long frame;
    private long lastSweep;
    private long artBytes;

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
        {
            sizes.Add(best = Raster.Of(sprite, scale));
            if (sprite is not TextSprite)
                artBytes += best.Bytes;
        }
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
        if (artBytes > ArtBudget)
            TrimArt();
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

    /// <summary>Lets go of the art not drawn since the last sweep, the longest unseen first, until the rest fits.</summary>
    private void TrimArt()
    {
        unseenArt.Clear();
        foreach (var (sprite, sizes) in rasters)
        foreach (var raster in sizes)
            if (sprite is not TextSprite && raster.LastUsed < lastSweep - SweepInterval)
                unseenArt.Add((sprite, raster));
        var unseen = CollectionsMarshal.AsSpan(unseenArt);
        unseen.Sort(static (a, b) => a.Raster.LastUsed.CompareTo(b.Raster.LastUsed));

        foreach (var (sprite, raster) in unseen)
        {
            if (artBytes <= ArtBudget)
                break;
            Release(sprite, raster);
            var sizes = rasters[sprite];
            sizes.Remove(raster);
            if (sizes.Count == 0)
                rasters.Remove(sprite);
        }
        unseenArt.Clear();
    }

    private void Sweep(long oldestText, long oldestArt)
    {
        foreach (var (sprite, sizes) in rasters)
        {
            for (var i = sizes.Count - 1; i >= 0; i--)
            {
                if (sizes[i].LastUsed >= (sprite is TextSprite ? oldestText : oldestArt))
                    continue;
                Release(sprite, sizes[i]);
                sizes.RemoveAt(i);
            }
            if (sizes.Count == 0)
                rasters.Remove(sprite);
        }
    }

    private void Release(Sprite sprite, Raster raster)
    {
        if (sprite is not TextSprite)
            artBytes -= raster.Bytes;
        raster.Dispose();
    }
}
