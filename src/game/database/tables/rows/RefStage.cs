/*
 * Describes one lobby stage in 22 cells after the key, all read at construction. It does not
 * extend DungeonStageRow because its columns are laid out differently: STAGE_LV is cell 4 here and
 * cell 2 there.
 */
namespace Gunwagon.Game.Database;

/// <summary>A lobby stage: its enemies, boss and scenery.</summary>
public sealed class RefStage(TableRow row)
{
    public string STAGE_NAME { get; } = row.Text(1);
    public int STAGE_LV_BOSS { get; } = row.Int(2);
    public int STAGE_BOSS { get; } = row.Int(3);
    public int STAGE_LV { get; } = row.Int(4);
    /// <summary>
    /// The ten M columns fill cells 5 to 14 without a gap, so STAGE_M10 is cell 14; a new column
    /// among them would shift every cell number below.
    /// </summary>
    public int STAGE_M1 { get; } = row.Int(5);
    public int STAGE_M2 { get; } = row.Int(6);
    public int STAGE_M3 { get; } = row.Int(7);
    public int STAGE_M4 { get; } = row.Int(8);
    public int STAGE_M5 { get; } = row.Int(9);
    public int STAGE_M6 { get; } = row.Int(10);
    public int STAGE_M7 { get; } = row.Int(11);
    public int STAGE_M8 { get; } = row.Int(12);
    public int STAGE_M9 { get; } = row.Int(13);
    public int STAGE_M10 { get; } = row.Int(14);
    public int STAGE_BG_GROUND { get; } = row.Int(15);
    public int STAGE_BG_WALL { get; } = row.Int(16);
    public int STAGE_BG_GRASS { get; } = row.Int(17);
    public int STAGE_BGM { get; } = row.Int(18);
    public int STAGE_GETITEM { get; } = row.Int(19);
    public int STAGE_OBSTACLE { get; } = row.Int(20);
    public int STAGE_GETGOLD { get; } = row.Int(21);
    public int STAGE_GETBONE { get; } = row.Int(22);
}
