namespace Gunwagon.Game.Commerce;

/// <summary>The products, by their place in the record's <c>INAPP</c> counters. The stages are tuned to their levels.</summary>
public static class Catalogue
{
    /// <summary>The record counts this many; those past the end of <see cref="Products"/> are empty.</summary>
    public const int Counters = 20;

    public static IReadOnlyList<Product> Products { get; } =
    [
        new(Level: 10, Vip: 2, Gems: 220, PurpleGems: 20),
        new(Level: 16, Vip: 5, Gems: 600, PurpleGems: 50),
        new(Level: 34, Vip: 20, Gems: 2600, PurpleGems: 200),
        new(Level: 44, Vip: 50, Gems: 10_000, PurpleGems: 500),
        new(Level: 8, Vip: 10),
        new(Level: 25, Vip: 5, Gems: 1000, PurpleGems: 50),
        new(Level: 41, Vip: 30, Gems: 6000, PurpleGems: 300),
        new(Level: 14, Vip: 10) { Track = 1 },
        new(Level: 23, Vip: 3, Gems: 300, PurpleGems: 30)
        {
            Goods = [ItemGrant.Material(MaterialId.Stone3, 100), ItemGrant.Currency(Currency.TurretBox, 50)],
            EventMaterial = 300,
        },
        TurretPack(new(Level: 46, Vip: 100, Gems: 10_000, PurpleGems: 1000), turret: 79, gold: 1_000_000, fullBag: (100, 6_000_000)),
        TurretPack(new(Level: 38, Vip: 20, Gems: 2000, PurpleGems: 200), turret: 107, gold: 200_000, fullBag: (50, 500_000)),
        TurretPack(new(Level: 30, Vip: 5, Gems: 500, PurpleGems: 50), turret: 45, gold: 50_000, fullBag: (50, 100_000)),
        new(Level: 32, Vip: 20, Gems: 2000, PurpleGems: 200) { Goods = [Drone(4), Drone(5), Drone(6)] },
        new(Level: 28, Vip: 10) { Track = 2 },
        new(Level: 20, Vip: 10) { Track = 3 },
        new(Level: 36, Vip: 10) { Track = 4 },
    ];

    public static bool Owns(int product) => DataManager.Record.INAPP[product] > 0;

    public static bool IsDue(int product) => !Owns(product) && DataManager.Record.playerLevel >= Products[product].Level;

    /// <summary>The products that the daily reset brings back, or all the others.</summary>
    public static IEnumerable<int> Page(bool daily) =>
        Enumerable.Range(0, Products.Count).Where(product => ProductId.Daily.Contains(product) == daily);

    /// <summary>Whether a product of the page can be bought now. The lobby's dots ask this every second.</summary>
    public static bool AnyDue(bool daily)
    {
        for (var product = 0; product < Products.Count; product++)
        {
            if (ProductId.Daily.Contains(product) == daily && IsDue(product))
            {
                return true;
            }
        }

        return false;
    }

    private static ItemGrant Drone(int index) => new(ItemType.Drone, index, 1);

    private static Product TurretPack(Product pack, int turret, int gold, (int Pieces, int Gold) fullBag) => pack with
    {
        Goods = [ItemGrant.Turret(turret), ItemGrant.Currency(Currency.Gold, gold)],
        FullBagGoods = [new(ItemType.TurretPiece, turret, fullBag.Pieces), ItemGrant.Currency(Currency.Gold, fullBag.Gold)],
        EventMaterial = pack.Gems,
    };
}
