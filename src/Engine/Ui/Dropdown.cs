namespace TubbetShop.Engine.Ui;

/// <summary>A choice among options, which a click on the node lists.</summary>
/// <param name="caption">Shows the chosen option.</param>
/// <param name="popup">Shown while the list is open; a click on it outside the rows closes it.</param>
/// <param name="rows">Where the rows go, somewhere below the popup.</param>
/// <param name="buildRow">Makes the touchable row of an option.</param>
public sealed class Dropdown(Label caption, Node popup, Node rows, Func<string, Node> buildRow)
    : Behaviour,
        IPointerHandler
{
    private readonly List<string> options = [];
    private int value;

    public IReadOnlyList<string> Options => options;

    /// <summary>Whether the options are listed.</summary>
    public bool IsOpen
    {
        get => popup.Active;
        set => popup.Active = value;
    }

    /// <summary>Called whenever the value changes, whoever changed it.</summary>
    public Action<int>? Changed { get; set; }

    public int Value
    {
        get => value;
        set
        {
            var before = this.value;
            this.value = Math.Clamp(value, 0, Math.Max(0, options.Count - 1));
            caption.Text = options.ElementAtOrDefault(this.value) ?? "";
            if (this.value != before)
                Changed?.Invoke(this.value);
        }
    }

    public void SetOptions(IEnumerable<string> texts)
    {
        rows.DestroyChildren();
        options.Clear();
        options.AddRange(texts);
        foreach (var (index, text) in options.Index())
            rows.Add(buildRow(text)).Attach(new Button(() => (IsOpen, Value) = (false, index)));
        Value = value;
    }

    void IPointerHandler.OnPointerClick() => IsOpen = !IsOpen;

    protected override void OnCreate() => IsOpen = false;
}
