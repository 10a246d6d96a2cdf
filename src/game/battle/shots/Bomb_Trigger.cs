namespace Gunwagon.Game.Battle;

/// <summary>Hits every enemy in its zone during a short window. Its special effect needs no roll.</summary>
public sealed class Bomb_Trigger : Shot
{
    public required Collider Collider_ { get; init; }

    /// <summary>How long the zone stays open.</summary>
    public float C_Destime { get; init; } = 0.5f;

    private Window? window;

    public override void Collider_On() => (window ??= new Window(this)).Run(this);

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

    // Kept for every life of a kept bomb, each of which opens its zone once.
    private sealed class Window(Bomb_Trigger bomb) : KeptSteps
    {
        protected override bool Step(int index, out Wait wait)
        {
            var open = index == 0;
            bomb.Collider_.Enabled = open;
            wait = Wait.Seconds(bomb.C_Destime);
            return open;
        }
    }
}
