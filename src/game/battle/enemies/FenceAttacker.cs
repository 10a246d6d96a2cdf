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

    /// <summary>
    /// Heads for the nearest piece of the fence, the first of those as near. Written out, as a search with a lambda would build
    /// its closure and its walk at every enemy that appears.
    /// </summary>
    public void Find_Attack_Vec()
    {
        var (fence, here) = (BattleCar.instance.Fence, Node.Position);
        var nearest = fence[0].Position;
        var best = Vector2.DistanceSquared(nearest, here);
        for (var i = 1; i < fence.Length; i++)
        {
            var piece = fence[i].Position;
            if (Vector2.DistanceSquared(piece, here) is var distance && distance < best)
            {
                (nearest, best) = (piece, distance);
            }
        }

        POS_MOVE = nearest;
    }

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
