namespace Gunwagon.Game.Battle;

/// <summary>What every shot carries: damage, a critical mark and a special effect.</summary>
public abstract class Shot : Component, IAttack
{
    private const float Certain = 100f;

    public float Damage { get; protected set; }

    public bool Critical_Bool { get; private set; }

    /// <summary>The status condition that the shot inflicts; 0 for none.</summary>
    public float SP_INDEX { get; private set; }

    public float SP_PERSENT { get; private set; }

    public float SP_TIME { get; private set; }

    public virtual void setdam(float damage) => Damage = damage;

    public virtual void setsp_3(float[] sp) => (SP_INDEX, SP_PERSENT, SP_TIME) = (sp[0], sp[1], sp[2]);

    public void setsp(float[] sp) => setsp_3([sp[0], Certain, sp[1]]);

    public virtual void setcri() => Critical_Bool = true;

    public virtual void Collider_On()
    {
    }

    protected override void OnRenew() =>
        (Damage, Critical_Bool, SP_INDEX, SP_PERSENT, SP_TIME) = (0f, false, 0f, 0f, 0f);

    /// <summary>A fresh array each time, since an enemy keeps it while the condition lasts.</summary>
    protected float[] Condition() => [SP_INDEX, SP_TIME];

    /// <summary>Whether the enemy feels a hit now: one that is lost on it shows no number.</summary>
    protected static bool Feels(IEnemy enemy) => enemy is not Enemy { IgnoresHits: true };

    protected void ShowDamage(Vector2 position) => ItemManager.instance.TXTUP_SPRITE_DAM(Critical_Bool, Damage, position);
}
