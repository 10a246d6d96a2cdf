namespace Gunwagon.Game.Database;

/// <summary>A stage that is one boss fight, paid in gold and a material.</summary>
public abstract class BossStageRow(TableRow row) : DungeonStageRow(row)
{
    public int STAGE_MAT_INDEX { get; } = row.Int(7);
    public int STAGE_MAT_NUM { get; } = row.Int(8);
    public int STAGE_GET_GOLD { get; } = row.Int(11);
    public float STAGE_MAP_SPEED { get; } = row.Float(14);
}
