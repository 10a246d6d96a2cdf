namespace Gunwagon.Game.Database;

/// <summary>The reward for reaching a player level. Its item types are its own: 0 none, 1 turret, 2 material, 3 turret pieces.</summary>
public sealed class RefQuest_Lv(TableRow row)
{
    public string STRING_NAME { get; } = row.Text(1);
    public int ITEM_TYPE { get; } = row.Int(2);
    public int ITEM_INDEX { get; } = row.Int(3);
    public int ITEM_NUMB { get; } = row.Int(4);
}
