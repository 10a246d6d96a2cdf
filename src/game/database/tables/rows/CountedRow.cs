namespace Gunwagon.Game.Database;

/// <summary>A bonus that is raised by counting one thing (the MON columns) and paying one material.</summary>
public abstract class CountedRow(TableRow row) : IBonusRow
{
    public string S_SCO_NAME_STRING { get; } = row.Text(1);
    public int S_SCO_NAME_INT { get; } = row.Int(2);
    public int S_SCO_RARE { get; } = row.Int(3);
    public int S_SCO_MON_INDEX { get; } = row.Int(4);
    public int S_SCO_MON_NUM { get; } = row.Int(5);
    public int S_SCO_MAT_INDEX { get; } = row.Int(6);
    public int S_SCO_MAT_NUM { get; } = row.Int(7);
    public int S_SCO_SP_INDEX { get; } = row.Int(8);
    public int S_SCO_SP_VALUE { get; } = row.Int(9);
    public string S_SCO_ETC { get; } = row.Text(10);
}
