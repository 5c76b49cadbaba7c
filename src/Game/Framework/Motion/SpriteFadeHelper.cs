/*
 * Writes each value of a tween to the node's Alpha at an even pace, by way of Drive.
 */
namespace TubbetShop.Game.Framework;

/// <summary>Fades a node of the world.</summary>
public static class SpriteFadeHelper
{
    public static void StartAlphaFading(Node sprite, Behaviour host, AnimationNumber alpha, Action? onFinish = null) =>
        alpha.Drive(host, ObjectMotionHelper.MotionType.Liner, value => sprite.Alpha = value, onFinish);
}
