/*
 * Describes four reward tracks as shared instances that differ in number and product. The number
 * picks the level table, the claimed flags and the goods, while the reward tables here serve
 * tracks 1 and 2 and the rules supply the passes. Nothing is granted or marked here: the rows ask
 * Reached, Owned and Claimed for their state, and Goods for what to show. Rows run from 0 to 9
 * throughout.
 */
namespace Gunwagon.Game.Commerce;

/// <summary>Ten rewards by player level, opened by a product. Tracks 3 and 4, the passes, have a column for everybody too.</summary>
public sealed class GoalTrack
{
    public const int Rows = 10;

    private const int FirstTrackStones = 100;

    // By row of track 1: gems, and the star of the stone. The rubies are a tenth of the gems.
    private static readonly (int Gems, int Star)[] FirstRows =
        [(200, 1), (300, 2), (400, 3), (500, 3), (600, 4), (700, 4), (800, 4), (900, 4), (1000, 5), (1500, 5)];

    /// <summary>
    /// By row of track 2. Its gems are not listed, as Goods works them out from the row.
    /// </summary>
    private static readonly (int Turret, int Star, int Stones)[] SecondRows =
    [
        (125, 3, 100), (126, 4, 50), (127, 5, 25), (123, 5, 25), (131, 5, 25),
        (135, 5, 25), (124, 6, 25), (128, 6, 25), (132, 6, 25), (136, 6, 25),
    ];

    private GoalTrack(int number, int product) => (Number, Product) = (number, product);

    public static GoalTrack First { get; } = new(1, ProductId.GoalPack1);

    public static GoalTrack Second { get; } = new(2, ProductId.GoalPack2);

    public static GoalTrack Third { get; } = new(3, ProductId.Pass3);

    public static GoalTrack Fourth { get; } = new(4, ProductId.Pass4);

    public int Number { get; }

    public int Product { get; }

    public bool Owned => Catalogue.Owns(Product);

    /// <summary>Whether some row can be claimed now.</summary>
    public bool HasDue
    {
        get
        {
            for (var row = 0; row < Rows; row++)
            {
                // A pass's free column counts without the product: a player who has reached row 0
                // of track 3 has something due until that free reward is claimed. The paid column
                // counts for owners alone.
                if (Reached(row) && ((Owned && !Claimed()[row]) || (IsPass && !Claimed(free: true)[row])))
                {
                    return true;
                }
            }

            return false;
        }
    }

    private bool IsPass => Number > 2;

    private static DataManager.GameData Record => DataManager.Record;

    private static DataBaseScript Rules => DataBaseScript.instance;

    /// <summary>
    /// Numbers other than 1 to 3 fall to the fourth table, as they do in Claimed.
    /// </summary>
    public int Level(int row) => (Number switch
    {
        1 => Rules.GOAL_LV_1,
        2 => Rules.GOAL_LV_2,
        3 => Rules.GOAL_LV_3,
        _ => Rules.GOAL_LV_4,
    })[row];

    public bool Reached(int row) => Record.playerLevel >= Level(row);

    /// <summary>The record's flags of one column, by row.</summary>
    public bool[] Claimed(bool free = false) => Number switch
    {
        1 => Record.GOALPACK_END,
        2 => Record.GOALPACK_2_END,
        3 => free ? Record.GOALPACK_3_END_FREE : Record.GOALPACK_3_END,
        _ => free ? Record.GOALPACK_4_END_FREE : Record.GOALPACK_4_END,
    };

    /// <summary>
    /// Row 0 of track 1 gives 200 gems, 20 rubies, 10 purple gems and 100 stones of star 1. Row 9
    /// of track 2 gives turret 136, 1100 gems, 100 purple gems and 25 stones of star 6. The column
    /// matters for passes only.
    /// </summary>
    public ItemGrant[] Goods(int row, bool free = false)
    {
        // Both tables are read before the track is known, so a row outside 0 to 9 throws for
        // passes too.
        var (first, second) = (FirstRows[row], SecondRows[row]);
        var purpleGems = ItemGrant.Currency(Currency.PurpleGem, 10 + (10 * row));
        return Number switch
        {
            1 => [Gems(first.Gems), ItemGrant.Currency(Currency.Ruby, first.Gems / 10), purpleGems, Stones(first.Star, FirstTrackStones)],
            2 => [ItemGrant.Turret(second.Turret), Gems(200 + (100 * row)), purpleGems, Stones(second.Star, second.Stones)],
            _ => [Rules.Get_LVPACK_GET_ITEM_One(Number, row, free)],
        };
    }

    public string Title(int row) => $"[Lv.{Level(row)}] {ShopCaptions.Commander}";

    private static ItemGrant Gems(int count) => ItemGrant.Currency(Currency.Gem, count);

    /// <summary>
    /// Stones have consecutive material numbers by star, so star 1 is Stone1 itself and star 3 is
    /// Stone1 + 2.
    /// </summary>
    private static ItemGrant Stones(int star, int count) => ItemGrant.Material(MaterialId.Stone1 + star - 1, count);
}
