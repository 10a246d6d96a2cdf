/*
 * Keeps a skin's bonuses as whole numbers from fixed cells, with the one for owning it in cell 7.
 */
namespace Gunwagon.Game.Database;

/// <summary>A skin: its bonuses while worn and while owned.</summary>
public sealed class RefSkin(TableRow row)
{
    public string S_NAME_STRING { get; } = row.Text(1);
    public int S_NAME { get; } = row.Int(2);
    public int S_STAR { get; } = row.Int(3);
    public int S_DAMUP { get; } = row.Int(4);
    public int S_ATTACK_SPEED { get; } = row.Int(5);
    public int S_TP_UP { get; } = row.Int(6);
    public int S_PASSIVE_DAMUP { get; } = row.Int(7);
    /// <summary>
    /// Unlike EQ_ETC in Ref19Adv this is a number, so words here stop the load.
    /// </summary>
    public int S_ETC { get; } = row.Int(8);
}
