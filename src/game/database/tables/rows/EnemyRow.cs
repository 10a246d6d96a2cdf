/*
 * Reads the shared enemy cells once, while a row is built, so a missing or malformed cell throws
 * then and not in battle.
 */
namespace Gunwagon.Game.Database;

/// <summary>The columns that ordinary enemies and bosses share.</summary>
public abstract class EnemyRow(TableRow row)
{
    public string E_NAME { get; } = row.Text(1);
    public int E_NAME_INT { get; } = row.Int(2);
    public int E_DAMAGE { get; } = row.Int(3);
    public float E_ATSPEED { get; } = row.Float(4);
    public float E_MOVESPEED { get; } = row.Float(5);
    public int E_HP { get; } = row.Int(6);
    /// <summary>
    /// Cell 7 is not read here, hence the jump from 6.
    /// </summary>
    public float E_SCALE { get; } = row.Float(8);
    public int E_CHEST_PER { get; } = row.Int(9);
    public int E_GOLD { get; } = row.Int(10);
    public float E_RANGE { get; } = row.Float(11);
    public int E_REGIST { get; } = row.Int(12);
}
