namespace Gunwagon.Game.Database;

/// <summary>The rows of the ruby lab.</summary>
public static class RubyLab
{
    public const int Damage = 0;
    public const int CritChance = 1;
    public const int CritDamage = 2;
    public const int Gold = 3;
    public const int ItemDrop = 4;
    public const int Tp = 5;
}
