namespace Gunwagon.Game.MainScreen;

/// <summary>The boss of a lobby stage. It must fall before its countdown ends.</summary>
public sealed class Enemy_Normal_Boss : LobbyEnemy
{
    private static readonly Vector2[] Path = [new(0f, 2.05f), new(-1f, 2.05f), new(-1f, 0f), new(1f, 0f), new(1f, 2.05f)];

    private MaterialChance material;

    public float Time_Des { get; private set; }

    public float Time_Des_Max { get; private set; }

    // A stage's boss comes once a stage, all alike but for their monster: one that fell or escaped comes back as the boss sent
    // next, as the walkers do, rather than each stage building its own.
    private static readonly KeptAsAnyMonster Kept = new(index =>
        EnemyView.Build(Monsters.Sprite(index), EnemyView.BossRadius, healthBar: false)
            .With(new Enemy_Normal_Boss { Index_Enemy = index, Immune = StatusConditions.OverTime }));

    /// <summary>A boss of the monster, as built or one that fell or escaped before and is kept for use again.</summary>
    public static Node Build(int index) => Kept.Take(index);

    public override void Crate_This()
    {
        var row = DataTableManager.Instance.refZombie_B[INDEX_MON];
        SetUp(row, Rules.Get_Gold_by_enemy_boss(LV), Rules.Get_Exp_by_enemy_boss(LV));
        Time_Des = Time_Des_Max = row.E_TIME;
        material = Rules.Get_Drop_Material_By_Level(LV);
        Path.CopyTo(POS_MOVE, 0);
    }

    public void Ground_Wave() => EnemyEffects.Play(EnemyEffects.GroundWave(), Node, EnemyEffects.BossScale);

    protected override void OnFrame()
    {
        var walkedTo = Move_State;
        base.OnFrame();
        if (Move_State != walkedTo)
        {
            Ground_Wave();
        }

        // A notice that the game raised itself hides the field and blocks the taps: it must not cost the fight.
        if (TimedNotice.Showing == 0)
        {
            Time_Des -= Time.Delta;
        }

        if (Alive && Time_Des <= 0f)
        {
            Death_Bool = true;
            EnemyEffects.Play(EnemyEffects.Vanish(), Node, EnemyEffects.BossScale);
            Wave_Manager_Lobby.instance.Default_Boss();
            Node.Destroy();
        }
    }

    protected override void OnDeath()
    {
        DropCoins(Rand.Int(6, 11));
        if (Rolls(material.Percent))
        {
            DropMaterial(material.Index);
        }

        DropMaterial(Rules.Drop_Material_Normal(1));
        DropChest();
        if (Event_Main.instance is { ON_Event_Drop_Event_Material: true } events && events.Check_Drop_Mat_Item(LV))
        {
            DropMaterial(events.Drop_Event_Material_Index);
        }

        EnemyEffects.PlayBossBurst(Index_Enemy, Node);
        if (EnemyEffects.BonesOn)
        {
            EnemyEffects.Play(EnemyEffects.Fragments(Index_Enemy, count: 8), Node, 1.4f);
        }

        Wave_Manager_Lobby.instance.Death_Boss();
        CreditKill();
        Node.Destroy();
    }
}
