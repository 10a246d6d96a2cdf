namespace Gunwagon.Game.Battle;

/// <summary>Draws a trap to its aim point and lets go after a while.</summary>
public sealed class Magnet_Aim : Component
{
    private float held;
    private float? builtTimer;

    /// <summary>
    /// The share of the remaining way that is covered in a frame; it grows with time. From 1 up the trap is there at once.
    /// </summary>
    public float timer { get; set; } = 2f;

    public float Time_Deactive { get; init; } = 1f;

    public Vector2 Aim_Pos { get; private set; }

    public bool Bool_Active { get; private set; }

    public void Active_This(Vector2 point) => (Aim_Pos, Bool_Active) = (point, true);

    protected override void OnCreate() => builtTimer ??= timer;

    protected override void OnRenew() => (held, timer, Aim_Pos, Bool_Active) = (0f, builtTimer ?? timer, Vector2.Zero, false);

    protected override void OnFrame()
    {
        if (!Bool_Active)
        {
            return;
        }

        timer += Time.Delta;
        Node.Position = Geometry.Lerp(Node.Position, Aim_Pos, timer);
        held += Time.Delta;
        Bool_Active = held < Time_Deactive;
    }
}
