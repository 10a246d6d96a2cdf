namespace Gunwagon.Game.Database;

/// <summary>An entry of the material collection, which takes up to five materials.</summary>
public sealed class RefMatCollect(TableRow row) : IBonusRow
{
    public string S_SCO_NAME_STRING { get; } = row.Text(1);
    public int S_SCO_NAME_INT { get; } = row.Int(2);
    public int S_SCO_RARE { get; } = row.Int(3);
    public int S_SCO_M1_INDEX { get; } = row.Int(4);
    public int S_SCO_M2_INDEX { get; } = row.Int(5);
    public int S_SCO_M3_INDEX { get; } = row.Int(6);
    public int S_SCO_M4_INDEX { get; } = row.Int(7);
    public int S_SCO_M5_INDEX { get; } = row.Int(8);
    public int S_SCO_M1_NUM { get; } = row.Int(9);
    public int S_SCO_M2_NUM { get; } = row.Int(10);
    public int S_SCO_M3_NUM { get; } = row.Int(11);
    public int S_SCO_M4_NUM { get; } = row.Int(12);
    public int S_SCO_M5_NUM { get; } = row.Int(13);
    public int S_SCO_SP_INDEX { get; } = row.Int(14);
    public int S_SCO_SP_VALUE { get; } = row.Int(15);
    public string S_SCO_ETC { get; } = row.Text(16);

    /// <summary>The five materials with their base counts; an empty place is material 0 with count 0.</summary>
    public Amount[] Materials => field ??=
    [
        new(S_SCO_M1_INDEX, S_SCO_M1_NUM),
        new(S_SCO_M2_INDEX, S_SCO_M2_NUM),
        new(S_SCO_M3_INDEX, S_SCO_M3_NUM),
        new(S_SCO_M4_INDEX, S_SCO_M4_NUM),
        new(S_SCO_M5_INDEX, S_SCO_M5_NUM),
    ];
}
