namespace Gunwagon.Game.Database;

/// <summary>The products whose ownership changes a rule, by their place in the record's <c>INAPP</c> counters.</summary>
public static class ProductId
{
    public const int AdFree = 4;
    public const int GoalPack1 = 7;
    public const int GoalPack2 = 13;
    public const int Pass3 = 14;
    public const int Pass4 = 15;
}
