namespace Gunwagon.Game.MainScreen;

/// <summary>
/// What the enemies of every scene share: health, hits, status conditions and a death that happens once.
/// It sits on the root of an <see cref="EnemyView.Build"/> tree; a subclass moves it and says what its death brings.
/// </summary>
public abstract class Enemy : Component, IEnemy
{
    /// <summary>The monster index under which a kill is counted; 0 counts nothing.</summary>
    public int Index_Enemy { get => monster; init => monster = value; }

    /// <summary>The conditions that never take hold.</summary>
    public int[] Immune { get; init; } = [];

    /// <summary>The chance in percent to shrug off a condition.</summary>
    public int Resist { get; set; }

    public int LV { get; private set; }

    public double HP { get; protected set; }

    public double MAX_HP { get; private set; }

    public bool Death_Bool { get; protected set; }

    public bool Alive => !Death_Bool;

    public StatusConditions Conditions { get; } = new();

    private Spell?[]? spells;

    private int monster;

    /// <summary>Whether a hit would be lost on it now, while it is alive.</summary>
    public virtual bool IgnoresHits => false;

    public EnemyView View => field ??= Node.Require<EnemyView>();

    public Collider ThisCollider => field ??= Node.Require<Collider>();

    public virtual void Set_Lv(int lv) => LV = lv;

    /// <summary>
    /// A kept enemy handed out for another monster takes its name and picture, and counts its kill and shows its death, as that
    /// one.
    /// </summary>
    protected virtual void Become(int index)
    {
        monster = index;
        Node.Name = View.Sprite_This.Name = Monsters.Sprite(index);
    }

    /// <summary>
    /// Enemies that differ in nothing but their monster, in one pool: one that fell comes back as the monster asked for next, so
    /// that the pool keeps as many as the field has held at once, not the most of each monster that the stages have brought on.
    /// </summary>
    protected sealed class KeptAsAnyMonster
    {
        private readonly Pool pool;
        private readonly Template kept;

        // The monster of the enemy being handed out, for the pool to build one when none is kept.
        private int building;

        public KeptAsAnyMonster(Func<int, Node> build)
        {
            pool = new Pool(() => build(building));
            kept = pool.Template;
        }

        /// <summary>
        /// Builds enemies ahead until as many are kept or out as may stand at once, with the game's chance set aside: a kept one
        /// draws again, as it is handed out, what its build drew.
        /// </summary>
        public void Stock(int index, int count)
        {
            building = index;
            Rand.Aside(() => pool.Stock(count));
        }

        /// <summary>An enemy of the monster, as built or one that fell before and is kept for use again.</summary>
        public Node Take(int index)
        {
            building = index;
            var enemy = kept();
            enemy.Require<Enemy>().Become(index);
            return enemy;
        }
    }

    public virtual void GetDamage(float damage)
    {
        if (IgnoresHits || !Hurt(damage))
        {
            return;
        }

        View.Flash();
        foreach (var condition in StatusConditions.Weakening)
        {
            if (Conditions[condition])
            {
                HurtByCondition(condition, DataBaseScript.instance.Condition_Hit_Dam(condition, damage));
            }
        }
    }

    public void Condition_Hit(float[] sp)
    {
        var roll = Rand.Int(1, 100);
        var condition = (int)sp[0];
        if (Death_Bool || condition is < 0 or >= ConditionId.Count)
        {
            return;
        }

        if (Immune.Contains(condition))
        {
            ItemManager.instance.TXTUP_SPRITE_IMMUNE(Node.Position);
        }
        else if (Resist >= roll)
        {
            ItemManager.instance.TXTUP_SPRITE_REGIST(Node.Position);
        }
        else if (!Conditions[condition])
        {
            spells ??= new Spell[ConditionId.Count];
            var spell = spells[condition] ??= new Spell(this, condition);
            spell.Seconds = sp[1];
            spell.Run(this);
        }
    }

    /// <summary>
    /// Makes the time of every condition at once, for an enemy that is built ahead of its fight, so that its first meeting with
    /// each makes nothing in the fight's frames.
    /// </summary>
    protected void PrepareConditions()
    {
        spells = new Spell[ConditionId.Count];
        for (var condition = 0; condition < spells.Length; condition++)
        {
            spells[condition] = new Spell(this, condition);
        }
    }

    /// <summary>Dies with all its rewards, unless it is dead already.</summary>
    public void Death_This()
    {
        if (Alive)
        {
            Death_Bool = true;
            OnDeath();
        }
    }

    /// <summary>Leaves without any reward or report.</summary>
    public void Death_This_Fault()
    {
        if (Death_Bool)
        {
            return;
        }

        Death_Bool = true;
        if (EnemyEffects.BurstsOn)
        {
            EnemyEffects.Play(EnemyEffects.Vanish(), Node);
        }

        Leave();
    }

    protected abstract void OnDeath();

    /// <summary>Destroys the enemy at once, its conditions' effects first, which are kept apart from it for use again.</summary>
    protected void Leave()
    {
        View.ClearConditions();
        Node.Destroy();
    }

    protected override void OnRenew()
    {
        (LV, HP, MAX_HP, Death_Bool) = (0, 0.0, 0.0, false);
        Conditions.Clear();
    }

    protected void SetFullHealth(double hp) => HP = MAX_HP = hp;

    /// <summary>Every kind of damage passes through here.</summary>
    protected virtual void LoseHealth(float damage) => HP -= damage;

    /// <summary>Pays the damage over time. Call it in each frame in which the enemy acts; it may die of it.</summary>
    protected void TickConditions()
    {
        foreach (var condition in StatusConditions.OverTime)
        {
            if (Conditions.Ticks(condition, Time.Delta))
            {
                HurtByCondition(condition, DataBaseScript.instance.Condition_Dot_Dam(condition, MAX_HP));
            }
        }
    }

    /// <summary>The burst and the bones of a death, as far as the options allow them.</summary>
    protected void ShowDeath(bool boss, bool inLobby = false)
    {
        if (EnemyEffects.BurstsOn)
        {
            if (boss)
            {
                EnemyEffects.PlayBossBurst(Index_Enemy, Node);
            }
            else
            {
                EnemyEffects.Play(EnemyEffects.Burst(Index_Enemy), Node);
            }
        }

        if (EnemyEffects.BonesOn)
        {
            EnemyEffects.Play(EnemyEffects.Fragments(Index_Enemy, EnemyEffects.PiecesOf(boss), inLobby), Node);
        }
    }

    // A condition's time, kept for each condition of the enemy through all its lives: a condition that holds starts no other,
    // and a renewed enemy's stopped its routines, so the steps are always over when they run again.
    private sealed class Spell(Enemy enemy, int condition) : KeptSteps
    {
        public float Seconds { get; set; }

        protected override bool Step(int index, out Wait wait)
        {
            var holds = index == 0;
            enemy.Conditions[condition] = holds;
            enemy.View.ShowCondition(condition, holds);
            wait = Wait.Seconds(Seconds);
            return holds;
        }
    }

    private void HurtByCondition(int condition, float damage)
    {
        if (Alive)
        {
            ItemManager.instance.TXTUP_SPRITE_SP_DAM(condition, damage, Node.Position);
            Hurt(damage);
        }
    }

    /// <summary>True if the enemy took the damage and lives.</summary>
    private bool Hurt(float damage)
    {
        if (Death_Bool)
        {
            return false;
        }

        LoseHealth(damage);
        View.ShowHealth((float)(HP / MAX_HP));
        if (HP <= 0)
        {
            Death_This();
        }

        return Alive;
    }
}
