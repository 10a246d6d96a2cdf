namespace Gunwagon.Game.Database;

/// <summary>The products whose ownership changes a rule, by their place in the record's <c>INAPP</c> counters.</summary>
public static class ProductId
{
    public const int AdFree = 4;
    public const int GoalPack1 = 7;
    public const int Drones = 12;
    public const int GoalPack2 = 13;
    public const int Pass3 = 14;
    public const int Pass4 = 15;

    /// <summary>Not a product: the place of automatic fire in the record's <c>ITEM_BUY</c> flags.</summary>
    public const int AutoFireItem = 0;

    /// <summary>The products whose counters the daily reset clears.</summary>
    public static IReadOnlyList<int> Daily { get; } = [3, 5, 6, 8, 9, 10, 11];
}
