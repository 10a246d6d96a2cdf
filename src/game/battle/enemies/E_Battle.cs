namespace Gunwagon.Game.Battle;

/// <summary>A walker or a wave boss of the defense mode.</summary>
public sealed class E_Battle : FenceAttacker
{
    /// <summary>A walker whose table range is no longer than this strikes instead of shooting.</summary>
    private const float MeleeReach = 0.3f;

    private const float BossRange = 0.38f;

    public bool Boss { get; init; }

    public int INDEX_MON { get; private set; } = 1;

    protected override float Haste => Battle_Map_Manager.instance.Speed_Move_Option;

    // A stage sends its walkers one by one, all alike but for their monster: one that died is kept for the next.
    private static readonly Dictionary<(int Index, bool Boss), Template> Kept = [];

    /// <summary>A walker that fades in, new or kept from an earlier death.</summary>
    public static Node Walker(int index) => Take(index, boss: false);

    public static Node WaveBoss(int index) => Take(index, boss: true);

    private static Node Take(int index, bool boss)
    {
        if (!Kept.TryGetValue((index, boss), out var enemy))
        {
            Kept[(index, boss)] = enemy = KeptEnemy(index, boss);
        }

        return enemy();
    }

    // Apart from the lookup, whose every call would otherwise build the closure that only a new pool needs.
    private static Template KeptEnemy(int index, bool boss) => new Pool(() => boss ? BuildBoss(index) : BuildWalker(index)).Template;

    private static Node BuildWalker(int index)
    {
        var row = DataTableManager.Instance.refZombie[index];
        var melee = row.E_RANGE <= MeleeReach;
        return EnemyView.Build(Monsters.Sprite(index), EnemyView.WalkerRadius, healthBar: true).Scaled(row.E_SCALE)
            .With(new E_Battle { Index_Enemy = index, Melee = melee, Bim = melee ? EnemyShots.Claw : EnemyShots.Of(index) })
            .Playing(Motion.FadeIn);
    }

    private static Node BuildBoss(int index) => EB_GroundWave.AddTo(
        EnemyView.Build(Monsters.Sprite(index), EnemyView.BossRadius, healthBar: true).With(new E_Battle
        {
            Index_Enemy = index,
            Boss = true,
            Range = BossRange,
            Bim = EnemyShots.Claw,
            Immune = StatusConditions.OverTime,
        })).Playing(Motion.FadeIn);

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
