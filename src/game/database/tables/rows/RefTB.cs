namespace Gunwagon.Game.Database;

/// <summary>A TB item: its bonuses while equipped and while owned.</summary>
public sealed class RefTB(TableRow row)
{
    public string ITEM_NAME { get; } = row.Text(1);
    public int ITEM_NAME_INT { get; } = row.Int(2);
    public int ITEM_RARE { get; } = row.Int(3);
    public int ITME_DAM_UP { get; } = row.Int(4);
    public int ITME_ATK { get; } = row.Int(5);
    public int ITME_DEF { get; } = row.Int(6);
    public int ITME_HP { get; } = row.Int(7);
    public int ITME_HP_UP { get; } = row.Int(8);
}
