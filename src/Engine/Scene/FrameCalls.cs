namespace TubbetShop.Engine.Scene;

/// <summary>The calls that a type of behaviour answers in every frame; the world skips the rest.</summary>
[Flags]
internal enum FrameCalls
{
    None = 0,
    Frame = 1,
    Animate = 2,
    LateFrame = 4,
}
