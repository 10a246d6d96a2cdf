namespace Gunwagon.Game.Battle;

/// <summary>Something on the survival field for the car to drive over. It blinks before it is lost, and it may fly to the car.</summary>
public abstract class SurvivalPickup : Component
{
    private const float DesTime = 20f;
    private const float BlinkFrom = DesTime - 3f;

    private float age;

    /// <summary>It is flying to the car.</summary>
    public bool magnet { get; set; }

    /// <summary>Sets the pace of the flight, and grows with it.</summary>
    public float timer { get; set; } = 0.01f;

    /// <summary>The share of the remaining way that is covered in this frame.</summary>
    protected abstract float FlightShare { get; }

    protected static Node Target_Ob => Script_Survival_Mode.instance.BattleCar_Script.Node;

    private (bool Magnet, float Timer)? built;

    protected override void OnCreate() => built ??= (magnet, timer);

    protected override void OnRenew()
    {
        age = 0f;
        (magnet, timer) = built ?? (magnet, timer);
    }

    protected override void OnFirstFrame() => Node.Destroy(DesTime);

    protected override void OnFrame()
    {
        age += Time.Delta;
        Node.Alpha = age < BlinkFrom ? 1f : 0.65f + (0.35f * Ease.Wave(3f * age));
        if (magnet && Time.Delta > 0f)
        {
            timer += Time.Delta;
            Node.Position = Geometry.Lerp(Node.Position, Target_Ob.Position, FlightShare);
        }
    }
}
