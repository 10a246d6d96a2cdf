/*
 * Answers whether two colliders touch and how far a point is from one, on plain values without
 * nodes. A moving circle is tested along its whole path, while a box counts only where it stands
 * now. Boxes are compared by their extents along the axes of both.
 */
namespace Gunwagon.Platform;

/// <summary>A collider in world units: a circle of <paramref name="Radius"/>, or a box with half sides along two axes.</summary>
internal readonly record struct Shape(Vector2 Centre, float Radius, Vector2 Half, Vector2 AxisX)
{
    public bool IsCircle => Half == Vector2.Zero;

    public Rect Bounds
    {
        get
        {
            var reach = IsCircle ? new Vector2(Radius) : (Vector2.Abs(AxisX) * Half.X) + (Vector2.Abs(AxisY) * Half.Y);
            return new Rect(Centre - reach, Centre + reach);
        }
    }

    private Vector2 AxisY => new(-AxisX.Y, AxisX.X);

    /// <summary>Whether this shape, on its way here from <paramref name="start"/>, touched the other.</summary>
    public bool Touches(in Shape other, Vector2 start)
    {
        if (!IsCircle)
        {
            return other.IsCircle ? DistanceTo(other.Centre) <= other.Radius : BoxesMeet(other);
        }

        var path = Centre - start;
        var length = path.LengthSquared();
        if (other.IsCircle)
        {
            // The share of the path at which it passes closest. From (0, 0) to (10, 0) past (4, 1)
            // it is 40 / 100 = 0.4, at distance 1. Without movement the division would be 0 / 0.
            var along = length == 0f ? 0f : Math.Clamp(Vector2.Dot(other.Centre - start, path) / length, 0f, 1f);
            var reach = Radius + other.Radius;
            return Vector2.DistanceSquared(start + (path * along), other.Centre) <= reach * reach;
        }

        if (other.DistanceTo(Centre) <= Radius)
        {
            return true;
        }

        // The path as a box, as long as the way and as wide as the circle. Without movement its
        // axis is not a number, hence the length test before its use.
        var trail = new Shape((start + Centre) / 2f, 0f, new Vector2(MathF.Sqrt(length) / 2f, Radius), Vector2.Normalize(path));
        return length > 0f && trail.BoxesMeet(other);
    }

    public float DistanceTo(Vector2 point)
    {
        var offset = point - Centre;
        var local = Vector2.Abs(new Vector2(Vector2.Dot(offset, AxisX), Vector2.Dot(offset, AxisY)));
        // Zero anywhere inside. For a box with half sides (2, 1), a point at local (5, 5) is (3,
        // 4) beyond the corner, so 5 away.
        return MathF.Max(0f, Vector2.Max(local - Half, Vector2.Zero).Length() - Radius);
    }

    /// <summary>
    /// Boxes are apart if a gap shows along any of these four axes; edges that just touch count as
    /// meeting.
    /// </summary>
    private bool BoxesMeet(in Shape other) =>
        MeetAlong(AxisX, other) && MeetAlong(AxisY, other) && MeetAlong(other.AxisX, other) && MeetAlong(other.AxisY, other);

    private bool MeetAlong(Vector2 axis, in Shape other) =>
        MathF.Abs(Vector2.Dot(other.Centre - Centre, axis)) <= Reach(axis) + other.Reach(axis);

    private float Reach(Vector2 axis) => (MathF.Abs(Vector2.Dot(AxisX, axis)) * Half.X) + (MathF.Abs(Vector2.Dot(AxisY, axis)) * Half.Y);
}
