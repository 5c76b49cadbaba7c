namespace TubbetShop.Engine.Animation;

/// <summary>
/// An animation state machine over the parts below its node. A trigger waits until a transition takes it. Deactivating
/// the node drops the triggers, and the layers start over when it is next activated.
/// </summary>
public sealed class Animator(params AnimatorLayer[] layers) : Behaviour
{
    private readonly List<string> triggers = [];
    private readonly List<string> taken = [];
    private bool updating;

    public IReadOnlyList<AnimatorLayer> Layers => layers;

    public Action<string>? EventRaised { get; set; }

    /// <summary>The hash of a state's name or tag; the same in every run.</summary>
    public static int Hash(string name)
    {
        var hash = 2166136261;
        foreach (var c in name)
            hash = (hash ^ c) * 16777619;
        return (int)hash;
    }

    public int GetLayerIndex(string name) => Array.FindIndex(layers, layer => layer.Name == name);

    public AnimatorState GetCurrentState(int layerIndex = 0) => layers[layerIndex].Current;

    public IEnumerable<T> GetHooks<T>()
        where T : StateHook => layers.SelectMany(layer => layer.Hooks).OfType<T>();

    public T GetHook<T>()
        where T : StateHook =>
        GetHooks<T>().FirstOrDefault() ?? throw new InvalidOperationException($"{Node} has no {typeof(T).Name}.");

    public void SetTrigger(string trigger)
    {
        var known = false;
        foreach (var layer in layers)
            known |= layer.Knows(trigger);
        if (!known)
            throw new InvalidOperationException($"The animator of {Node} has no trigger \"{trigger}\".");
        taken.Remove(trigger);
        if (!triggers.Contains(trigger))
            triggers.Add(trigger);
    }

    public void ResetTrigger(string trigger) => triggers.Remove(trigger);

    /// <summary>Enters the first states and takes any transition that is due, without letting time pass.</summary>
    public void Evaluate() => Update(0);

    /// <summary>Every layer may take a trigger in the same frame.</summary>
    internal bool Take(string trigger)
    {
        if (triggers.Remove(trigger))
            taken.Add(trigger);
        return taken.Contains(trigger);
    }

    protected override void OnActivate()
    {
        foreach (var layer in layers)
            layer.Reset(this);
    }

    protected override void OnDeactivate() => triggers.Clear();

    protected override void OnAnimate() => Update(1);

    private void Update(int frames)
    {
        if (updating)
            return;
        updating = true;
        try
        {
            for (var i = 0; i < layers.Length && Node.ActiveInTree; i++)
                layers[i].Update(this, i, frames);
        }
        finally
        {
            updating = false;
            taken.Clear();
        }
    }
}
