namespace Gunwagon.Game.Database;

/// <summary>
/// The game's formulas. Every value is worked out from the record and the tables when it is asked for, and nothing here saves.
/// </summary>
public sealed partial class DataBaseScript : Component
{
    public static DataBaseScript instance { get; private set; } = null!;

    public int MAX_LV_PLAYER { get; init; } = 1000;

    // Last stages
    public int MAX_MISSION { get; init; } = 100;
    public int MAX_DEFENSEMODE { get; init; } = 20;
    public int MAX_BOSSRAID { get; init; } = 20;
    public int MAX_M6_EGGHATCH => MAX_DUNGEON_NUM[GameMode.EggHatch];

    /// <summary>By mode, for the modes that have no limit of their own.</summary>
    public int[] MAX_DUNGEON_NUM { get; init; } = [0, 0, 0, 20, 33, 0, 20, 0];

    // Highest item indices
    public int MAX_INDEX_TURRET { get; init; } = 144;
    public int MAX_INDEX_DRONE { get; init; } = 20;
    public int MAX_BATTLECAR_NUMB { get; init; } = 17;
    public int MAX_INDEX_MATERIAL { get; init; } = 99;
    public int MAX_INDEX_SKIN { get; init; } = 53;
    public int MAX_INDEX_TB { get; init; } = 30;
    public int MAX_INDEX_ADV { get; init; } = 33;
    public int MAX_INDEX_CHARM { get; init; } = 200;
    public int MAX_INDEX_SWORDSOUL => Tables.refSwordsoul.Count;

    // Entries of the collections
    public int MAX_TURRET_COLLECT { get; init; } = 20;
    public int MAX_MONCL_INDEX { get; init; } = 100;
    public int MAX_MATCL_INDEX { get; init; } = 32;
    public int MAX_TRP_CL_INDEX { get; init; } = 144;
    public int MAX_SKINP_CL_INDEX { get; init; } = 53;

    // Runes: set 1 is dark and set 2 green
    public int MAX_LV_RUNE_1 { get; init; } = 50;
    public int MAX_LV_RUNE_2 { get; init; } = 50;
    public int MAX_RUNE_1_INVEN_MAX { get; init; } = 10;
    public int MAX_RUNE_2_INVEN_MAX { get; init; } = 10;
    public int MAX_DARK_RUNE_NUMB { get; init; } = 10;
    public int MAX_GREEN_RUNE_NUMB { get; init; } = 10;

    // The player level that each row of the two goal packs and the two passes needs
    public int[] GOAL_LV_1 { get; init; } = [5, 10, 15, 20, 25, 30, 34, 38, 42, 46];
    public int[] GOAL_LV_2 { get; init; } = [20, 26, 33, 36, 38, 40, 43, 46, 49, 52];
    public int[] GOAL_LV_3 { get; init; } = [8, 12, 16, 22, 25, 28, 31, 35, 39, 42];
    public int[] GOAL_LV_4 { get; init; } = [24, 27, 30, 32, 34, 37, 40, 43, 46, 50];

    private static DataManager.GameData Record => DataManager.Record;

    private static DataTableManager Tables => DataTableManager.Instance;

    protected override void OnCreate() => instance = this;

    protected override void OnFirstFrame() => State_Manager.instance.ON_DataBaseManager = true;

    /// <summary>That percent of an amount, truncated.</summary>
    private static int PercentOf(int amount, int percent) => (int)(percent * 0.01f * amount);
}
