using System.Runtime.CompilerServices;

namespace Gunwagon.Platform;

/// <summary>
/// Text in the node's box, centred vertically. It wraps up to <see cref="Lines"/> and then shrinks to fit.
/// <c>[RRGGBB]</c> colours what follows and <c>[-]</c> goes back; any other bracketed text shows as it is.
/// </summary>
public sealed class Label : Visual
{
    // Enough to cover a short text that has no box, such as a number floating over the field.
    private static readonly Rect Unboxed = Rect.Around(Vector2.Zero, new Vector2(400f, 100f));

    // The text is either a string set whole or characters written into the label's own buffer; the string of those is made
    // only when something reads it.
    private string? text = "";
    private char[] written = [];
    private int writtenLength;

    public string Text
    {
        get => text ??= new string(written, 0, writtenLength);
        set => (text, Changes) = (value ?? "", Changes + 1);
    }

    /// <summary>Counts the texts set or written, so that a caller can tell whether its own text is still the one shown.</summary>
    public int Changes { get; private set; }

    /// <summary>The characters shown, without making a string of those written.</summary>
    public ReadOnlySpan<char> Characters => text is null ? written.AsSpan(0, writtenLength) : text;

    /// <summary>
    /// Shows an interpolated text, formatted into <paramref name="room"/> (a stack buffer of the caller's) and then kept as
    /// <see cref="Write(ReadOnlySpan{char})"/> keeps it: <c>label.Write(stackalloc char[Room], culture, $"{a} / {b}")</c>.
    /// </summary>
    public void Write(
        Span<char> room,
        IFormatProvider? provider,
        [InterpolatedStringHandlerArgument(nameof(room), nameof(provider))] ref LabelText interpolated)
    {
        if (!interpolated.Fits)
        {
            throw new ArgumentException($"The text does not fit in {room.Length} characters.", nameof(room));
        }

        Write(room[..interpolated.Length]);
    }

    /// <summary>
    /// Shows these characters, kept in the label's own buffer rather than a new string: for a text that changes while the game
    /// runs. The same characters again change nothing.
    /// </summary>
    public void Write(ReadOnlySpan<char> characters)
    {
        if (characters.SequenceEqual(Characters))
        {
            return;
        }

        if (written.Length < characters.Length)
        {
            written = new char[Math.Max(characters.Length, written.Length * 2)];
        }

        characters.CopyTo(written);
        (writtenLength, text, Changes) = (characters.Length, null, Changes + 1);
    }

    /// <summary>The font size in frame units.</summary>
    public float Size { get; set; } = 24f;

    public Align Align { get; set; } = Align.Centre;

    public int Lines { get; set; } = 1;

    /// <summary>A dark outline, for text that lies on something bright or busy.</summary>
    public bool Outlined { get; set; }

    /// <summary>Shows colour codes as they are: for what the player typed.</summary>
    public bool Verbatim { get; set; }

    /// <summary>A floating child that is kept just before the first letter of centred text, such as a price's coin.</summary>
    public Node? Lead { get; set; }

    /// <summary>Set by the canvas: the width of the text as it was last drawn.</summary>
    public float DrawnWidth { get; set; }

    /// <summary>Belongs to the canvas, which keeps the label's laid-out glyphs here.</summary>
    public object? CanvasCache { get; set; }

    internal override Rect Area => Node.Box is null ? Unboxed : base.Area;

    internal override void Draw(ICanvas canvas, in Matrix3x2 transform, Color color)
    {
        if (!Characters.IsEmpty)
        {
            canvas.DrawText(this, Node.Box?.Size ?? Vector2.Zero, transform, color);
            Lead?.LocalPosition = new Vector2(-(DrawnWidth + Lead.Box!.Size.X) / 2f, 0f);
        }
    }
}
