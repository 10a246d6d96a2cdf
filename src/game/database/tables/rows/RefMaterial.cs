/*
 * Stores a material's name, rarity and drop data as read; all four drop places need a whole
 * number, since an empty cell throws.
 */
namespace Gunwagon.Game.Database;

/// <summary>A material: its rarity and where it drops.</summary>
public sealed class RefMaterial(TableRow row)
{
    public string ITEM_NAME { get; } = row.Text(1);
    public int ITEM_NAME_INT { get; } = row.Int(2);
    public int ITEM_RARE { get; } = row.Int(3);
    public int ITEM_DROP_TYPE { get; } = row.Int(4);
    public int ITEM_DROP_PLACE_1 { get; } = row.Int(5);
    public int ITEM_DROP_PLACE_2 { get; } = row.Int(6);
    public int ITEM_DROP_PLACE_3 { get; } = row.Int(7);
    public int ITEM_DROP_PLACE_4 { get; } = row.Int(8);
}
