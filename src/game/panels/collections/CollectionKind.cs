/*
 * Describes each collection as data, so that shared code can register, raise and price an entry
 * without knowing which collection it belongs to. Price turns an entry and a level into charges,
 * which Charge.TryPay can then take together. A null level means registering, whereas level 0 is a
 * real level and gets the upgrade price. The monster, soul and skin collections share Counted;
 * materials build their own list.
 */
namespace Gunwagon.Game.Panels;

/// <summary>One of the four collections whose entries are registered and then raised: where it is stored, and what it costs.</summary>
/// <param name="Price">Of an entry: to raise it from a level, or to register it when there is no level yet.</param>
public sealed record CollectionKind(
    int Number,
    Func<bool[]> Registered,
    Func<int[]> Levels,
    Func<int, int> Cap,
    Func<int, int?, Charge[]> Price)
{
    /// <summary>
    /// The arrays are reached through functions, so each use reads the record as it is at that
    /// moment, not as it was when this was created.
    /// </summary>
    public static readonly CollectionKind Monsters = new(
        1,
        () => Record.MONSTER_COLLECTION,
        () => Record.MONSTER_COLLECTION_LV,
        entry => Rules.Get_Max_Lv_MonCL(entry),
        (entry, level) => Counted(
            Tables.refMonCollect[entry],
            level,
            Stock.Kills,
            Rules.Get_Data_Need_Monster_MonCL_upgrade,
            Rules.Get_Data_Need_Material_MonCL_upgrade));

    /// <summary>
    /// Each material is its own charge, and a place with index 0 is skipped. Materials (5, 10) and
    /// (0, 0) cost 10 of material 5 to register; with a level, the rules work out the amount from
    /// that 10 and the level.
    /// </summary>
    public static readonly CollectionKind Materials = new(
        3,
        () => Record.MATERIAL_COLLECTION,
        () => Record.MATERIAL_COLLECTION_LV,
        entry => Rules.Get_Max_Lv_MatCL(entry),
        (entry, level) =>
        [
            .. Tables.refMatCollect[entry].Materials.Where(material => material.Index > 0).Select(material => new Charge(
                Stock.Materials,
                material.Index,
                level is { } from ? Rules.Get_Data_Need_Material_MatCL_upgrade(material.Count, from) : material.Count)),
        ]);

    public static readonly CollectionKind TurretPieces = new(
        4,
        () => Record.TURRET_COLLECTION,
        () => Record.TURRET_COLLECTION_LV,
        entry => Rules.Get_Max_Lv_TRP_CL(entry),
        (entry, level) => Counted(
            Tables.refTRPCollect[entry],
            level,
            Stock.TurretSouls,
            Rules.Get_Data_Need_Monster_TrpCL_upgrade,
            Rules.Get_Data_Need_Material_TrpCL_upgrade));

    public static readonly CollectionKind SkinPieces = new(
        5,
        () => Record.SKIN_PIECE_COLLECTION,
        () => Record.SKIN_PIECE_COLLECTION_LV,
        entry => Rules.Get_Max_Lv_SKINP_CL(entry),
        (entry, level) => Counted(
            Tables.refSkinPCollect[entry],
            level,
            Stock.SpareSkins,
            Rules.Get_Data_Need_Monster_SkinpCL_upgrade,
            Rules.Get_Data_Need_Material_SkinpCL_upgrade));

    /// <summary>
    /// Read through properties inside the lambdas, so creating the four kinds needs neither the
    /// record nor the tables to be loaded.
    /// </summary>
    private static DataManager.GameData Record => DataManager.Record;

    private static DataBaseScript Rules => DataBaseScript.instance;

    private static DataTableManager Tables => DataTableManager.Instance;

    // Registering takes only the counted thing; a level takes a material as well.
    private static Charge[] Counted(CountedRow row, int? level, Stock stock, Func<int, int, int> count, Func<int, int, int> material) =>
        level is { } from
            ?
            [
                new(stock, row.S_SCO_MON_INDEX, count(row.S_SCO_MON_NUM, from)),
                new(Stock.Materials, row.S_SCO_MAT_INDEX, material(row.S_SCO_MAT_NUM, from)),
            ]
            : [new(stock, row.S_SCO_MON_INDEX, row.S_SCO_MON_NUM)];
}
