namespace Gunwagon.Game.Battle;

/// <summary>A walker or a wave boss of the defense mode.</summary>
public sealed class E_Battle : FenceAttacker
{
    /// <summary>A walker whose table range is no longer than this strikes instead of shooting.</summary>
    private const float MeleeReach = 0.3f;

    private const float BossRange = 0.38f;

    public bool Boss { get; init; }

    public int INDEX_MON { get; private set; } = 1;

    // A stage builds all its enemies as it begins, so each is ready for every condition from then on.
    public E_Battle() => PrepareConditions();

    protected override float Haste => Battle_Map_Manager.instance.Speed_Move_Option;

    // A stage sends its walkers one by one, and its bosses, all alike but for their monster: one that died comes back as the monster
    // sent next, so that the pools keep as many as the field has held at once, not the most of each monster of every stage played.
    private static readonly KeptAsAnyMonster KeptWalker = new(BuildWalker);

    private static readonly KeptAsAnyMonster KeptBoss = new(BuildBoss);

    /// <summary>A walker that fades in, new or kept from an earlier death.</summary>
    public static Node Walker(int index) => KeptWalker.Take(index);

    public static Node WaveBoss(int index) => KeptBoss.Take(index);

    /// <summary>
    /// Builds ahead as many walkers and bosses as a stage sends, the most that can stand at once: enemies go only as they are
    /// killed.
    /// </summary>
    public static void Stock(IEnumerable<(int[] Monsters, bool Boss, int Count)> enemies)
    {
        foreach (var (pool, boss) in (ReadOnlySpan<(KeptAsAnyMonster, bool)>)[(KeptWalker, false), (KeptBoss, true)])
        {
            var groups = enemies.Where(group => group.Boss == boss && group.Count > 0).ToList();
            if (groups.Count > 0)
            {
                pool.Stock(groups[0].Monsters[0], groups.Sum(group => group.Count));
            }
        }
    }

    private static Node BuildWalker(int index) =>
        EnemyView.Build(Monsters.Sprite(index), EnemyView.WalkerRadius, healthBar: true).With(new E_Battle { Bim = EnemyShots.Claw })
            .Playing(Motion.FadeIn);

    private static Node BuildBoss(int index) => EB_GroundWave.AddTo(
        EnemyView.Build(Monsters.Sprite(index), EnemyView.BossRadius, healthBar: true).With(new E_Battle
        {
            Boss = true,
            Range = BossRange,
            Bim = EnemyShots.Claw,
            Immune = StatusConditions.OverTime,
        })).Playing(Motion.FadeIn);

    protected override void Become(int index)
    {
        base.Become(index);
        if (!Boss)
        {
            var row = DataTableManager.Instance.refZombie[index];
            var melee = row.E_RANGE <= MeleeReach;
            Node.Scaled(row.E_SCALE);
            AttackAs(melee ? EnemyShots.Claw : EnemyShots.Of(index), melee);
        }
    }

    /// <summary>Sets the enemy off; its level must be set before.</summary>
    public void SET_INDEX(int index)
    {
        INDEX_MON = index;
        Crate_This();
    }

    public void Crate_This()
    {
        ReadRow(INDEX_MON, Boss);
        SetHealthByLevel();
        Appear();
    }

    protected override void OnRenew()
    {
        base.OnRenew();
        INDEX_MON = 1;
    }

    protected override void OnDeath()
    {
        ShowDeath(Boss);
        GameScript_Battle.instance.toDrop_Item(Boss, LV, Node.Position);
        GameScript_Battle.instance.Kill_Enemy_By_Index(Index_Enemy);
        Battle_Map_Manager.instance.Die_Monster();
        Leave();
    }
}
