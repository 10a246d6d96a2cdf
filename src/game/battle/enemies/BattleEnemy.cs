namespace Gunwagon.Game.Battle;

/// <summary>
/// An enemy of a battle scene. It appears, then moves and attacks while the battle runs, at the pace that its conditions allow.
/// A subclass sets its health, calls <see cref="Appear"/>, and says what it does in a frame.
/// </summary>
public abstract class BattleEnemy : Enemy
{
    private const float KnockbackFactor = -0.2f;
    private const float TableStartDelay = 0.5f;

    // A template sets some numbers that a life changes or a table row overwrites; a kept enemy takes them back as built.
    private Numbers? built;

    // While it appears: when it may act, and the frame in which it began to appear. Not a number while it does not appear.
    private double appearsAt = double.NaN;
    private long appearingSince;

    public float WaitMove_Time { get; init; } = 0.1f;

    public double Default_Hp { get; set; }

    public float Speed { get; set; }

    public int Damage { get; set; }

    /// <summary>The distance at which it stops and attacks.</summary>
    public float Range { get; set; } = 0.1f;

    /// <summary>The seconds between attacks.</summary>
    public float Attack_Speed { get; set; }

    public float Attack_Speed_Start_Delay { get; set; }

    public float Attack_Speed_Stream { get; protected set; }

    public float Speed_Condition { get; private set; } = 1f;

    public float Attack_Condition { get; private set; } = 1f;

    public bool Bool_Move { get; private set; }

    /// <summary>Whether gravity lets it attack at full rate whatever else holds it.</summary>
    protected virtual bool GravityRestoresAttack => true;

    public virtual void Ground_Wave()
    {
        if (Alive)
        {
            EnemyEffects.Play(EnemyEffects.GroundWave(), Node, EnemyEffects.BossScale);
        }
    }

    private Numbers Now => new(Default_Hp, Speed, Damage, Range, Attack_Speed, Attack_Speed_Start_Delay, Resist);

    /// <summary>One frame of moving and attacking.</summary>
    protected abstract void Moving();

    protected virtual void OnAppeared()
    {
    }

    protected override void OnCreate() => built ??= Now;

    /// <summary>For a kept enemy given the numbers of another: it takes them back as built in its next lives.</summary>
    protected void TakeNumbersAsBuilt() => built = null;

    protected override void OnRenew()
    {
        base.OnRenew();
        if (built is { } numbers)
        {
            (Default_Hp, Speed, Damage, Range, Attack_Speed, Attack_Speed_Start_Delay, Resist) = numbers;
        }

        (Attack_Speed_Stream, Speed_Condition, Attack_Condition, Bool_Move, appearsAt) = (0f, 1f, 1f, false, double.NaN);
    }

    protected override void OnFrame()
    {
        if (Death_Bool || !InGame_Battle_Manager.instance.Bool_In_Battle)
        {
            AppearWhenDue();
            return;
        }

        Speed_Condition = Conditions.SpeedFactor(KnockbackFactor);
        Attack_Condition = Conditions.AttackFactor(GravityRestoresAttack);
        TickConditions();
        if (Alive && Bool_Move)
        {
            Moving();
        }

        AppearWhenDue();
    }

    /// <summary>Hidden, it no longer appears, as a routine of its would stop.</summary>
    protected override void OnHide()
    {
        base.OnHide();
        appearsAt = double.NaN;
    }

    /// <summary>
    /// For a moment it can neither act nor be hit. Enemies come many times a second, so the moment is timed in the frame step, at
    /// its end, where it is first due after the frame in which it began, rather than by a routine for each enemy.
    /// </summary>
    protected void Appear()
    {
        if (Node.Active)
        {
            ThisCollider.Enabled = Bool_Move = false;
            (appearsAt, appearingSince) = (Wait.Due(WaitMove_Time), Time.Frame);
        }
    }

    private void AppearWhenDue()
    {
        if (double.IsNaN(appearsAt) || appearingSince == Time.Frame || Time.Delta <= 0f || Time.Now < appearsAt)
        {
            return;
        }

        appearsAt = double.NaN;
        ThisCollider.Enabled = Bool_Move = Alive;
        OnAppeared();
    }

    /// <summary>A boss keeps the range that its template gave it.</summary>
    protected void ReadRow(int index, bool boss)
    {
        EnemyRow row = boss ? DataTableManager.Instance.refZombie_B[index] : DataTableManager.Instance.refZombie[index];
        (Speed, Default_Hp, Damage, Attack_Speed, Resist) = (row.E_MOVESPEED, row.E_HP, row.E_DAMAGE, row.E_ATSPEED, row.E_REGIST);
        Range = boss ? Range : row.E_RANGE;
        Attack_Speed_Start_Delay = TableStartDelay;
    }

    protected void SetHealthByLevel() => SetFullHealth(DataBaseScript.instance.Enemy_Hp_By_Lv(Default_Hp, LV));

    protected void StepTowards(Vector2 point, float haste = 1f) =>
        Node.Position = Geometry.MoveTowards(Node.Position, point, Speed * Speed_Condition * Time.Delta * haste);

    /// <summary>Counts this frame towards the next attack, and starts counting anew when that is due.</summary>
    protected bool AttackIsDue(float rate)
    {
        Attack_Speed_Stream += Time.Delta * rate;
        Attack_Speed_Start_Delay -= Time.Delta * rate;
        if (Attack_Speed_Start_Delay > 0f || Attack_Speed_Stream < Attack_Speed)
        {
            return false;
        }

        Attack_Speed_Stream = 0f;
        return true;
    }

    /// <summary>The angle that points from the enemy at the target.</summary>
    protected float LookAt2D(Vector2 target) => Geometry.AngleOf(target - Node.Position);

    /// <summary>Fires from the rim of its body.</summary>
    protected void ShootAt(Template shot, Vector2 target)
    {
        var angle = LookAt2D(target);
        Shoot(shot, Node.Position + (Geometry.Direction(angle) * View.Radius * Node.Scale.X), angle);
    }

    /// <summary>The shot carries the damage, handed over as it is rather than as a message, which would box it at each shot.</summary>
    protected void Shoot(Template shot, Vector2 from, float angle)
    {
        foreach (var component in Scene.Spawn(shot, from, angle).Components)
        {
            switch (component)
            {
                case Attack_Zombie blow:
                    blow.setdam(Damage);
                    break;
                case Attack_Zombie_Shotgun spread:
                    spread.setdam(Damage);
                    break;
            }
        }
    }

    private readonly record struct Numbers(
        double Hp,
        float Speed,
        int Damage,
        float Range,
        float AttackSpeed,
        float StartDelay,
        int Resist);
}
