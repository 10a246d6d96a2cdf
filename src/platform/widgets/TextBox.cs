namespace Gunwagon.Platform;

/// <summary>One line of typed text. A press gives it the keyboard, and a press elsewhere takes it away.</summary>
public sealed class TextBox : PointerTarget
{
    private string withCaret = "|";

    public event Action? Submitted;

    public required Label Label { get; init; }

    /// <summary>Shown while the box is empty and not in use.</summary>
    public Node? Hint { get; init; }

    public int MaxLength { get; init; } = 32;

    public string Text
    {
        get;
        set
        {
            field = value;
            withCaret = value + "|";
        }
    } = "";

    internal static TextBox? Focused => Pointer.Selected is TextBox { Running: true } box ? box : null;

    internal void Type(string typed)
    {
        var text = Text + string.Concat(typed.Where(letter => !char.IsControl(letter)));
        var length = Math.Min(text.Length, MaxLength);

        // A letter beyond the basic plane is two chars, and the limit must not cut it in half.
        Text = text[..(length > 0 && length < text.Length && char.IsHighSurrogate(text[length - 1]) ? length - 1 : length)];
    }

    internal void Press(Key key)
    {
        if (key == Key.Backspace && Text.Length > 0)
        {
            Text = Text[..^(Text.Length > 1 && char.IsLowSurrogate(Text[^1]) ? 2 : 1)];
        }
        else if (key == Key.Enter)
        {
            Submitted?.Invoke();
        }
    }

    protected internal override void OnCreate() => Label.Verbatim = true;

    protected internal override void OnFrame()
    {
        var focused = Focused == this;
        Label.Text = focused && Time.RealNow % 1 < 0.6 ? withCaret : Text;
        Hint?.Shown = !focused && Text.Length == 0;
    }
}
