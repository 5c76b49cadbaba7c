using SkiaSharp;

namespace TubbetShop.Workbench;

/// <summary>The pictures below a node as they stand now, seen through a rectangle of the world.</summary>
internal sealed class FrozenPose(Node root, Rect window) : Sprite
{
    private readonly (Sprite Sprite, Matrix3x2 Matrix)[] parts =
    [
        .. from picture in root.AllBelow<Picture>()
        where picture.Sprite is not null && picture.Pose.Alpha > 0.5f
        select (picture.Sprite!, picture.WorldMatrix),
    ];

    public override Rect Bounds => window;

    public override void Paint(SKCanvas canvas)
    {
        foreach (var (sprite, m) in parts)
        {
            canvas.Save();
            canvas.ClipRect(window.ToSkia());
            canvas.Concat(new SKMatrix(m.M11, -m.M21, m.M31, -m.M12, m.M22, -m.M32, 0, 0, 1));
            sprite.Paint(canvas);
            canvas.Restore();
        }
    }
}
