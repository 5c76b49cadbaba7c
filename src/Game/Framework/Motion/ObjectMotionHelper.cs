/*
 * Turns tweens into motion: a move or scaling notes the node's starting state where some of it
 * must stay fixed, then gives Drive one callback that writes each value to the node and one for
 * the finish. The short forms only fill in the axis or build the tween. Shaking uses no tween; it
 * runs a routine of its own that watches the stage's flag.
 */
namespace TubbetShop.Game.Framework;

/// <summary>Moves, scales and shakes nodes on a host's routine. A move comes to rest at its tween's begin plus range.</summary>
public static class ObjectMotionHelper
{
    /// <summary>
    /// Both the distance moved in one frame and the farthest that the node gets from its rest
    /// place.
    /// </summary>
    private const float ShakeStep = 2;

    public enum LocalXYFlag
    {
        X,
        Y,
        Both,
    }

    public enum MotionType
    {
        Liner,
        EaseIn,
        EaseOut,
    }

    /// <summary>The usual panel slide along one axis, from one place to another.</summary>
    public static void Slide(
        Node node,
        Behaviour host,
        LocalXYFlag axis,
        float from,
        float to,
        MotionType mt,
        Action? onFinish = null
    ) =>
        StartMoveAnimation(
            node,
            host,
            to - from,
            new AnimationNumber(from, to, DefineValues.UI.InFrame),
            onFinish,
            axis,
            mt
        );

    public static void StartMoveAnimation(
        Node node,
        Behaviour host,
        float range,
        AnimationNumber move,
        Action? onFinish,
        LocalXYFlag xyFlag,
        MotionType mt
    )
    {
        // The coordinate that does not move is reset to this value in every frame, so separate X
        // and Y moves running at once on one node would undo each other; startMoveAnimationXY does
        // both together.
        var start = node.Position;
        move.Drive(
            host,
            mt,
            Place,
            () =>
            {
                // The rest place comes from range, not from the tween's End. It is set here
                // because an ease-out that would pass its end finishes without another call of
                // Place, and before onFinish so that the callback finds the node at rest.
                Place(move.Begin + range);
                onFinish?.Invoke();
            }
        );

        // Only X picks the X axis; Y and Both move the node along Y.
        void Place(float value) =>
            node.Position = xyFlag == LocalXYFlag.X ? start with { X = value } : start with { Y = value };
    }

    public static void StartMoveAnimationX(
        Node node,
        Behaviour host,
        float range,
        AnimationNumber move,
        Action? onFinish,
        MotionType mt
    ) => StartMoveAnimation(node, host, range, move, onFinish, LocalXYFlag.X, mt);

    public static void StartMoveAnimationY(
        Node node,
        Behaviour host,
        float range,
        AnimationNumber move,
        Action? onFinish,
        MotionType mt
    ) => StartMoveAnimation(node, host, range, move, onFinish, LocalXYFlag.Y, mt);

    /// <summary>Moves along both axes, until <paramref name="moveX"/> ends, and then comes to rest at <paramref name="z"/>.</summary>
    public static void startMoveAnimationXY(
        Node node,
        Behaviour host,
        float rangeX,
        float rangeY,
        float z,
        AnimationNumber moveX,
        AnimationNumber moveY,
        Action? onFinish,
        MotionType mt
    )
    {
        // Drive starts the clock of moveX alone. Without this call moveY would measure its first
        // step from DateTime's default and jump straight to its end.
        moveY.StartClock();
        moveX.Drive(
            host,
            mt,
            x =>
            {
                // A moveY that ends sooner holds its End from then on; one that would last longer
                // is cut off when moveX finishes.
                moveY.Step(mt);
                node.Position = new Vector2(x, moveY.Current);
            },
            () =>
            {
                (node.X, node.Y, node.Z) = (moveX.Begin + rangeX, moveY.Begin + rangeY, z);
                onFinish?.Invoke();
            }
        );
    }

    /// <summary>With two tweens both axes move, whatever the flag says.</summary>
    public static void StartMoveAnimation(
        Node node,
        Behaviour host,
        float rangeX,
        float rangeY,
        float z,
        AnimationNumber moveX,
        AnimationNumber moveY,
        Action? onFinish,
        LocalXYFlag xyFlag,
        MotionType mt
    ) => startMoveAnimationXY(node, host, rangeX, rangeY, z, moveX, moveY, onFinish, mt);

    public static void StartScaleAnimation(
        Node node,
        Behaviour host,
        AnimationNumber scale,
        Action? onFinish,
        LocalXYFlag xyFlag,
        MotionType mt
    )
    {
        // Supplies the scale of the axis that the flag leaves out; with Both, each axis takes the
        // tween's value.
        var start = node.Scale;
        scale.Drive(
            host,
            mt,
            value =>
                node.Scale = new Vector2(
                    xyFlag == LocalXYFlag.Y ? start.X : value,
                    xyFlag == LocalXYFlag.X ? start.Y : value
                ),
            onFinish
        );
    }

    public static void StartScaleAnimation(
        Node node,
        Behaviour host,
        AnimationNumber scale,
        Action? onFinish,
        MotionType mt
    ) => StartScaleAnimation(node, host, scale, onFinish, LocalXYFlag.Both, mt);

    public static void StartScaleAnimationX(
        Node node,
        Behaviour host,
        AnimationNumber scale,
        Action? onFinish,
        MotionType mt
    ) => StartScaleAnimation(node, host, scale, onFinish, LocalXYFlag.X, mt);

    public static void StartScaleAnimationY(
        Node node,
        Behaviour host,
        AnimationNumber scale,
        Action? onFinish,
        MotionType mt
    ) => StartScaleAnimation(node, host, scale, onFinish, LocalXYFlag.Y, mt);

    /// <summary>Shakes a node sideways until the stage says that the shake is over.</summary>
    public static void StartShakeAnimation(Node node, Behaviour host, PuzzleScene pzlScene, Action? onFinish)
    {
        host.StartRoutine(Shake(node.Position));

        IEnumerator<Wait> Shake(Vector2 rest)
        {
            for (var (offset, step) = (0f, ShakeStep); !pzlScene.ShakeEndFlag; )
            {
                // Turns round at either extreme: the offsets run 2, 0, -2, 0, 2 and so on, a cycle
                // of four frames.
                if (Math.Abs(offset) >= ShakeStep)
                    step = -offset;
                node.Position = rest with { X = rest.X + (offset += step) };
                yield return Wait.NextFrame;
            }
            // The loop can stop at any offset, so the node goes back to where it stood when the
            // shake was requested.
            node.Position = rest;
            onFinish?.Invoke();
        }
    }

    /// <summary>A picture's one material is its sprite.</summary>
    public static void ChangeAllMaterials(Node node, Sprite material) => (node as Picture)?.Sprite = material;
}
