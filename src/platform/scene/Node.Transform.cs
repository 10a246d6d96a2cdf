/*
 * World placement is worked out from the local position, angle and scale by climbing the parents
 * at each read; only the local up direction is kept ready. Reading a transform climbs to the root,
 * which first runs a stale layout, so that widgets are read at their current offsets.
 * InvalidateLayout only marks the root, and the work waits for the next read.
 */
namespace Gunwagon.Platform;

public sealed partial class Node
{
    private Vector2 up = Vector2.UnitY;
    private bool layoutStale = true;

    /// <summary>From the parent's origin; for a widget, from the place that layout gave it.</summary>
    public Vector2 LocalPosition { get; set; }

    public float LocalAngle
    {
        get;
        set
        {
            field = value;
            up = Geometry.Direction(value);
        }
    }

    public Vector2 LocalScale { get; set; } = Vector2.One;

    /// <summary>In world units, or in <see cref="Frame"/> units for a widget.</summary>
    public Vector2 Position
    {
        get => Transform.Translation;
        set
        {
            // A parent scaled to zero has no inverse, and the position then stays as it was. The
            // box's offset comes off because LocalTransform adds it: 15 within the parent, at an
            // offset of 10, is stored as 5.
            if (Matrix3x2.Invert(ParentTransform, out var toParent))
            {
                LocalPosition = Vector2.Transform(value, toParent) - (Box?.Offset ?? Vector2.Zero);
            }
        }
    }

    public float Angle
    {
        get => LocalAngle + (Parent?.Angle ?? 0f);
        set => LocalAngle = value - (Parent?.Angle ?? 0f);
    }

    public Vector2 Scale => LocalScale * (Parent?.Scale ?? Vector2.One);

    public Vector2 Up => Geometry.Direction(Angle);

    /// <summary>Set on widgets: how the node is sized and how it arranges its children.</summary>
    public Box? Box { get; internal set; }

    /// <summary>A widget's rectangle on screen.</summary>
    public Rect Bounds
    {
        get
        {
            var transform = Transform;
            return Rect.Around(Vector2.Zero, Box?.Size ?? Vector2.Zero).Transformed(transform);
        }
    }

    public Matrix3x2 Transform
    {
        get
        {
            // Read before LocalTransform, even at the root, because it may run the layout that
            // Box.Offset comes from.
            var parent = ParentTransform;
            return Parent is null ? LocalTransform : LocalTransform * parent;
        }
    }

    internal Matrix3x2 LocalTransform
    {
        get
        {
            var place = Box is null ? LocalPosition : LocalPosition + Box.Offset;
            // With up at (0, 1) the rows are (scale X, 0) and (0, scale Y), plain scaling without
            // a turn.
            return new Matrix3x2(up.Y * LocalScale.X, -up.X * LocalScale.X, up.X * LocalScale.Y, up.Y * LocalScale.Y, place.X, place.Y);
        }
    }

    private Matrix3x2 ParentTransform
    {
        get
        {
            if (Parent is not null)
            {
                return Parent.Transform;
            }

            RefreshLayout();
            return Matrix3x2.Identity;
        }
    }

    internal void InvalidateLayout() => Root.layoutStale = true;

    internal void RefreshLayout()
    {
        if (layoutStale && Layer != Layer.World)
        {
            // Cleared before the run, so that a transform read during it does not start the layout
            // again.
            layoutStale = false;
            Layout.Run(this);
        }
    }
}
