namespace Gunwagon.Game.Battle;

/// <summary>Runs the field of a dungeon battle: its ground, its waves or its boss, the mode's bar, and the moment of the clear.</summary>
public sealed class Battle_Map_Manager : Component
{
    public const float GoldenShipSeconds = 60f;

    private DefenseWaves? waves;

    public static Battle_Map_Manager instance { get; private set; } = null!;

    public required int MODE { get; init; }

    public required int STAGE_NUMBER { get; init; }

    public required DungeonField Field { get; init; }

    public required ModeBar Bar { get; init; }

    public DungeonStage Stage { get; private set; } = null!;

    /// <summary>Absent in defense.</summary>
    public E_Battle_Bossraid? BOSS_SCRIPT { get; private set; }

    public int Killed_Enemy { get; private set; }

    public float Stream_Time_boss { get; private set; } = GoldenShipSeconds;

    public double Total_Damage_Attack { get; private set; }

    public bool On_Moving { get; set; } = true;

    /// <summary>The speed option's factor on the ground and on the walkers.</summary>
    public float Speed_Move_Option { get; set; } = 1f;

    private static GameScript_Battle Battle => GameScript_Battle.instance;

    public void Get_Damage_Total(float dam) => Total_Damage_Attack += dam;

    /// <summary>Drones do not report here, so in a boss mode the first death is the boss's.</summary>
    public void Die_Monster()
    {
        if (++Killed_Enemy >= (waves?.Max_Enemy ?? 1))
        {
            Battle.GameClear_Go();
        }
    }

    // Let go of this scene's manager as the scene goes, so that it does not keep the whole scene alive into the next one.
    protected override void OnDestroy()
    {
        if (instance == this)
        {
            instance = null!;
        }
    }

    protected override void OnCreate() => instance = this;

    protected override void OnFirstFrame()
    {
        Stage = DungeonStage.Load(MODE, STAGE_NUMBER);
        if (MODE == GameMode.Defense)
        {
            waves = new DefenseWaves(DataTableManager.Instance.refStage_DEF[STAGE_NUMBER]);
            E_Battle.Stock(waves.Enemies);
            EnemyEffects.StockDeaths(waves.Enemies);
        }
        else
        {
            var boss = DungeonBosses.Build(MODE, Stage.BossRaid_Index).At(DungeonField.Pos_Enemy_BossRaid);
            BOSS_SCRIPT = Scene.Add(boss).Require<E_Battle_Bossraid>();
            BOSS_SCRIPT.Set_Lv(Stage.Lv_Map);
            EnemyEffects.StockBurst(BOSS_SCRIPT.Index_Enemy);
        }

        InGameBgm.instance.PlayAuido_Bgm(MODE);
        Field.ShowGround(Stage.Map_Bg);
        Battle.Rewards = new DungeonRewards(Stage);
    }

    protected override void OnFrame()
    {
        if (On_Moving)
        {
            Field.Scroll(Stage.Csv_Map_Speed * Time.Delta * Speed_Move_Option);
        }

        if (waves is not null)
        {
            RunWaves(waves);
        }
        else if (BOSS_SCRIPT is { Bool_GoldenShip: true } ship)
        {
            RunClock(ship);
        }
        else if (BOSS_SCRIPT is { } boss)
        {
            Bar.ShowLeft(Math.Max(boss.HP, 0), boss.MAX_HP);
        }
    }

    private void RunWaves(DefenseWaves running)
    {
        if (Battle.Playing)
        {
            running.Advance(Time.Delta);
        }

        Bar.ShowLeft(running.Max_Enemy - Killed_Enemy, running.Max_Enemy);
    }

    // The clock already runs during the start wait.
    private void RunClock(E_Battle_Bossraid ship)
    {
        if (Battle.End_Game)
        {
            return;
        }

        Stream_Time_boss = MathF.Max(0f, Stream_Time_boss - Time.Delta);
        Bar.ShowTime(Stream_Time_boss, GoldenShipSeconds, Total_Damage_Attack);
        if (Stream_Time_boss == 0f)
        {
            var gold = DB_Dungeon_Manager.instance.Get_Gold_With_GoldShip(Total_Damage_Attack);
            Battle.Rewards.Get_Gold = DataBaseScript.instance.Get_Gold_By_Total(gold);
            ship.GetDamage_Death();
        }
    }
}
