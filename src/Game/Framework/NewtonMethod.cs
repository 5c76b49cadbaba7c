namespace TubbetShop.Game.Framework;

/// <summary>A Newton–Raphson root finder.</summary>
public static class NewtonMethod
{
    private const float Tolerance = 0.00001f;

    public delegate float Func(float x);

    /// <summary>Returns the last estimate, whether or not it came within the tolerance.</summary>
    public static float run(Func func, Func derive, float initX, int maxLoop)
    {
        var x = initX;
        for (var i = 0; i < maxLoop; i++)
        {
            var f = func(x);
            if (MathF.Abs(f) < Tolerance)
                break;
            x -= f / derive(x);
        }
        return x;
    }
}
