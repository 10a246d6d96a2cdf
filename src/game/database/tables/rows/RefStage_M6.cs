/*
 * Reads columns 7 to 11 once, at construction, from the same row that it hands to its base class.
 */
namespace Gunwagon.Game.Database;

/// <summary>An egg-hatch stage.</summary>
public sealed class RefStage_M6(TableRow row) : DungeonStageRow(row)
{
    public int STAGE_MAX_NUMB_ONE { get; } = row.Int(7);
    public int STAGE_EGG_INDEX { get; } = row.Int(8);
    public int STAGE_DROP_PERSENT { get; } = row.Int(9);
    public int STAGE_NEXT_EGG_PER { get; } = row.Int(10);
    public int STAGE_NNEXT_EGG_PER { get; } = row.Int(11);
}
