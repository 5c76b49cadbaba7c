/*
 * Builds the creature's gestures as keys for the rig's parts. Each move lays its keys from the
 * current Frame through Show, Curve, Swing and Hold; none of these takes time, so the parts move
 * together. End comes last, because it advances Frame and restores the mood's face; Cheer leaves
 * that to Hop. Only the whole rig's X outlasts a move: Walk, or a Hop with a target, leaves it at
 * the new place, where the next one starts.
 */
using static TubbetShop.Game.Look.TubbetPart;

namespace TubbetShop.Game.Look;

// Every move ends in the resting pose, so any move can follow any other, and any act can loop.
public sealed partial class TubbetAct
{
    private const int HalfBreath = 40;
    private const int BlinkInterval = 150;
    private const int BlinkLength = 6;
    /// <summary>
    /// Halved for the body's bob, which rises and falls once during each move of a foot.
    /// </summary>
    private const int StepLength = 8;
    /// <summary>
    /// Cheer raises the hands for this same span, so they are down when the hop ends.
    /// </summary>
    private const int HopLength = 30;

    /// <summary>Breathes and blinks.</summary>
    public TubbetAct Idle(int frames = 160)
    {
        // Other moods keep their face unbroken. A blink that could not finish is left out:
        // Idle(30) has none, Idle(200) has two, at 40 and 190.
        if (mood is TubbetFace.Normal or TubbetFace.Sad or TubbetFace.Determined)
            for (var at = HalfBreath; at + BlinkLength < frames; at += BlinkInterval)
                Show(at, TubbetFace.Blink).Show(at + BlinkLength, mood);
        // With 160 frames the head gets four beats: 1.04 at 40, 1 at 80, 1.04 at 120 and rest at
        // 160.
        return Swing(Head, Channel.Squash, frames, HalfBreath, 1.04, 1)
            .Swing(Leaves, Channel.Turn, frames, HalfBreath, 5, -5)
            .Swing(LeftHand, Channel.Turn, frames, HalfBreath, 4, 0)
            .End(frames);
    }

    /// <summary>Waddles to a place.</summary>
    public TubbetAct Walk(float x, int frames)
    {
        // Must be read before Curve changes the last X. It is 0 if the creature is already there,
        // which then steps on the spot.
        var heading = Math.Sign(x - ValueOf(null, Channel.X));
        return Curve(null, Channel.X, (frames, x, Ease.Linear))
            .Swing(Figure, Channel.Y, frames, StepLength / 2, 6, 0)
            .Swing(Figure, Channel.Turn, frames, StepLength, 5, -5)
            .Swing(LeftFoot, Channel.Y, frames, StepLength, 7, -2)
            .Swing(RightFoot, Channel.Y, frames, StepLength, -2, 7)
            .Swing(Leaves, Channel.Turn, frames, StepLength, heading * 10 - 7, heading * 10 + 7)
            .Hold(Face, Channel.X, frames, heading * 4)
            .End(frames);
    }

    /// <summary>Crouches, jumps and lands, on the spot or at another place.</summary>
    public TubbetAct Hop(float height = 30, float? toX = null)
    {
        // The first key holds X through the crouch; without it the creature would slide from frame
        // 0. It arrives at 20, on landing.
        if (toX is { } x)
            Curve(null, Channel.X, (4, ValueOf(null, Channel.X)), (20, x, Ease.Linear));
        // The shadow is smallest at 12, the top of the jump, and the body flattens at 22, just
        // after landing.
        return Curve(Figure, Channel.Y, (4, 0), (12, height, Ease.Out), (20, 0, Ease.In))
            .Curve(Figure, Channel.Squash, (4, 0.86), (8, 1.1), (19, 1), (22, 0.86), (HopLength, 1, Ease.Back))
            .Curve(Shadow, Channel.Size, (4, 1), (12, 0.7), (20, 1))
            .Curve(Leaves, Channel.Squash, (8, 0.8), (18, 1.15), (24, 0.85), (HopLength, 1))
            .End(HopLength);
    }

    /// <summary>Jumps for joy with both hands up.</summary>
    public TubbetAct Cheer(float height = 36, float? toX = null) =>
        Show(0, TubbetFace.Happy).RaiseHands(HopLength, 38).Hop(height, toX);

    /// <summary>A quick, pleased bounce.</summary>
    public TubbetAct Delight(int frames = 24) =>
        Show(0, TubbetFace.Happy)
            .RaiseHands(frames, 14)
            .Swing(Figure, Channel.Squash, frames, frames / 4, 0.9, 1.07)
            .Swing(Leaves, Channel.Turn, frames, frames / 4, 14, -14)
            .End(frames);

