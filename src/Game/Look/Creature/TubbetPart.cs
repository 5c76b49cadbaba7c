namespace TubbetShop.Game.Look;

/// <summary>The parts of the rig that move. Left and right are the viewer's.</summary>
public enum TubbetPart
{
    Shadow,

    /// <summary>Everything that leaves the ground in a jump.</summary>
    Figure,
    LeftFoot,
    RightFoot,
    Head,
    Leaves,
    Face,
    LeftHand,
    RightHand,

    /// <summary>The heart, note or tear that floats beside the head.</summary>
    Emote,
}
