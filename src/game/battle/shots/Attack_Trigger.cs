namespace Gunwagon.Game.Battle;

/// <summary>The general shot. Its template's flags make it a bullet, a beam, a shell that explodes or splits, or a trap.</summary>
public sealed class Attack_Trigger : Shot
{
    private float repeatTimer;
    private float lifeTimer;

    /// <summary>Survives the edge of the field.</summary>
    public bool NOTDESTORYSKILL { get; init; }

    /// <summary>Survives hitting an enemy.</summary>
    public bool Pass { get; init; }

    public bool Bool_Laser { get; init; }

    /// <summary>Leaves the hitting to <see cref="FX_HIT"/>, an area shot.</summary>
    public bool Explosion { get; init; }

    /// <summary>Hits, and sets off <see cref="FX_HIT"/> as a further shot.</summary>
    public bool DivShot { get; init; }

    public bool Bool_TrapShot { get; init; }

    /// <summary>The hit effect appears on the enemy rather than at the shot.</summary>
    public bool Ef_On_Enemy { get; init; }

    public required Template FX_HIT { get; init; }

    /// <summary>The launch force, which needs a <see cref="Body"/>; 0 for a shot that stays where it is.</summary>
    public float Speed { get; init; }

    /// <summary>Hits whatever stays inside again every <see cref="Repeat_Time"/> seconds.</summary>
    public bool Bool_Repeat_Attack { get; init; }

    public float Repeat_Time { get; init; } = 0.5f;

    public UI_MOVE? Ani_HitScale { get; init; }

    /// <summary>What a trap leaves when its time is up.</summary>
    public Template? FX_DESTORY { get; init; }

    public bool Bool_Destory_by_Time { get; private set; }

    public float Destory_Time { get; private set; } = 5f;

    private static bool EffectsOn => Prefs.GetInt(PrefKeys.EffectOn) == 0;

    // Only a shot that hits again or a trap that times out has anything to do each frame; most shots are neither.
    protected override bool StepsEveryFrame => Bool_Repeat_Attack || Bool_TrapShot;

    public void DesThis_Time(float seconds) => (Destory_Time, Bool_Destory_by_Time) = (seconds, true);

    protected override void OnRenew()
    {
        base.OnRenew();
        (repeatTimer, lifeTimer, Destory_Time, Bool_Destory_by_Time) = (0f, 0f, 5f, false);
    }

    protected override void OnFirstFrame()
    {
        if (Speed != 0f)
        {
            Node.Require<Body>().AddForce(Node.Up * Speed);
        }
    }

    protected override void OnFrame()
    {
        if (Bool_Repeat_Attack && (repeatTimer += Time.Delta) >= Repeat_Time)
        {
            repeatTimer = 0f;
            Node.Require<Collider>().Rearm();
        }

        if (Bool_TrapShot && Bool_Destory_by_Time && (lifeTimer += Time.Delta) >= Destory_Time)
        {
            Vanish(FX_DESTORY);
        }
    }

    protected override void OnEnter(Collider other)
    {
        if (other.Tag == Tags.Enemy)
        {
            Strike(other.Node);
        }
        else if (other.Tag == Tags.DesBox && !Bool_Laser && !NOTDESTORYSKILL)
        {
            Vanish(EffectsOn ? ItemManager.instance.FX_Hit[0] : null);
        }
    }

    private void Strike(Node enemy)
    {
        if (Explosion)
        {
            SetOff(Critical_Bool);
        }
        else if (DivShot)
        {
            var target = enemy.Require<IEnemy>();
            var felt = Feels(target);
            target.GetDamage(Damage);
            SetOff(critical: false);
            if (felt)
            {
                ShowDamage(enemy.Position);
            }
        }
        else
        {
            Hit(enemy.Require<IEnemy>(), enemy.Position);
        }

        if (!Pass)
        {
            Node.Destroy();
        }
    }

    private void Hit(IEnemy enemy, Vector2 position)
    {
        var felt = Feels(enemy);
        if (EffectsOn)
        {
            Scene.Spawn(FX_HIT, Ef_On_Enemy ? position : Node.Position);
        }

        enemy.GetDamage(Damage);
        if (RollCondition())
        {
            enemy.Condition_Hit(Condition());
        }

        if (Bool_TrapShot)
        {
            Ani_HitScale?.StarAnimation();
        }

        if (felt)
        {
            ShowDamage(position);
        }
    }

    private void SetOff(bool critical)
    {
        var next = Scene.Spawn(FX_HIT, Node.Position).Require<IAttack>();
        next.setdam(Damage);
        if (RollCondition())
        {
            next.setsp(Condition());
        }

        if (critical)
        {
            next.setcri();
        }

        next.Collider_On();
    }

    private bool RollCondition() => SP_INDEX > 0f && SP_PERSENT >= Rand.Int(1, 100);

    private void Vanish(Template? effect)
    {
        if (effect is not null)
        {
            Scene.Spawn(effect, Node.Position);
        }

        Node.Destroy();
    }
}
