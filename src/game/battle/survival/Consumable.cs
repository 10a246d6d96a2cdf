namespace Gunwagon.Game.Battle;

/// <summary>The types of the items that survival enemies drop.</summary>
public static class Consumable
{
    public const int Heal = 0;
    public const int Magnet = 1;
    public const int Undead = 2;
    public const int AllSouls = 3;
    public const int SkillBox = 4;
    public const int Count = 5;
}
