namespace Gunwagon.Platform;

/// <summary>Carries its node along at a velocity. A round collider on the same node is tested along its whole path.</summary>
public sealed class Body : Component
{
    /// <summary>A force is one push of this length on a mass of 1, so a force of 50 gives 1 unit a second.</summary>
    public const float PushSeconds = 0.02f;

    private (Vector2 Velocity, Vector2 Gravity, float Drag, float Spin)? built;

    // A collider is never taken off its node, so once found it is kept; the count of components looked through spares a
    // node without one the search until another is added.
    private Collider? collider;
    private int searched;

    public Vector2 Velocity { get; set; }

    public Vector2 Gravity { get; set; }

    /// <summary>The share of the velocity that is lost in a second.</summary>
    public float Drag { get; set; }

    /// <summary>Degrees a second.</summary>
    public float Spin { get; set; }

    internal bool Listed { get; set; }

    public void AddForce(Vector2 force) => Velocity += force * PushSeconds;

    internal void Move(float seconds)
    {
        var slowing = 1f / (1f + (Drag * seconds));
        Velocity = (Velocity + (Gravity * seconds)) * slowing;
        var travel = Velocity * seconds;
        var node = Node;

        // A root's place in the world is its own: moving it needs no way back through its parent's transform.
        if (node.Parent is null && node.Box is null && node.Layer == Layer.World)
        {
            node.LocalPosition += travel;
        }
        else
        {
            node.Position += travel;
        }

        if (collider is null && searched != node.Components.Length)
        {
            searched = node.Components.Length;
            collider = node.Get<Collider>();
        }

        collider?.Travel = travel;
        if (Spin != 0f)
        {
            Spin *= slowing;
            Node.LocalAngle += Spin * seconds;
        }
    }

    protected internal override void OnCreate() => built ??= (Velocity, Gravity, Drag, Spin);

    protected internal override void OnRenew() => (Velocity, Gravity, Drag, Spin) = built ?? default;

    protected internal override void OnShow() => Physics.Add(this);
}
