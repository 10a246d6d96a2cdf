/*
 * Lists the check-in rewards in the order of the days: the position counts from 0, so the 200 gems
 * at index 2 belong to day 3.
 */
namespace Gunwagon.Game.Commerce;

/// <summary>What the seven days of the check-in pay.</summary>
public static class CheckInRewards
{
    public static readonly IReadOnlyList<ItemGrant> Days =
    [
        ItemGrant.Currency(Currency.Gem, 100),
        new(ItemType.TurretPiece, 143, 25),
        ItemGrant.Currency(Currency.Gem, 200),
        ItemGrant.Material(MaterialId.Stone3, 50),
        ItemGrant.Currency(Currency.Gem, 300),
        ItemGrant.Material(MaterialId.Stone4, 20),
        new(ItemType.TurretPiece, 144, 50),
    ];
}
