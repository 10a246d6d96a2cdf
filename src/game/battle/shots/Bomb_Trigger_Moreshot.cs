namespace Gunwagon.Game.Battle;

/// <summary>Bursts into several shots that fly off in random directions and share its damage. They are never critical.</summary>
public sealed class Bomb_Trigger_Moreshot : Shot
{
    // The shards copy the special effect, so one array serves every burst.
    private readonly float[] sp = new float[3];

    public required Template OB_BIM { get; init; }

    public required int Number { get; init; }

    public override void setdam(float damage) => Damage = damage / Number;

    public override void Collider_On()
    {
        (sp[0], sp[1], sp[2]) = (SP_INDEX, SP_PERSENT, SP_TIME);
        for (var i = 0; i < Number; i++)
        {
            var child = Scene.Spawn(OB_BIM, Node.Position, Rand.Below(360)).Require<IAttack>();
            child.setdam(Damage);
            child.setsp_3(sp);
        }
    }
}
