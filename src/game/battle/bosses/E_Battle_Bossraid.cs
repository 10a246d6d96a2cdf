namespace Gunwagon.Game.Battle;

/// <summary>
/// The single boss of a dungeon. It takes its station, launches drones for a while, and then closes in and fires until
/// it or the car is dead. Its wreck stays on the field.
/// </summary>
public sealed class E_Battle_Bossraid : BattleEnemy
{
    public const string DeathSwitch = "death";

    private const int StationsPerPhase = 3;
    private const float ArrivalDistance = 0.01f;
    private const float GreyDelay = 0.2f;
    private const float CoinInterval = 0.3f;

    private float Change_Speed_Stream;
    private double nextCoins;

    /// <summary>It loses no health and dies only when its time is up.</summary>
    public bool Bool_GoldenShip { get; init; }

    /// <summary>The seconds of the drone phase.</summary>
    public required float WaitFinal_Time { get; init; }

    /// <summary>The seconds between changes of station.</summary>
    public required float Change_Speed { get; init; }

    /// <summary>The drones of one launch together have the boss's health divided by this.</summary>
    public required int PERSENT_DRONE_HP { get; init; }

    public required Node[] Attack_Pos_Drone { get; init; }

    public required Template Bim_Drone { get; init; }

    public required Node[] Attack_Pos { get; init; }

    public required Template Bim { get; init; }

    public required Template FX_BIM_OUT { get; init; }

    public required Animator Ani_BossRaid { get; init; }

    public required Node OB_ALIVE { get; init; }

    public required Node OB_DIE { get; init; }

    public required Node EF_CHARGE_BIM { get; init; }

    public double DRONE_HP { get; private set; }

    public BossPhase Boss_State { get; private set; }

    public int Move_State { get; private set; }

    /// <summary>It takes no hit before the battle runs, while it is paused or after its end.</summary>
    public override bool IgnoresHits => !GameScript_Battle.instance.Playing;

    protected override bool GravityRestoresAttack => false;

    /// <summary>Three stations for the drones, then three for the beams.</summary>
    private Vector2[] POS_MOVE => field ??=
        [new(0f, 3f), new(1f, 3f), new(-1f, 3f), new(1f, BeamStationY), new(0f, BeamStationY), new(-1f, BeamStationY)];

    private float BeamStationY => Bool_GoldenShip ? 3.2f : 2.4f;

    /// <summary>Sets the boss off.</summary>
    public override void Set_Lv(int lv)
    {
        base.Set_Lv(lv);
        SetHealthByLevel();
        DRONE_HP = HP / PERSENT_DRONE_HP / Attack_Pos_Drone.Length;
        Appear();
    }

    public void GetDamage_Death()
    {
        HP = 0;
        Death_This();
    }

    protected override void LoseHealth(float damage)
    {
        Battle_Map_Manager.instance.Get_Damage_Total(damage);
        if (!Bool_GoldenShip)
        {
            base.LoseHealth(damage);
        }
        else if (Time.Now >= nextCoins && EnemyEffects.BurstsOn)
        {
            nextCoins = Time.Now + CoinInterval;
            Scene.Spawn(DungeonBosses.SpilledCoins, Node.Position);
        }
    }

    protected override void Moving()
    {
        if (Boss_State == BossPhase.Entering && Vector2.Distance(Node.Position, POS_MOVE[0]) <= ArrivalDistance)
        {
            Run(Wait_Change_Attack());
            return;
        }

        StepTowards(POS_MOVE[Move_State]);
        if (Boss_State == BossPhase.Drones)
        {
            Attack_Drone();
            Changing(firstStation: 0);
        }
        else if (Boss_State == BossPhase.Beams)
        {
            Attack();
            Changing(firstStation: StationsPerPhase);
        }
    }

    protected override void OnDeath()
    {
        OB_ALIVE.Hide();
        OB_DIE.Show();
        Ani_BossRaid.SetBool(DeathSwitch, true);
        ThisCollider.Enabled = false;
        GameScript_Battle.instance.Death_Drop_Item(Index_Enemy, Node.Position);
        if (EnemyEffects.BurstsOn)
        {
            EnemyEffects.Play(EnemyEffects.Burst(Index_Enemy), Node, EnemyEffects.BossScale);
        }

        GameScript_Battle.instance.Kill_Enemy_By_Index(Index_Enemy);
        Battle_Map_Manager.instance.Die_Monster();
        After(GreyDelay, () => View.Tint = Color.Gray);
    }

    private IEnumerator<Wait> Wait_Change_Attack()
    {
        Boss_State = BossPhase.Drones;
        yield return Wait.Seconds(WaitFinal_Time);
        Boss_State = BossPhase.Beams;
        Attack_Speed_Stream = 0f;
        EF_CHARGE_BIM.Show();
    }

    private void Changing(int firstStation)
    {
        if ((Change_Speed_Stream += Time.Delta * Speed_Condition) >= Change_Speed)
        {
            Move_State = firstStation + Rand.Below(StationsPerPhase);
            Change_Speed_Stream = 0f;
        }
    }

    // No condition holds up a launch.
    private void Attack_Drone()
    {
        if (!AttackIsDue(rate: 1f))
        {
            return;
        }

        foreach (var bay in Attack_Pos_Drone)
        {
            Scene.Spawn(EnemyEffects.Vanish, bay.Position);
            Scene.Spawn(Bim_Drone, bay.Position).Require<E_Battle_Drone>().Set_Hp(DRONE_HP);
        }
    }

    private void Attack()
    {
        View.Face(CarView.Home);
        if (!AttackIsDue(Attack_Condition))
        {
            return;
        }

        var aim = LookAt2D(CarView.Home);
        foreach (var muzzle in Attack_Pos)
        {
            Scene.Spawn(FX_BIM_OUT, muzzle.Position, aim);
            Shoot(Bim, muzzle.Position, aim);
        }
    }
}
