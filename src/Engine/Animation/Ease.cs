namespace TubbetShop.Engine.Animation;

/// <summary>How a value travels to a key.</summary>
public enum Ease
{
    Smooth,
    Linear,
    In,
    Out,

    /// <summary>Goes a little too far and comes back.</summary>
    Back,
    Bounce,

    /// <summary>Holds the earlier value and jumps on the key's frame.</summary>
    Step,
}
