namespace Gunwagon.Game.Battle;

/// <summary>Flies towards a point, ever faster, and turns into the next object when its time is up.</summary>
public sealed class Bim_Target_Go : Component
{
    private float flown;
    private float? builtTimer;

    public required Template FX_NEXT_OB { get; init; }

    public float Time_Next { get; init; } = 1f;

    /// <summary>The share of the remaining way that is covered in a second; it grows with the flight.</summary>
    public float timer { get; set; } = 0.01f;

    public Vector2 Target_Vec3 { get; private set; }

    public bool Bool_Move { get; private set; }

    public void Target_Go(Vector2 point) => (Target_Vec3, Bool_Move) = (point, true);

    protected override void OnCreate() => builtTimer ??= timer;

    protected override void OnRenew() => (flown, timer, Target_Vec3, Bool_Move) = (0f, builtTimer ?? timer, Vector2.Zero, false);

    protected override void OnFrame()
    {
        if (!Bool_Move)
        {
            return;
        }

        timer += Time.Delta;
        Node.Position = Geometry.Lerp(Node.Position, Target_Vec3, timer * Time.Delta);
        flown += Time.Delta;
        if (flown >= Time_Next)
        {
            Scene.Spawn(FX_NEXT_OB, Node.Position, Node.Angle);
            Node.Destroy();
        }
    }
}
