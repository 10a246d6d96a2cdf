namespace Gunwagon.Game.Database;

/// <summary>The columns with which the stages of most battle modes begin.</summary>
public abstract class DungeonStageRow(TableRow row)
{
    public string STAGE_NAME { get; } = row.Text(1);
    public int STAGE_LV { get; } = row.Int(2);
    public int STAGE_BOSS_INDEX { get; } = row.Int(3);
    public int STAGE_BG_MAP { get; } = row.Int(4);
    public int STAGE_OBSTACLE { get; } = row.Int(5);
    public int STAGE_BGM { get; } = row.Int(6);
}
