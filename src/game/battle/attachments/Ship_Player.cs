namespace Gunwagon.Game.Battle;

/// <summary>A fight plane: it flies at the nearest enemy and empties a burst into it. Parked, it waits for one to come in range.</summary>
public sealed class Ship_Player : BurstShooter
{
    private const float Speed = 1f;
    private const float RechargingSpeed = 0.1f;
    private const float Time_TargetChange = 0.5f;

    private Phase phase;
    private Collider? Target;
    private float Time_TargetChange_Stream;

    private enum Phase
    {
        Search,
        Chase,
        Attack,
    }

    public required Node Rotaion_Body { get; init; }

    public bool Bool_Move { get; set; } = true;

    public float AttackRange { get; set; } = 0.35f;

    protected override float StartWait => 0.5f;

    public override void Reset_State() => phase = Phase.Search;

    protected override void Recharge()
    {
        base.Recharge();
        Follow(RechargingSpeed);
    }

    protected override void Fight()
    {
        switch (phase)
        {
            case Phase.Search when Physics.Nearest(Node.Position, Tags.Enemy) is { } nearest:
                (Target, phase) = (nearest, Phase.Chase);
                break;
            case Phase.Chase:
                Follow(Speed);
                break;
            case Phase.Attack:
                base.Fight();
                break;
        }
    }

    protected override void Aim()
    {
        if (Target is { Running: true })
        {
            Rotaion_Body.Angle = Geometry.AngleOf(Target.Node.Position - Node.Position);
        }
    }

    private void Follow(float speed)
    {
        if (Target is not { Running: true })
        {
            phase = Phase.Search;
            return;
        }

        Aim();
        if (Vector2.Distance(Node.Position, Target.Node.Position) <= AttackRange)
        {
            phase = Phase.Attack;
            return;
        }

        if (Bool_Move)
        {
            Node.Position = Geometry.MoveTowards(Node.Position, Target.Node.Position, speed * Time.Delta);
        }

        // A parked plane looks round again too, or a far enemy would blind it to those in range.
        if ((Time_TargetChange_Stream += Time.Delta) >= Time_TargetChange)
        {
            (Time_TargetChange_Stream, phase) = (0f, Phase.Search);
        }
    }
}
