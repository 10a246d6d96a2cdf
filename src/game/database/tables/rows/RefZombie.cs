namespace Gunwagon.Game.Database;

/// <summary>An ordinary enemy of the lobby and the defense mode.</summary>
public sealed class RefZombie(TableRow row) : EnemyRow(row)
{
    public int E_OUT_NUMB { get; } = row.Int(7);
}
