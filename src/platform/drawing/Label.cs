namespace Gunwagon.Platform;

/// <summary>
/// Text in the node's box, centred vertically. It wraps up to <see cref="Lines"/> and then shrinks to fit.
/// <c>[RRGGBB]</c> colours what follows and <c>[-]</c> goes back; any other bracketed text shows as it is.
/// </summary>
public sealed class Label : Visual
{
    // Enough to cover a short text that has no box, such as a number floating over the field.
    private static readonly Rect Unboxed = Rect.Around(Vector2.Zero, new Vector2(400f, 100f));

    public string Text { get; set; } = "";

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
        if (Text.Length > 0)
        {
            canvas.DrawText(this, Node.Box?.Size ?? Vector2.Zero, transform, color);
            Lead?.LocalPosition = new Vector2(-(DrawnWidth + Lead.Box!.Size.X) / 2f, 0f);
        }
    }
}
