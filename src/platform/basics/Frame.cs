namespace Gunwagon.Platform;

/// <summary>The screen as widgets see it: 720 x 1280 units around the origin, y up.</summary>
public static class Frame
{
    public const float Width = 720f;
    public const float Height = 1280f;

    /// <summary>Art and text in the world are drawn at this many of their units to one world unit.</summary>
    public const float ArtUnitsPerWorldUnit = 256f;

    public static readonly Vector2 Size = new(Width, Height);
    public static readonly Rect Bounds = Rect.Around(Vector2.Zero, Size);
}
