namespace Gunwagon.Platform;

/// <summary>How a widget arranges its children. Hidden children take no room.</summary>
public enum Flow
{
    /// <summary>On top of each other, each filling the box unless it has a size or a pin.</summary>
    Stack,

    /// <summary>Side by side; children without a width share what is left.</summary>
    Row,

    /// <summary>From the top down; children are as tall as their content unless they grow.</summary>
    Column,

    /// <summary>In rows of equally wide cells.</summary>
    Grid,
}
