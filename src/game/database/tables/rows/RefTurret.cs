/*
 * Fills its get-only properties from columns 1 to 23 of one row at construction, each by fixed
 * position, so the order of the table's columns must match the numbers here.
 */
namespace Gunwagon.Game.Database;

/// <summary>A kind of turret: its combat values and what it is crafted from.</summary>
public sealed class RefTurret(TableRow row)
{
    public string TR_NAME { get; } = row.Text(1);
    public int TR_NAME_INT { get; } = row.Int(2);
    public int TR_STAR { get; } = row.Int(3);
    public int TR_TP { get; } = row.Int(4);
    public int TR_TYPE { get; } = row.Int(5);
    public int TR_DAMAGE { get; } = row.Int(6);
    /// <summary>
    /// Columns 7, 8, 9 and 13 are read as floats and the other numbers as whole ones.
    /// </summary>
    public float TR_FIRERATE { get; } = row.Float(7);
    public float TR_RANGE { get; } = row.Float(8);
    public float TR_CRI_PER { get; } = row.Float(9);
    public int TR_CRI_DAM { get; } = row.Int(10);
    public int TR_SP_INDEX { get; } = row.Int(11);
    public int TR_SP_PERSENT { get; } = row.Int(12);
    public float TR_SP_TIME { get; } = row.Float(13);
    public int TR_BULLET_INDEX { get; } = row.Int(14);
    public int TR_GUNFIRE_INDEX { get; } = row.Int(15);
    /// <summary>
    /// Three indexes come first and their three amounts follow in the same order, so M2 is columns
    /// 17 and 20.
    /// </summary>
    public int TR_M1_INDEX { get; } = row.Int(16);
    public int TR_M2_INDEX { get; } = row.Int(17);
    public int TR_M3_INDEX { get; } = row.Int(18);
    public int TR_M1_NUMB { get; } = row.Int(19);
    public int TR_M2_NUMB { get; } = row.Int(20);
    public int TR_M3_NUMB { get; } = row.Int(21);
    public int ITEM_CRAFT_PRICE { get; } = row.Int(22);
    public int TR_MUZZLES { get; } = row.Int(23);
}