    /// <summary>Swings its prop with a will.</summary>
    public TubbetAct Work() =>
        Show(0, TubbetFace.Determined)
            .Show(11, TubbetFace.Happy)
            .Curve(LeftHand, Channel.Turn, (5, -14), (11, 32, Ease.In), (28, 0))
            .Curve(LeftHand, Channel.Y, (5, 22), (11, 2, Ease.In), (28, 0))
            .Curve(RightHand, Channel.Y, (5, 12), (11, 0), (17, 10), (28, 0))
            .Curve(Figure, Channel.Squash, (5, 1.1), (11, 0.88), (18, 1.04), (28, 1))
            .Curve(Head, Channel.Turn, (5, -5), (11, 7), (28, 0))
            .Curve(Leaves, Channel.Turn, (7, -14), (14, 20), (21, -8), (28, 0))
            .End(28);

    /// <summary>
    /// The hand stays up until three quarters of the time while it swings sideways: 56 frames give
    /// seven keys, 30 and 18 in turn, then rest.
    /// </summary>
    public TubbetAct Wave(int frames = 56) =>
        Show(0, TubbetFace.Happy)
            .Hold(RightHand, Channel.Y, frames, 38)
            .Swing(RightHand, Channel.X, frames, 7, 30, 18)
            .Hold(Head, Channel.Turn, frames, 6)
            .Swing(Leaves, Channel.Turn, frames, 14, 9, -9)
            .End(frames);

    /// <summary>
    /// The eyes shut as the head goes down and open only at End. For 36 frames, they shut at 6 and
    /// the head is held from 7 to 27.
    /// </summary>
    public TubbetAct Bow(int frames = 36) =>
        Show(frames / 6, TubbetFace.Blink)
            .Hold(Head, Channel.Squash, frames, 0.9)
            .Hold(Face, Channel.Y, frames, -4)
            .Hold(Leaves, Channel.Squash, frames, 0.8)
            .End(frames);

    /// <summary>Leans and peers: 1 is to the right, −1 to the left.</summary>
    public TubbetAct Peer(int side, int frames = 50) =>
        Hold(Head, Channel.Turn, frames, -7 * side)
            .Hold(Face, Channel.X, frames, 4 * side)
            .Hold(Leaves, Channel.Turn, frames, -12 * side)
            .End(frames);

    /// <summary>Sways and taps its feet to a tune.</summary>
    public TubbetAct Dance(int frames = 96) =>
        Show(0, TubbetFace.Happy)
            .Swing(Figure, Channel.Turn, frames, 16, 5, -5)
            .Swing(Head, Channel.Squash, frames, 8, 0.95, 1.03)
            .Swing(Leaves, Channel.Turn, frames, 16, 14, -14)
            .Swing(LeftHand, Channel.Y, frames, 16, 0, 12)
            .Swing(RightHand, Channel.Y, frames, 16, 12, 0)
            .End(frames);

    /// <summary>Starts up in fright and trembles.</summary>
    public TubbetAct Shock(int frames = 48) =>
        Show(0, TubbetFace.Surprised)
            .RaiseHands(frames, 26)
            .Curve(Figure, Channel.Y, (frames / 8, 22, Ease.Out), (frames / 2, 0, Ease.Bounce))
            .Swing(Figure, Channel.X, frames, 2, 2, -2)
            .Hold(Head, Channel.Squash, frames, 1.1)
            .Hold(Leaves, Channel.Squash, frames, 1.25)
            .End(frames);

    /// <summary>
    /// The hands swing in opposite phase, one at 12 while the other is at 5.
    /// </summary>
    public TubbetAct Cry(int frames = 80) =>
        Show(0, TubbetFace.Crying)
            .Swing(Head, Channel.Squash, frames, 6, 0.93, 1.02)
            .Swing(LeftHand, Channel.Y, frames, 6, 12, 5)
            .Swing(RightHand, Channel.Y, frames, 6, 5, 12)
            .Hold(Leaves, Channel.Turn, frames, -32)
            .End(frames);

    /// <summary>Draws a breath and sinks into its tub.</summary>
    public TubbetAct Sigh(int frames = 100) =>
        Show(0, TubbetFace.Tired)
            .Curve(Head, Channel.Squash, (frames / 4, 1.06), (frames / 2, 0.92), (frames, 1))
            .Curve(Head, Channel.Y, (frames / 4, 1), (frames / 2, -6), (frames, 0))
            .Curve(Leaves, Channel.Turn, (frames / 4, 5), (frames * 3 / 5, -18), (frames, 0))
            .End(frames);

    /// <summary>
    /// Lays keys only, so the caller must still end the move. The hands also spread with height: 38
    /// puts the right one 19 outwards.
    /// </summary>
    private TubbetAct RaiseHands(int frames, float height) =>
        Hold(LeftHand, Channel.Y, frames, height)
            .Hold(RightHand, Channel.Y, frames, height)
            .Hold(LeftHand, Channel.X, frames, -height / 3)
            .Hold(RightHand, Channel.X, frames, height / 2);
}
