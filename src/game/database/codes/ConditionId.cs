namespace Gunwagon.Game.Database;

/// <summary>The status conditions of an enemy. An attacking turret's <c>TR_SP_INDEX</c> is the one it causes.</summary>
public static class ConditionId
{
    public const int None = 0;
    public const int Stun = 1;
    public const int Freeze = 2;
    public const int Burn = 3;
    public const int ArmorBreak = 4;
    public const int Chill = 5;
    public const int Snare = 6;
    public const int Corrode = 7;
    public const int Poison = 8;
    public const int Bleed = 9;
    public const int Slow = 10;
    public const int Knockback = 11;
    public const int Gravity = 12;
    public const int Shock = 13;
    public const int Curse = 14;
    public const int Count = 15;
}
