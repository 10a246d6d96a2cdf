namespace Gunwagon.Game.Database;

/// <summary>The rows of the gold lab. Those from 11 up are paid in blue souls.</summary>
public static class GoldLab
{
    public const int Attack = 0;
    public const int CritChance = 1;
    public const int CritDamage = 2;
    public const int EnemyGold = 3;
    public const int Tp = 4;
    public const int Damage = 5;
    public const int SoulAttack = 11;
    public const int SoulCritDamage = 12;
    public const int SoulTp = 13;
    public const int SoulDamage = 14;
}
