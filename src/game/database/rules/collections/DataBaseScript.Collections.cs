/*
 * Holds the rules for registering and levelling collection entries: maximum levels, bonuses,
 * costs, and counts of what is registered or ready to be. Four collections are read through a
 * CollectionView, which pairs a table with the record's flags and levels; a turret set is worked
 * out from the turret book instead. Entries count from 1, so the arrays need a slot more than
 * their highest entry, and slot 0 is left out of the counts.
 */
namespace Gunwagon.Game.Database;

public sealed partial class DataBaseScript
{
    /// <summary>
    /// A new view is made at each read, so it takes the arrays that the record holds at that
    /// moment; a stored view would keep pointing at the old ones if they were replaced.
    /// </summary>
    private CollectionView<RefMonCollect> Monsters =>
        new(Tables.refMonCollect, Record.MONSTER_COLLECTION, Record.MONSTER_COLLECTION_LV, MAX_MONCL_INDEX);

    private CollectionView<RefMatCollect> Materials =>
        new(Tables.refMatCollect, Record.MATERIAL_COLLECTION, Record.MATERIAL_COLLECTION_LV, MAX_MATCL_INDEX);

    private CollectionView<RefTRPCollect> TurretPieces =>
        new(Tables.refTRPCollect, Record.TURRET_COLLECTION, Record.TURRET_COLLECTION_LV, MAX_TRP_CL_INDEX);

    private CollectionView<RefSkinPCollect> SkinPieces =>
        new(Tables.refSkinPCollect, Record.SKIN_PIECE_COLLECTION, Record.SKIN_PIECE_COLLECTION_LV, MAX_SKINP_CL_INDEX);

    /// <summary>
    /// The limit is the same for all entries of a collection, so the index plays no part.
    /// </summary>
    public int Get_Max_Lv_MonCL(int index) => 10;
    public int Get_Max_Lv_MatCL(int index) => 20;
    public int Get_Max_Lv_TRP_CL(int index) => 10;
    public int Get_Max_Lv_SKINP_CL(int index) => 10;

    // The bonus above the base at a level

    public int Get_Data_Mon_Collection_Plus_By_Lv(int value, int lv) => value * lv;
    /// <summary>
    /// This must stay in step with CollectionView.Bonus, which counts the base as well: value 5 at
    /// level 3 shows 15 here and gives 20 in all.
    /// </summary>
    public int Get_Data_Mat_Collection_Plus_By_Lv(int value, int lv) => value * lv;
    public int Get_Data_Trp_Collection_Plus_By_Lv(int value, int lv) => value * lv;
    public int Get_Data_Skinp_Collection_Plus_By_Lv(int value, int lv) => value * lv;

    // What the step from a level takes

    public int Get_Data_Need_Material_MonCL_upgrade(int need, int lv) => need * (lv + 1);
    /// <summary>
    /// The level is the one being left, so the first step, from level 0, costs the plain need; a
    /// need of 30 at level 2 costs 90.
    /// </summary>
    public int Get_Data_Need_Monster_MonCL_upgrade(int need, int lv) => need * (lv + 1);
    public int Get_Data_Need_Material_TrpCL_upgrade(int need, int lv) => need * (lv + 1);
    public int Get_Data_Need_Monster_TrpCL_upgrade(int need, int lv) => need * (lv + 1);
    public int Get_Data_Need_Material_SkinpCL_upgrade(int need, int lv) => need * (lv + 1);
    public int Get_Data_Need_Monster_SkinpCL_upgrade(int need, int lv) => need * (lv + 1);
    /// <summary>
    /// Material entries grow with the square of the level: a need of 10 costs 10, 20, 50 and 100
    /// from levels 0, 1, 2 and 3.
    /// </summary>
    public int Get_Data_Need_Material_MatCL_upgrade(int need, int lv) => need + need * lv * lv;

    public bool Check_Mon_Collection_Have(int n) => Record.MONSTER_COLLECTION[n];
    public bool Check_Mat_Collection_Have(int n) => Record.MATERIAL_COLLECTION[n];
    public bool Check_Trp_Collection_Have(int n) => Record.TURRET_COLLECTION[n];
    public bool Check_Skinp_Collection_Have(int n) => Record.SKIN_PIECE_COLLECTION[n];

    /// <summary>A set of turrets needs no registering: it is complete once all its turrets are in the book.</summary>
    public bool Check_Turret_Collection_Have(int n) =>
        Array.TrueForAll(Tables.refTurretCollect[n].Turrets, turret => turret == 0 || Record.Turret_Book[turret]);

    public int Check_Mon_Collection_Now_On() => Monsters.Registered;
    public int Check_Mat_Collection_Now_On() => Materials.Registered;
    public int Check_Trp_Collection_Now_On() => TurretPieces.Registered;
    public int Check_Skinp_Collection_Now_On() => SkinPieces.Registered;
    /// <summary>
    /// Sets are checked against the book at each call. A 0 in a set's turret list is an empty place
    /// and does not hold the set back.
    /// </summary>
    public int Check_Turret_Collection_Now_On() => Enumerable.Range(1, MAX_TURRET_COLLECT).Count(Check_Turret_Collection_Have);
    public int Check_Turret_Book_Fill() => Record.Turret_Book.AsSpan(1).Count(true);

    // The entries of a star that could be registered now

    public int Check_Red_On_MonCL_Numb(int star) => Monsters.CountOpen(star, static (row, star) =>
        row.S_SCO_RARE == star && Record.KILL_MON[row.S_SCO_MON_INDEX] >= row.S_SCO_MON_NUM);

    /// <summary>
    /// All of the entry's materials must be held at once. The star is passed in rather than
    /// captured, which lets the lambda be static and saves an allocation per call.
    /// </summary>
    public int Check_Red_On_MatCL_Numb(int star) => Materials.CountOpen(star, static (row, star) =>
        row.S_SCO_RARE == star && Array.TrueForAll(row.Materials, Holds));

    /// <summary>
    /// S_SCO_MON_INDEX is a turret's index here, and the star comes from that turret's own row, not
    /// from the collection row as it does for monsters and materials.
    /// </summary>
    public int Check_Red_On_TrpCL_Numb(int star) => TurretPieces.CountOpen(star, static (row, star) =>
        Record.Turret_Soul[row.S_SCO_MON_INDEX] >= row.S_SCO_MON_NUM && Tables.refTurret[row.S_SCO_MON_INDEX].TR_STAR == star);

    /// <summary>
    /// As with turret pieces, but the index is a skin's and the star is read from the skin table.
    /// </summary>
    public int Check_Red_On_SkinpCL_Numb(int star) => SkinPieces.CountOpen(star, static (row, star) =>
        Record.Skin_Have[row.S_SCO_MON_INDEX] >= row.S_SCO_MON_NUM && Tables.refSkin[row.S_SCO_MON_INDEX].S_STAR == star);
}
