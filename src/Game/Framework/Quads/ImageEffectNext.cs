using SkiaSharp;

namespace TubbetShop.Game.Framework;

/// <summary>Blurs what a camera renders strongly and cheaply, by way of two small copies.</summary>
public sealed class ImageEffectNext : ImageEffect
{
    private const int Downsampling = 16;

    protected override CommandList.Pass[] Passes(SKSizeI cameraSize)
    {
        var small = new SKSizeI(cameraSize.Width / Downsampling, cameraSize.Height / Downsampling);
        return
        [
            new("_temp", cameraSize, SKFilterMode.Nearest),
            new("_temp2", small, SKFilterMode.Linear, mat),
            new("_temp3", small, SKFilterMode.Linear, mat),
        ];
    }
}
