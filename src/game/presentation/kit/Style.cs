namespace Gunwagon.Game.Presentation;

/// <summary>How a label looks. Start from a named style and vary it: <c>Style.Dim.Centred.Wrapped(2)</c>.</summary>
public sealed record Style(float Size, Color Color, Align Align = Align.Start, int Lines = 1, bool Outline = false)
{
    public static readonly Style Banner = new(56f, Palette.Text, Align.Centre, Outline: true);
    public static readonly Style Title = new(32f, Palette.Text);
    public static readonly Style Heading = new(25f, Palette.Text);
    public static readonly Style Body = new(22f, Palette.Text);
    public static readonly Style Dim = new(22f, Palette.Dim);
    public static readonly Style Accent = new(22f, Palette.Accent);
    public static readonly Style Good = new(22f, Palette.Good);
    public static readonly Style Button = new(24f, Palette.Text, Align.Centre, Outline: true);

    /// <summary>The smallest text: counts and captions on tiles.</summary>
    public static readonly Style Badge = new(20f, Palette.Text, Align.Centre, Outline: true);

    public Style Left => this with { Align = Align.Start };

    public Style Centred => this with { Align = Align.Centre };

    public Style Right => this with { Align = Align.End };

    public Style Outlined => this with { Outline = true };

    /// <summary>The height of a label in this style.</summary>
    public float Height => MathF.Ceiling(Size * 1.25f * Lines);

    public Style Wrapped(int lines) => this with { Lines = lines };

    public Style In(Color color) => this with { Color = color };

    public Style Sized(float size) => this with { Size = size };
}
