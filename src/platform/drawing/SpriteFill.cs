namespace Gunwagon.Platform;

/// <summary>How art fills an area of another size than its own.</summary>
public enum SpriteFill
{
    /// <summary>Keeps its proportions. Nine-slice art stretches its middle instead.</summary>
    Fit,

    /// <summary>Takes the whole area. Nine-slice art keeps its borders, shrinking them only when the area is too small for them.</summary>
    Stretch,

    /// <summary>Repeats at its own size.</summary>
    Tile,
}
