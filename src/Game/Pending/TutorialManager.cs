/*
 * Accepts tutorial phases and positions without acting on them, and owns the ClipPlayer that it
 * offers as FrameAnime.
 */
namespace TubbetShop.Game.Career;

// Stands in until the real class arrives.
public sealed partial class TutorialManager : Behaviour
{
    public void SetPhaseState(int phase) { }

    public ClipPlayer FrameAnime { get; } = new();

    public void AddPhaseState() { }

    public void SetPositionSpecialBlockMask(float x, float y) { }

    public void SetPositionTouchAnime(float x, float y) { }
}
