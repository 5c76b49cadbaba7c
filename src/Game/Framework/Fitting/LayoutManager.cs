/*
 * Compares half the area that the main camera sees with half the design area, on the first frame,
 * and shifts or stretches Obj by the difference. Each axis follows its own setting, and None
 * leaves that coordinate alone. A camera resized later is not followed.
 */
namespace TubbetShop.Game.Framework;

/// <summary>Moves a node laid out for the design area, once, to the same place on the screen that is really there.</summary>
public sealed class LayoutManager : Behaviour
{
    public enum LayoutVertical
    {
        Up,
        Down,
        Rate,
        None,
    }

    public enum LayoutHorizonal
    {
        Right,
        Left,
        Rate,
        None,
    }

    public required Node Obj { get; init; }
    public LayoutVertical LytVertical { get; init; }
    public LayoutHorizonal LytHorizonal { get; init; }

    public static bool GetIsIPhoneX(float w, float h) => (w, h) == (1125, 2436);

    protected override void OnFirstFrame()
    {
        var height = SystemScene.Instance.MainCamera.OrthographicSize;
        var visible = new Vector2(height * AdjustCamera.GetDeviceAspect(), height);
        var design = new Vector2(AdjustCamera.DevelopCameraWidth, AdjustCamera.DevelopCameraHeight) / 2;
        // With a camera size of 640 and an aspect of 0.5, visible is (320, 640) and design (400,
        // 508), so gained is (-80, 132): Right takes X from 300 to 220, and Up takes Y from 400 to
        // 532.
        var (gained, ratio) = (visible - design, visible / design);
        Obj.Y = LytVertical switch
        {
            LayoutVertical.Up => Obj.Y + gained.Y,
            LayoutVertical.Down => Obj.Y - gained.Y,
            LayoutVertical.Rate => Obj.Y * ratio.Y,
            _ => Obj.Y,
        };
        Obj.X = LytHorizonal switch
        {
            LayoutHorizonal.Right => Obj.X + gained.X,
            LayoutHorizonal.Left => Obj.X - gained.X,
            LayoutHorizonal.Rate => Obj.X * ratio.X,
            _ => Obj.X,
        };
    }
}
