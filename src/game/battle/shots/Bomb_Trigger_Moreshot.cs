namespace Gunwagon.Game.Battle;

/// <summary>Bursts into several shots that fly off in random directions and share its damage. They are never critical.</summary>
public sealed class Bomb_Trigger_Moreshot : Shot
{
    public required Template OB_BIM { get; init; }

    public required int Number { get; init; }

    public override void setdam(float damage) => Damage = damage / Number;

    public override void Collider_On()
    {
        float[] sp = [SP_INDEX, SP_PERSENT, SP_TIME];
        for (var i = 0; i < Number; i++)
        {
            var child = Scene.Spawn(OB_BIM, Node.Position, Rand.Below(360)).Require<IAttack>();
            child.setdam(Damage);
            child.setsp_3(sp);
        }
    }
}
