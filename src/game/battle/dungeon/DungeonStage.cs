/*
 * Turns a mode and stage number into one common description of a battle, so that its users need
 * not know the five sources. Load picks the table row by mode, and small converters map its
 * columns; the three modes with boss rows share Boss and add to or replace its result. Whatever a
 * mode does not set stays at its default of zero. Some values are drawn at random inside Load, so
 * two calls for the same stage can differ and the result of one call should be kept for the
 * battle.
 */
namespace Gunwagon.Game.Battle;

/// <summary>What one battle is made of and what it offers, whichever table it comes from. Chances are per 10,000.</summary>
public sealed record DungeonStage(int Lv_Map, int Map_Bg, float Csv_Map_Speed = 1f)
{
    public const int Certain = 10_000;

    /// <summary>
    /// One shared instance serves every golden ship battle, which works because its properties can
    /// be set only at initialization. It names no gold, gems, material or turret, so those stay
    /// zero.
    /// </summary>
    private static readonly DungeonStage GoldenShip = new(Lv_Map: 100_000, Map_Bg: 34) { BossRaid_Index = 1 };

    public int BossRaid_Index { get; init; }

    public int Gold_Get { get; init; }

    public int Redgem_Get { get; init; }

    public Amount Material { get; init; }

    public int TRP_Index { get; init; }

    public int TRP_Persent { get; init; }

    public int TR_Index { get; init; }

    public int TR_Persent { get; init; }

    /// <summary>The adventurer gear that it gives, or 0.</summary>
    public int Gear { get; init; }

    /// <summary>Draws whatever the mode leaves to chance.</summary>
    public static DungeonStage Load(int mode, int stage) => mode switch
    {
        GameMode.Defense => Defense(DataTableManager.Instance.refStage_DEF[stage]),
        GameMode.BossRaid => Raid(DataTableManager.Instance.refStage_BR[stage]),
        GameMode.AlienHunt => Hunt(DataTableManager.Instance.refStage_M3[stage]),
        GameMode.Adventure => Boss(DataTableManager.Instance.refStage_M4[stage]) with
        {
            Gold_Get = Rand.Int(10, 49),
            Material = new Amount(Rand.Int(1, 5), 1),
            Gear = stage,
        },
        GameMode.GoldenShip => GoldenShip,
        _ => throw new ArgumentOutOfRangeException(nameof(mode), mode, "This mode is not fought in a dungeon."),
    };

    private static DungeonStage Defense(RefStage_DEF row) => new(row.STAGE_LV_BOSS, row.STAGE_BG_MAP, row.STAGE_MAP_SPEED)
    {
        Gold_Get = row.STAGE_GET_GOLD,
        Redgem_Get = row.STAGE_GET_REDGEM,
        Material = new Amount(row.STAGE_MAT_INDEX, row.STAGE_MAT_NUMB),
    };

    /// <summary>
    /// Common base for raid, hunt and adventure. Adventure then replaces the gold and material
    /// taken from the row with its own draws.
    /// </summary>
    private static DungeonStage Boss(BossStageRow row) => new(row.STAGE_LV, row.STAGE_BG_MAP, row.STAGE_MAP_SPEED)
    {
        BossRaid_Index = row.STAGE_BOSS_INDEX,
        Gold_Get = row.STAGE_GET_GOLD,
        Material = new Amount(row.STAGE_MAT_INDEX, row.STAGE_MAT_NUM),
    };

    /// <summary>
    /// Keeps the chances from the row for a later roll: a value of 2,500 means 25 percent.
    /// </summary>
    private static DungeonStage Raid(RefStage_BR row) => Boss(row) with
    {
        TRP_Index = row.STAGE_TRP_INDEX,
        TRP_Persent = row.STAGE_TRP_PERSENT,
        TR_Index = row.STAGE_TR_INDEX,
        TR_Persent = row.STAGE_TR_PERSENT,
    };

    /// <summary>
    /// Here the row's chances go into the turret draw itself, so the outcome is settled at loading.
    /// The chance is then set to Certain, 10,000 in 10,000, so that it does not count a second
    /// time.
    /// </summary>
    private static DungeonStage Hunt(RefStage_M3 row) => Boss(row) with
    {
        TRP_Index = DataBaseScript.instance.DrawTurretKeepingStar(row.STAGE_TRP_RARE, row.STAGE_TRP_PERSENT),
        TRP_Persent = Certain,
        TR_Index = DataBaseScript.instance.DrawTurretKeepingStar(row.STAGE_TR_RARE, row.STAGE_TR_PERSENT),
        TR_Persent = Certain,
    };
}
