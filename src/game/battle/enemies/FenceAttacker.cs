namespace Gunwagon.Game.Battle;

/// <summary>An enemy of the dungeons that heads for the nearest piece of the parked car's fence and attacks it until it dies.</summary>
public abstract class FenceAttacker : BattleEnemy
{
    /// <summary>The shot or blow. With <see cref="Melee"/> it is placed halfway to the fence instead of aimed.</summary>
    public required Template Bim { get => bim; init => bim = value; }

    public bool Melee { get => melee; init => melee = value; }

    public Vector2 POS_MOVE { get; private set; }

    protected virtual float Haste => 1f;

    private Template bim = null!;
    private bool melee = true;

    /// <summary>A kept attacker handed out for another monster attacks as that one does.</summary>
    protected void AttackAs(Template shot, bool strikes) => (bim, melee) = (shot, strikes);

    public void Find_Attack_Vec() =>
        POS_MOVE = BattleCar.instance.Fence.MinBy(piece => Vector2.DistanceSquared(piece.Position, Node.Position))!.Position;

    protected override void OnRenew()
    {
        base.OnRenew();
        POS_MOVE = Vector2.Zero;
    }

    protected override void OnAppeared()
    {
        Find_Attack_Vec();
        View.Face(POS_MOVE);
    }

    protected override void Moving()
    {
        if (Vector2.Distance(Node.Position, POS_MOVE) > Range)
        {
            StepTowards(POS_MOVE, Haste);
        }
        else if (AttackIsDue(Attack_Condition))
        {
            Attack();
        }
    }

    private void Attack()
    {
        if (Melee)
        {
            Shoot(Bim, (POS_MOVE + Node.Position) / 2f, Node.Angle);
        }
        else
        {
            ShootAt(Bim, POS_MOVE);
        }
    }
}
