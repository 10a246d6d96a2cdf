/*
 * Takes columns 1 to 10 of one row by position at construction, and keeps the values unchanged
 * afterwards.
 */
namespace Gunwagon.Game.Database;

/// <summary>A sword soul.</summary>
public sealed class RefSwordsoul(TableRow row)
{
    public string ITEM_NAME { get; } = row.Text(1);
    public int ITEM_NAME_INT { get; } = row.Int(2);
    public int ITEM_RARE { get; } = row.Int(3);
    public int ITME_DAM_UP { get; } = row.Int(4);
    /// <summary>
    /// Index and value sit side by side, so the second pair is columns 7 and 8.
    /// </summary>
    public int ITME_SP_1_INDEX { get; } = row.Int(5);
    public int ITME_SP_1_VAL { get; } = row.Int(6);
    public int ITME_SP_2_INDEX { get; } = row.Int(7);
    public int ITME_SP_2_VAL { get; } = row.Int(8);
    public int BUY_TYPE { get; } = row.Int(9);
    public int BUY_PRICE { get; } = row.Int(10);
}
