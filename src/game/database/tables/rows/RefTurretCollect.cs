namespace Gunwagon.Game.Database;

/// <summary>A set of up to six turrets that gives a bonus once all are in the book.</summary>
public sealed class RefTurretCollect(TableRow row) : IBonusRow
{
    public string S_SCO_NAME_STRING { get; } = row.Text(1);
    public int S_SCO_NAME_INT { get; } = row.Int(2);
    public int S_SCO_S1 { get; } = row.Int(3);
    public int S_SCO_S2 { get; } = row.Int(4);
    public int S_SCO_S3 { get; } = row.Int(5);
    public int S_SCO_S4 { get; } = row.Int(6);
    public int S_SCO_S5 { get; } = row.Int(7);
    public int S_SCO_S6 { get; } = row.Int(8);
    public int S_SCO_SP_INDEX { get; } = row.Int(9);
    public int S_SCO_SP_VALUE { get; } = row.Int(10);
    public string S_SCO_ETC { get; } = row.Text(11);

    /// <summary>The six turret columns; 0 is an empty place.</summary>
    public int[] Turrets => field ??= [S_SCO_S1, S_SCO_S2, S_SCO_S3, S_SCO_S4, S_SCO_S5, S_SCO_S6];
}
