namespace Gunwagon.Game.Database;

/// <summary>A boss of the lobby and the defense mode.</summary>
public sealed class RefZombie_B(TableRow row) : EnemyRow(row)
{
    public float E_TIME { get; } = row.Float(7);
}
