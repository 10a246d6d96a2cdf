namespace Gunwagon.Game.Database;

/// <summary>The rows of the purple-coin lab.</summary>
public static class PurpleLab
{
    public const int Damage = 0;
    public const int CritChance = 1;
    public const int CritDamage = 2;
    public const int Tp = 3;
}
