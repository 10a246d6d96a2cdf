namespace Gunwagon.Platform;

/// <summary>One character of a label, with the colour (0xRRGGBB) that a code gave it, if any.</summary>
public record struct Letter(int CodePoint, int? Rgb)
{
    /// <summary>The width at font size 1.</summary>
    public float Advance { get; set; }

    /// <summary>The left end of the baseline, in the label's units.</summary>
    public Vector2 Position { get; set; }
}
