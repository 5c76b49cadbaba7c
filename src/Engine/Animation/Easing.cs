/*
 * Turns linear progress between two keys into the blend weight that Key.Sample lerps with.
 */
namespace TubbetShop.Engine.Animation;

/// <summary>The curves behind <see cref="Ease"/>.</summary>
public static class Easing
{
    /// <summary>
    /// Each curve runs from 0 at t = 0 to 1 at t = 1; Back overshoots, about 1.046 at 0.8.
    /// </summary>
    public static float Apply(this Ease ease, float t) =>
        ease switch
        {
            Ease.Smooth => t * t * (3 - 2 * t),
            Ease.In => t * t,
            Ease.Out => t * (2 - t),
            Ease.Back => 1 + (t - 1) * (t - 1) * (2.7f * (t - 1) + 1.7f),
            Ease.Bounce => Bounce(t * 2.75f),
            Ease.Step => t < 1 ? 0 : 1,
            _ => t,
        };

    /// <summary>
    /// The parabolas meet at height 1; t = 1 gives x = 2.75, so 0.015625 + 0.984375 = 1.
    /// </summary>
    private static float Bounce(float x) =>
        x switch
        {
            < 1 => x * x,
            < 2 => (x - 1.5f) * (x - 1.5f) + 0.75f,
            < 2.5f => (x - 2.25f) * (x - 2.25f) + 0.9375f,
            _ => (x - 2.625f) * (x - 2.625f) + 0.984375f,
        };
}
