/*
 * Fixes a car's values from cells 1 to 9 when the table loads; even BC_LOCKED is a whole number,
 * so "true" in that cell would throw.
 */
namespace Gunwagon.Game.Database;

/// <summary>A battle car: its TP, hit points, bonus and price.</summary>
public sealed class RefBattlecar(TableRow row)
{
    public string STRING_NAME { get; } = row.Text(1);
    public int NAME_INT { get; } = row.Int(2);
    public int BC_TP { get; } = row.Int(3);
    public int BC_HP { get; } = row.Int(4);
    public int BC_SP_INDEX { get; } = row.Int(5);
    public int BC_SP_VAL { get; } = row.Int(6);
    public int BC_BUY_TYPE { get; } = row.Int(7);
    public int BC_BUY_PRICE { get; } = row.Int(8);
    public int BC_LOCKED { get; } = row.Int(9);
}
