namespace Gunwagon.Game.Database;

/// <summary>The stat indices that collections, cars, drones and passive skills name their bonus by.</summary>
public static class Stat
{
    public const int None = 0;
    public const int Damage = 1;
    public const int FireRate = 2;
    public const int CritChance = 3;
    public const int CritDamage = 4;
    public const int SpecialChance = 5;
    public const int Gold = 6;
    public const int ItemDrop = 7;
    public const int Tp = 8;
    public const int Attack = 9;

    /// <summary>The length of an array of bonuses by stat index.</summary>
    public const int Slots = 25;
}
