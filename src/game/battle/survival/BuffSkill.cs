/*
 * Numbers the survival skills from 1 to 13 so that cards and levels can refer to them by integer.
 */
namespace Gunwagon.Game.Battle;

/// <summary>The indices of the skills on survival's cards.</summary>
public static class BuffSkill
{
    public const int Damage = 1;
    public const int AttackSpeed = 2;
    public const int MaxHp = 3;
    public const int MoveSpeed = 4;
    public const int Magnet = 5;
    public const int Chain = 6;
    public const int Shuriken = 7;
    public const int Shield = 8;
    public const int Trap = 9;
    public const int Bomb = 10;
    public const int Electric = 11;
    public const int SmallHeal = 12;
    public const int LargeHeal = 13;
    /// <summary>
    /// One above the highest index, so an array of this length can be indexed by skill directly.
    /// </summary>
    public const int Slots = 14;
}
