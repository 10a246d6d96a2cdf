/*
 * Holds a rectangle as two corners and answers questions of overlap and bounds. Nothing checks
 * that Min lies below Max, and the methods rely on it.
 */
namespace Gunwagon.Platform;

/// <summary>An upright rectangle; y is up.</summary>
public readonly record struct Rect(Vector2 Min, Vector2 Max)
{
    public Vector2 Size => Max - Min;

    public Vector2 Centre => (Min + Max) / 2f;

    public static Rect Around(Vector2 centre, Vector2 size) => new(centre - (size / 2f), centre + (size / 2f));

    public bool Contains(Vector2 point) => point.X >= Min.X && point.X <= Max.X && point.Y >= Min.Y && point.Y <= Max.Y;

    public bool Overlaps(in Rect other) => Min.X <= other.Max.X && Max.X >= other.Min.X && Min.Y <= other.Max.Y && Max.Y >= other.Min.Y;

    /// <summary>
    /// Rectangles that lie apart give a Min beyond Max: 0 to 1 with 2 to 3 gives 2 to 1. Overlaps
    /// tells the cases apart, counting touching edges.
    /// </summary>
    public Rect Intersect(in Rect other) => new(Vector2.Max(Min, other.Min), Vector2.Min(Max, other.Max));

    public Rect Union(in Rect other) => new(Vector2.Min(Min, other.Min), Vector2.Max(Max, other.Max));

    /// <summary>The upright bounds of this rectangle after a transform.</summary>
    public Rect Transformed(in Matrix3x2 by)
    {
        var size = Size;
        // Absolute values add up each side's reach: a 2 x 1 rectangle turned by 90 degrees becomes
        // 1 x 2.
        var turned = new Vector2(
            (MathF.Abs(by.M11) * size.X) + (MathF.Abs(by.M21) * size.Y),
            (MathF.Abs(by.M12) * size.X) + (MathF.Abs(by.M22) * size.Y));
        return Around(Vector2.Transform(Centre, by), turned);
    }
}
