/*
 * Computes how turrets and skins gain proficiency and what stat bonus it pays. TrackOf picks the
 * table rows, levels and experience for an item type, and a type without a track gets a neutral
 * result or no change at all. toGet_Exp_Pro adds experience, Check_Red_On_Eq_Pro weighs it against
 * the cost formula, and toLvup_Pro raises the level. Both loops count down to item 1, so element 0
 * never takes part.
 */
namespace Gunwagon.Game.Database;

public sealed partial class DataBaseScript_Eq
{
    public int Get_Max_Lv_WpSd_Pro(int type, int index) => 10;

    public int Get_Data_WpSd_Pro_Plus_By_Lv(int value, int lv) => value * lv;

    public int Get_Data_Need_Material_WpSd_Pro_upgrade(int need, int lv) => need * (lv + 1);

    /// <summary>
    /// The cubic term makes later levels dear: with a need of 10, level 0 costs 10 and level 2
    /// costs 10 + 10 * 8 = 90.
    /// </summary>
    public int Get_Data_Need_Exp_WpSd_Pro_upgrade(int need, int lv) => need + need * lv * lv * lv;

    public Proficiency Get_Now_Pro_Data(int type, int n) => TrackOf(type) is { } track ? new(track.Levels[n], track.Exp[n]) : default;

    public ProficiencyData Get_Pro_Csv_Data(int type, int n) => TrackOf(type)?.Rows[n] is { } row
        ? new(
            row.S_SCO_RARE,
            row.S_SCO_MON_INDEX,
            row.S_SCO_MON_NUM,
            new(row.S_SCO_MAT_INDEX, row.S_SCO_MAT_NUM),
            new(row.S_SCO_SP_INDEX, row.S_SCO_SP_VALUE))
        : new() { Rarity = 1 };

    public int[] Get_Data_Eq_Pro_Data_All(int type) => Lookup.ByStat(stat => ProficiencyBonus(type, stat));

    /// <summary>What the proficiency with all items of a type adds to one stat.</summary>
    public int ProficiencyBonus(int type, int stat)
    {
        if (TrackOf(type) is not var (rows, levels, _))
        {
            return 0;
        }

        // Summed as a long so that large products cannot wrap; the return clamps the total to the
        // int range.
        var sum = 0L;
        for (var n = Get_Max_Index_Eq(type); n >= 1; n--)
        {
            if (levels[n] > 0 && rows[n] is var row && row.S_SCO_SP_INDEX == stat)
            {
                sum += (long)row.S_SCO_SP_VALUE * levels[n];
            }
        }

        return int.CreateSaturating(sum);
    }

    /// <summary>Whether an item of that star has the experience for its next level.</summary>
    public bool Check_Red_On_Eq_Pro(int type, int star)
    {
        if (TrackOf(type) is not var (rows, levels, exp))
        {
            return false;
        }

        for (var n = Get_Max_Index_Eq(type); n >= 1; n--)
        {
            // An item at the level cap never counts, however much experience it holds.
            if (levels[n] < Get_Max_Lv_WpSd_Pro(type, n)
                && exp[n] >= Get_Data_Need_Exp_WpSd_Pro_upgrade(rows[n].S_SCO_MON_NUM, levels[n])
                && Get_Rare_Equipments(type, n) == star)
            {
                return true;
            }
        }

        return false;
    }

    public void toGet_Exp_Pro(int type, int n, int exp)
    {
        if (TrackOf(type) is { } track)
        {
            track.Exp[n] += exp;
        }
    }

    /// <summary>Experience above the need is not carried over.</summary>
    public void toLvup_Pro(int type, int n)
    {
        if (TrackOf(type) is { } track)
        {
            track.Levels[n]++;
            track.Exp[n] = 0f;
        }
    }

    /// <summary>
    /// toGet_Exp_Pro and toLvup_Pro write through these arrays, so they must be the record's own
    /// and not copies.
    /// </summary>
    private static (Table<RefEqPro> Rows, int[] Levels, float[] Exp)? TrackOf(int type) => type switch
    {
        ItemType.Turret => (Tables.refTurretPro, Record.Pro_Level_Turret, Record.Pro_Exp_Turret),
        ItemType.Skin => (Tables.refSkinPro, Record.Pro_Level_Skin, Record.Pro_Exp_Skin),
        _ => null,
    };
}
