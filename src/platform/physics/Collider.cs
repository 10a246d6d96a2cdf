namespace Gunwagon.Platform;

/// <summary>
/// A trigger zone that follows its node's place, angle and scale. Others find it by its node's tag; its own node
/// gets <c>OnEnter</c> and <c>OnExit</c> for the tags that it <see cref="Sees"/>. Switching it on, or off and on,
/// raises fresh enters for whatever is inside.
/// </summary>
public sealed class Collider : Component
{
    private Collider()
    {
    }

    public float Radius { get; set; }

    /// <summary>Zero for a circle.</summary>
    public Vector2 Size { get; set; }

    public Vector2 Offset { get; set; }

    public Tag Sees { get; set; }

    public Tag Tag => Node.Tag;

    internal Shape Shape { get; private set; }

    internal Rect Bounds { get; private set; }

    /// <summary>The first and the last of its contacts in the <see cref="ContactStore"/>, or none.</summary>
    internal int FirstContact { get; set; } = -1;

    internal int LastContact { get; set; } = -1;

    internal bool Listed { get; set; }

    /// <summary>Scratch marks of the search in progress, which spare it a set.</summary>
    internal long FoundIn { get; set; }

    internal long KnownIn { get; set; }

    /// <summary>How far a <see cref="Body"/> carried the collider in this step.</summary>
    internal Vector2 Travel { get; set; }

    public static Collider Circle(float radius, Tag sees = default, Vector2 offset = default) =>
        new() { Radius = radius, Sees = sees, Offset = offset };

    public static Collider Box(float width, float height, Tag sees = default, Vector2 offset = default) =>
        new() { Size = new Vector2(width, height), Sees = sees, Offset = offset };

    /// <summary>Switches the collider off and on.</summary>
    public void Rearm()
    {
        Enabled = false;
        Enabled = true;
    }

    internal void Measure()
    {
        var transform = Node.Transform;
        var right = new Vector2(transform.M11, transform.M12);
        var scale = new Vector2(right.Length(), new Vector2(transform.M21, transform.M22).Length());
        var axis = scale.X > 0f ? right / scale.X : Vector2.UnitX;
        Shape = new Shape(Vector2.Transform(Offset, transform), Radius * MathF.Max(scale.X, scale.Y), Size * scale / 2f, axis);
        Bounds = Shape.Bounds;
    }

    protected internal override void OnRenew() => Travel = Vector2.Zero;

    protected internal override void OnShow() => Physics.Add(this);

    internal void Touch(Collider other)
    {
        var contact = ContactStore.Take(other);
        if (LastContact < 0)
        {
            FirstContact = contact;
        }
        else
        {
            ContactStore.At(LastContact).Next = contact;
        }

        LastContact = contact;
    }

    protected internal override void OnHide()
    {
        for (var contact = FirstContact; contact >= 0;)
        {
            var next = ContactStore.At(contact).Next;
            ContactStore.Free(contact);
            contact = next;
        }

        FirstContact = LastContact = -1;
    }
}
