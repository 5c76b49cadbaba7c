namespace TubbetShop.Engine.Drawing;

/// <summary>A layer of the picture. Cameras draw in order of depth, and an inactive one draws nothing.</summary>
public partial class Camera(string name) : Node(name)
{
    /// <summary>Where every camera stands. A canvas lies its plane distance behind this.</summary>
    public const float EyeZ = -1000;

    public int Depth { get; init; }

    /// <summary>Half the height that the camera sees, in units.</summary>
    public float OrthographicSize { get; set; } = Screen.Top;

    internal float Magnification => Screen.Top / OrthographicSize;

    /// <summary>Converts a point measured from the screen's bottom left corner.</summary>
    public Vector2 ScreenToWorld(Vector2 point) => (point - Screen.Size / 2) / Magnification;
}
