namespace TubbetShop.Engine.Animation;

/// <summary>
/// A state of an animator's layer. One without a clip keeps the pose that the state before it left.
/// </summary>
public sealed class AnimatorState(string name, Clip? clip = null)
{
    public string Name => name;
    public int NameHash { get; } = Animator.Hash(name);
    public Clip? Clip => clip;

    public string Tag { get; init; } = "";
    public int TagHash => Animator.Hash(Tag);

    /// <summary>The state that follows when the clip has ended.</summary>
    public string? Next { get; init; }

    public bool Loops { get; init; }

    /// <summary>The triggers that leave this state, each with the state that it leads to.</summary>
    public (string Trigger, string Target)[] On { get; init; } = [];
}
