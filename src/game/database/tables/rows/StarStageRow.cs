namespace Gunwagon.Game.Database;

/// <summary>A boss stage whose turret rewards are drawn by star. Its chances, in percent, are those of keeping the star.</summary>
public abstract class StarStageRow(TableRow row) : BossStageRow(row)
{
    public int STAGE_TRP_RARE { get; } = row.Int(9);
    public float STAGE_TRP_PERSENT { get; } = row.Float(10);
    public int STAGE_TR_RARE { get; } = row.Int(12);
    public float STAGE_TR_PERSENT { get; } = row.Float(13);
}
