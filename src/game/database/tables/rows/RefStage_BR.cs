namespace Gunwagon.Game.Database;

/// <summary>A boss-raid stage. Its chances are per 10,000.</summary>
public sealed class RefStage_BR(TableRow row) : BossStageRow(row)
{
    public int STAGE_TRP_INDEX { get; } = row.Int(9);
    public int STAGE_TRP_PERSENT { get; } = row.Int(10);
    public int STAGE_TR_INDEX { get; } = row.Int(12);
    public int STAGE_TR_PERSENT { get; } = row.Int(13);
}
