/*
 * Copies columns 1 to 32 of one table row into get-only properties while the object is built, so
 * reading a property later does not go back to the row. The numbers are positions, so a column
 * inserted into the table shifts the ones after it and their numbers here must move too.
 */
namespace Gunwagon.Game.Database;

/// <summary>A defense stage: its enemies, bosses, scenery and rewards.</summary>
public sealed class RefStage_DEF(TableRow row)
{
    public string STAGE_NAME { get; } = row.Text(1);
    public int STAGE_LV_BOSS { get; } = row.Int(2);
    public int STAGE_LV { get; } = row.Int(3);
    /// <summary>
    /// The B columns are grouped by kind, three indexes and then three counts, so B2 pairs column 5
    /// with column 8.
    /// </summary>
    public int STAGE_B1_INDEX { get; } = row.Int(4);
    public int STAGE_B2_INDEX { get; } = row.Int(5);
    public int STAGE_B3_INDEX { get; } = row.Int(6);
    public int STAGE_B1_NUM { get; } = row.Int(7);
    public int STAGE_B2_NUM { get; } = row.Int(8);
    public int STAGE_B3_NUM { get; } = row.Int(9);
    /// <summary>
    /// The M columns alternate instead: index and SP index up to column 15, then count and SP
    /// percent. M2 is therefore spread over columns 12, 13, 18 and 19.
    /// </summary>
    public int STAGE_M1_INDEX { get; } = row.Int(10);
    public int STAGE_M1_SP_INDEX { get; } = row.Int(11);
    public int STAGE_M2_INDEX { get; } = row.Int(12);
    public int STAGE_M2_SP_INDEX { get; } = row.Int(13);
    public int STAGE_M3_INDEX { get; } = row.Int(14);
    public int STAGE_M3_SP_INDEX { get; } = row.Int(15);
    public int STAGE_M1_NUM { get; } = row.Int(16);
    public int STAGE_M1_SP_PERSENT { get; } = row.Int(17);
    public int STAGE_M2_NUM { get; } = row.Int(18);
    public int STAGE_M2_SP_PERSENT { get; } = row.Int(19);
    public int STAGE_M3_NUM { get; } = row.Int(20);
    public int STAGE_M3_SP_PERSENT { get; } = row.Int(21);
    public float STAGE_TERM { get; } = row.Float(22);
    public int STAGE_BG_MAP { get; } = row.Int(23);
    public int STAGE_OBSTACLE { get; } = row.Int(24);
    public int STAGE_BGM { get; } = row.Int(25);
    public int STAGE_MAT_INDEX { get; } = row.Int(26);
    public int STAGE_MAT_NUMB { get; } = row.Int(27);
    public int STAGE_GET_GOLD { get; } = row.Int(28);
    public int STAGE_GET_REDGEM { get; } = row.Int(29);
    public int STAGE_SP_INDEX { get; } = row.Int(30);
    public int STAGE_SP_PERSENT { get; } = row.Int(31);
    public float STAGE_MAP_SPEED { get; } = row.Float(32);
}
