namespace TubbetShop.Engine.Ui;

/// <summary>One line of text that the player types after clicking on the node.</summary>
public sealed class InputField(Label label) : Behaviour, IPointerHandler, ITextReceiver
{
    private bool editing;

    public string Text
    {
        get;
        set
        {
            field = value;
            Show();
        }
    } = "";

    public int MaxLength { get; init; } = 24;

    /// <summary>Called with the text when enter is pressed or the field loses the keyboard.</summary>
    public Action<string>? EditEnded { get; set; }

    void IPointerHandler.OnPointerClick() => World.Input.Focus = this;

    void ITextReceiver.OnText(string text)
    {
        foreach (var c in text)
        {
            if (c == '\n')
            {
                World.Input.Focus = null;
                return;
            }
            if (c == '\b')
                Text = Text[..Math.Max(0, Text.Length - 1)];
            else if (!char.IsControl(c) && Text.Length < MaxLength)
                Text += c;
        }
    }

    protected override void OnFrame()
    {
        if (editing == (World.Input.Focus == this))
            return;
        editing = !editing;
        Show();
        if (!editing)
            EditEnded?.Invoke(Text);
    }

    protected override void OnDeactivate()
    {
        if (World.Input.Focus == this)
            World.Input.Focus = null;
    }

    private void Show() => label.Text = editing ? $"{Text}|" : Text;
}
