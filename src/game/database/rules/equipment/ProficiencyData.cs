namespace Gunwagon.Game.Database;

/// <summary>The table values of one item's proficiency: the base needs of a step, and the bonus that each level gives.</summary>
public readonly record struct ProficiencyData(int Rarity, int Item, int BaseExp, Amount Material, StatBonus Bonus);
