namespace Gunwagon.Game.Database;

/// <summary>A reward: an <see cref="ItemType"/> code, the item's index and a count. A turret or a skin is one whatever the count.</summary>
public readonly record struct ItemGrant(int Type, int Index, int Count)
{
    public static ItemGrant Material(int index, int count) => new(ItemType.Material, index, count);

    public static ItemGrant Currency(int kind, int count) => new(ItemType.Currency, kind, count);

    public static ItemGrant Turret(int index) => new(ItemType.Turret, index, 1);

    public static ItemGrant Skin(int index) => new(ItemType.Skin, index, 1);
}
