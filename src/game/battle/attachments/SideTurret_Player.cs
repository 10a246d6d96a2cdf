namespace Gunwagon.Game.Battle;

/// <summary>A gun on the car's nose that sprays ahead, whether or not anything is there.</summary>
public sealed class SideTurret_Player : BurstShooter
{
    private const float SprayDegrees = 10f;

    public required Node OB_ROTATION { get; init; }

    protected override void OnFirstFrame() => Set_Ship_Data();

    protected override void Aim() => OB_ROTATION.LocalAngle = Rand.Float(-SprayDegrees, SprayDegrees);
}
