namespace Gunwagon.Game.Battle;

/// <summary>A fight plane: it flies at the nearest enemy and empties a burst into it. Parked, it waits for one to come in range.</summary>
public sealed class Ship_Player : BurstShooter
{
    private const float Speed = 1f;
    private const float RechargingSpeed = 0.1f;
    private const float Time_TargetChange = 0.5f;

    private Phase phase;
    private Collider? chased;

    // Enemies are kept for use again once they die: the hold lets go of one then, where the collider alone would come back
    // running in a later wave, and the plane would chase it there rather than look for the nearest.
    private Held chasedLife;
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

    private Collider? Target => chasedLife.Node is not null && chased is { Running: true } ? chased : null;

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
                (chased, chasedLife, phase) = (nearest, nearest.Node, Phase.Chase);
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
        if (Target is { } target)
        {
            Rotaion_Body.Angle = Geometry.AngleOf(target.Node.Position - Node.Position);
        }
    }

    private void Follow(float speed)
    {
        if (Target is not { } target)
        {
            phase = Phase.Search;
            return;
        }

        Aim();
        if (Vector2.Distance(Node.Position, target.Node.Position) <= AttackRange)
        {
            phase = Phase.Attack;
            return;
        }

        if (Bool_Move)
        {
            Node.Position = Geometry.MoveTowards(Node.Position, target.Node.Position, speed * Time.Delta);
        }

        // A parked plane looks round again too, or a far enemy would blind it to those in range.
        if ((Time_TargetChange_Stream += Time.Delta) >= Time_TargetChange)
        {
            (Time_TargetChange_Stream, phase) = (0f, Phase.Search);
        }
    }
}
