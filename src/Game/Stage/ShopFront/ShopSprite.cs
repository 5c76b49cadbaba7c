using SkiaSharp;

namespace TubbetShop.Game.Stage;

/// <summary>One grade of one job's shop front. No file is read until it is first measured or drawn.</summary>
internal sealed class ShopSprite(int jobIndex, ShopGrade grade) : Sprite
{
    private readonly Lazy<Sprite> built = new(() => new ShopBuilder(jobIndex, grade).Build());

    public override string Name => $"shop_{jobIndex + 1:00} {grade}";

    public override Rect Bounds => built.Value.Bounds;

    public override void Paint(SKCanvas canvas) => built.Value.Paint(canvas);
}
