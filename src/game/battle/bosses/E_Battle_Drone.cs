namespace Gunwagon.Game.Battle;

/// <summary>What a boss launches at the car. Killing it counts for the collection, but not towards the clear.</summary>
public sealed class E_Battle_Drone : FenceAttacker
{
    protected override bool GravityRestoresAttack => false;

    public void Set_Hp(double hp)
    {
        SetFullHealth(hp);
        Appear();
    }

    protected override void OnDeath()
    {
        if (EnemyEffects.BurstsOn)
        {
            EnemyEffects.Play(Monsters.IsMachine(Index_Enemy) ? EnemyEffects.Explosion() : EnemyEffects.Burst(Index_Enemy), Node);
        }

        GameScript_Battle.instance.Kill_Enemy_By_Index(Index_Enemy);
        Node.Destroy();
    }
}
