namespace Gunwagon.Platform;

/// <summary>What the pointer did on a widget. A click follows a release, unless the pointer was dragged.</summary>
public enum PointerEvent
{
    HoverIn,
    HoverOut,
    Press,
    Release,
    Click,
    DoubleClick,
    Select,
    Deselect,
}
