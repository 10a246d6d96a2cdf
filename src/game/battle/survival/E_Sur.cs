namespace Gunwagon.Game.Battle;

/// <summary>An enemy of the survival scene: one that chases, rams or shoots the car, a wave's boss, or an egg.</summary>
public sealed class E_Sur : BattleEnemy
{
    private const float StrayDistance = 8f;
    private const float DropScatter = 0.35f;
    private const float CrushDamage = 100_000_000f;

    /// <summary>Keeps the template's numbers instead of reading those of row <see cref="INDEX_MON"/>.</summary>
    public bool Bool_Custom_Zombie { get; init; } = true;

    /// <summary>An egg, whose <see cref="Enemy.Index_Enemy"/> is the grade of its stone.</summary>
    public bool Bool_Stone { get; init; }

    public bool Boss { get; init; }

    public int Drop_Soul_Number { get => souls; init => souls = value; }

    public float Persent_Consume_Items { get => itemPercent; init => itemPercent = value; }

    /// <summary>One is drawn for each shot. An enemy without any only rams.</summary>
    public Template[] OB_Attack { get => shots; init => shots = value; }

    private int souls = 1;
    private float itemPercent = 1f;
    private Template[] shots = [];

    public int INDEX_MON { get; private set; } = 1;

    /// <summary>What an egg pays.</summary>
    public int Gold { get; private set; }

    private static Script_Survival_Mode Mode => Script_Survival_Mode.instance;

    /// <summary>
    /// A walker, new or kept from one of another entry, takes the monster and the numbers of the entry it is sent for, and takes
    /// them as those it was built with.
    /// </summary>
    public void BecomeWalker(int monster, in Walking numbers)
    {
        Become(monster);
        (Default_Hp, Speed, Damage, Range, Resist) = (numbers.Hp, numbers.Speed, numbers.Damage, numbers.Range, numbers.Resist);
        (shots, souls, itemPercent) = (numbers.Shots, numbers.Souls, numbers.ItemPercent);
        TakeNumbersAsBuilt();
    }

    public void SetZombie(int level)
    {
        Set_Lv(level);
        Crate_This();
    }

    public void SET_INDEX(int index)
    {
        INDEX_MON = index;
        Crate_This();
    }

    public void Crate_This()
    {
        if (Bool_Custom_Zombie)
        {
            Attack_Speed_Stream = Attack_Speed;
        }
        else
        {
            ReadRow(INDEX_MON, Boss);
        }

        SetHealthByLevel();
        Gold = Math.Max(1, DataBaseScript.instance.Get_Gold_by_enemy(LV));
        Appear();
    }

    public void GetDamage_Death()
    {
        if (!Boss)
        {
            HP = 0;
            Death_This();
        }
    }

    public void GetDamage_Foot()
    {
        if (!Boss)
        {
            GetDamage(CrushDamage);
        }
    }

    protected override void OnRenew()
    {
        base.OnRenew();
        (INDEX_MON, Gold) = (1, 0);
    }

    public override void Ground_Wave() => Node.Add(EnemyEffects.GroundWave().Scaled(EnemyEffects.BossScale));

    protected override void Moving()
    {
        if (Bool_Stone)
        {
            return;
        }

        var car = Mode.BattleCar_Script.Node.Position;
        var distance = Vector2.Distance(Node.Position, car);
        View.Face(car);
        if (distance >= StrayDistance)
        {
            Node.Position = Survival_Map_Manager.instance.Check_MonMake_Pos();
            Node.Get<Animator>()?.Play(SurvivalEnemies.Emerge);
        }
        else if (distance > Range)
        {
            StepTowards(car);
        }
        else if (OB_Attack.Length > 0 && AttackIsDue(Attack_Condition))
        {
            ShootAt(Rand.Pick(OB_Attack), car);
        }
    }

    protected override void OnEnter(Collider other)
    {
        if (Boss)
        {
            return;
        }

        ItemManager.instance.Make_Fx_Hit_Bomb(0, Node.Position);

        // Driving over an egg must not flash and shake like a hit.
        if (Damage > 0)
        {
            InGame_Battle_Manager.instance.Get_Damage_Player(Damage);
        }

        GetDamage_Death();
    }

    protected override void OnDeath()
    {
        if (!Bool_Stone)
        {
            ShowDeath(Boss);
        }
        else if (EnemyEffects.BurstsOn)
        {
            EnemyEffects.Play(SurvivalEnemies.Shells(Index_Enemy), Node);
        }

        InGame_Battle_Manager.instance.Death_Zombie();
        Drop_Item();
        Leave();
    }

    private void Drop_Item()
    {
        if (Bool_Stone)
        {
            Mode.Get_Gold_Numb(Gold);
            Mode.Drop_Upstone_Check(Index_Enemy, Node.Position);
            return;
        }

        var items = ItemManager.instance;
        for (var i = 0; i < Drop_Soul_Number; i++)
        {
            Drop(items.Item_Survival_Exp[0]);
        }

        if (Boss)
        {
            Drop(items.Item_Survival_Consume[Rand.Int(Consumable.Heal, Consumable.Magnet)]);
        }
        else if (Rand.Float(0f, 100f) <= Persent_Consume_Items)
        {
            Drop(Rand.Pick(items.Item_Survival_Consume));
        }
    }

    private void Drop(Template pickup) => Scene.Spawn(pickup, Node.Position + Rand.Offset(DropScatter, DropScatter));

    /// <summary>The numbers in which one walker of survival differs from another.</summary>
    public readonly record struct Walking(
        double Hp, float Speed, int Damage, float Range, Template[] Shots, int Resist, int Souls, float ItemPercent);
}
