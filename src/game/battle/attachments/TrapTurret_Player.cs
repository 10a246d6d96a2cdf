namespace Gunwagon.Game.Battle;

/// <summary>Throws a saw into the enemies' way, which lies there until the next one is ready.</summary>
public sealed class TrapTurret_Player : BurstShooter
{
    private const float Front = 1.06f;
    private const float Rear = -1.02f;

    /// <summary>Aims all around the car rather than ahead of it.</summary>
    public bool Bool_Round_Move { get; private set; } = true;

    public void Set_Trap_Data(bool aroundCar)
    {
        Bool_Round_Move = aroundCar;
        Set_Ship_Data();
    }

    protected override void Load(Node shot)
    {
        base.Load(shot);
        shot.Require<Attack_Trigger>().DesThis_Time(Time_Recovery_Shot);
        shot.Require<Magnet_Aim>().Active_This(Node.Parent!.Position + (Bool_Round_Move ? PointAround() : PointAhead()));
    }

    // A saw lies until the next is ready, biting twice a second; the enemies it is counted to bite at once, for its hits.
    private const float BitesASecond = 2f;
    private const float EnemiesBitten = 3f;

    protected override float ShotSeconds => Time_Recovery_Shot + 1f;

    protected override void WantMore(float shots, Dictionary<Pool, int> wants) =>
        ShotStocks.Want(Ammo.Blade.Hit, shots * ShotSeconds * BitesASecond * EnemiesBitten, EnemiesBitten, wants);

    private static Vector2 PointAhead() => new(Rand.Float(-0.75f, 0.75f), Rand.Float(1.13f, 2.13f));

    private static Vector2 PointAround() => Rand.Below(4) switch
    {
        0 => new(Rand.Float(-1f, 1f), Front),
        1 => new(1f, Rand.Float(Rear, Front)),
        2 => new(Rand.Float(-1f, 1f), Rear),
        _ => new(-1f, Rand.Float(Rear, Front)),
    };
}
