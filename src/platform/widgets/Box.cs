namespace Gunwagon.Platform;

/// <summary>A widget's wishes for its size and its children, set through <see cref="BoxSetup"/>, and what layout made of them.</summary>
public sealed class Box
{
    public Vector2 Size { get; internal set; }

    /// <summary>Whether children are cut off at the box's edge.</summary>
    public bool Clips { get; internal set; }

    internal Flow Flow { get; set; }

    internal int Columns { get; set; } = 1;

    internal float? Width { get; set; }

    internal float? Height { get; set; }

    internal float? Grow { get; set; }

    internal float Gap { get; set; }

    /// <summary>Left, top, right, bottom.</summary>
    internal Vector4 Padding { get; set; }

    internal Align? PinX { get; set; }

    internal Align? PinY { get; set; }

    internal Align Justify { get; set; } = Align.Centre;

    internal bool Floats { get; set; }

    internal Vector2 Natural { get; set; }

    internal Vector2 Offset { get; set; }
}
