namespace Gunwagon.Game.Database;

/// <summary>What something adds to a <see cref="Database.Stat"/>.</summary>
public readonly record struct StatBonus(int Stat, int Value);
