namespace TubbetShop.Engine.Scene;

/// <summary>What a routine yields: how long it sleeps.</summary>
public readonly record struct Wait(int Frames)
{
    public static Wait NextFrame => new(1);

    /// <summary>Until the first frame by which this much game time has passed.</summary>
    public static Wait Seconds(double seconds) => new((int)Math.Ceiling(seconds * Clock.FramesPerSecond - 1e-3));
}
