namespace Gunwagon.Game.Battle;

/// <summary>The numbers of a boss's drone. Its health comes from the boss; one without a shot strikes.</summary>
public sealed record DroneKind(int Monster, float Speed, float Range, float Interval, Template? Shot = null)
{
    private const int Damage = 1;
    private const float Radius = 0.14f;

    public Node Build() => EnemyView.Build(Monsters.Sprite(Monster), Radius, healthBar: true).Ordered(1).With(new E_Battle_Drone
    {
        Index_Enemy = Monster,
        Speed = Speed,
        Range = Range,
        Damage = Damage,
        Attack_Speed = Interval,
        Melee = Shot is null,
        Bim = Shot ?? EnemyShots.Claw,
    });
}
