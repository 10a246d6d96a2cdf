namespace Gunwagon.Game.Battle;

/// <summary>Hits every enemy in its zone during a short window. Its special effect needs no roll.</summary>
public sealed class Bomb_Trigger : Shot
{
    public required Collider Collider_ { get; init; }

    /// <summary>How long the zone stays open.</summary>
    public float C_Destime { get; init; } = 0.5f;

    public override void Collider_On() => Run(WaitDesCollider());

    protected override void OnEnter(Collider other)
    {
        if (other.Tag != Tags.Enemy || other.Node.Get<IEnemy>() is not { } enemy)
        {
            return;
        }

        var felt = Feels(enemy);
        enemy.GetDamage(Damage);
        if (SP_INDEX != 0f)
        {
            enemy.Condition_Hit(Condition());
        }

        if (felt)
        {
            ShowDamage(other.Node.Position);
        }
    }

    private IEnumerator<Wait> WaitDesCollider()
    {
        Collider_.Enabled = true;
        yield return Wait.Seconds(C_Destime);
        Collider_.Enabled = false;
    }
}
