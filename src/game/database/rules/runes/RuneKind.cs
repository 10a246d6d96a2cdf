namespace Gunwagon.Game.Database;

/// <summary>The ten kinds that each of the two rune sets has.</summary>
public static class RuneKind
{
    public const int Damage = 0;
    public const int CritChance = 1;
    public const int CritDamage = 2;
    public const int FireRate = 3;
    public const int Gold = 4;
    public const int ItemDrop = 5;
    public const int Cooldown = 6;
    public const int SpecialChance = 7;
    public const int Tp = 8;

    /// <summary>Shortens the ticket refill: a dark rune that of defense, a green one that of the boss raid.</summary>
    public const int TicketTime = 9;
}
