namespace Gunwagon.Game.Battle;

/// <summary>What every shot carries: damage, a critical mark and a special effect.</summary>
public abstract class Shot : Component, IAttack
{
    private const float Certain = 100f;

    // Shots hit many times a second, and whoever takes these reads them at once.
    private readonly float[] condition = new float[2];
    private readonly float[] given = new float[3];

    public float Damage { get; protected set; }

    public bool Critical_Bool { get; private set; }

    /// <summary>The status condition that the shot inflicts; 0 for none.</summary>
    public float SP_INDEX { get; private set; }

    public float SP_PERSENT { get; private set; }

    public float SP_TIME { get; private set; }

    public virtual void setdam(float damage) => Damage = damage;

    public virtual void setsp_3(float[] sp) => (SP_INDEX, SP_PERSENT, SP_TIME) = (sp[0], sp[1], sp[2]);

    public void setsp(float[] sp)
    {
        (given[0], given[1], given[2]) = (sp[0], Certain, sp[1]);
        setsp_3(given);
    }

    public virtual void setcri() => Critical_Bool = true;

    public virtual void Collider_On()
    {
    }

    protected override void OnRenew() =>
        (Damage, Critical_Bool, SP_INDEX, SP_PERSENT, SP_TIME) = (0f, false, 0f, 0f, 0f);

    /// <summary>The special effect as an enemy takes it; an enemy reads it at once, so every hit fills the same array.</summary>
    protected float[] Condition()
    {
        (condition[0], condition[1]) = (SP_INDEX, SP_TIME);
        return condition;
    }

    /// <summary>Whether the enemy feels a hit now: one that is lost on it shows no number.</summary>
    protected static bool Feels(IEnemy enemy) => enemy is not Enemy { IgnoresHits: true };

    protected void ShowDamage(Vector2 position) => ItemManager.instance.TXTUP_SPRITE_DAM(Critical_Bool, Damage, position);
}
