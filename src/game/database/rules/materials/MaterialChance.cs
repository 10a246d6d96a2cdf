namespace Gunwagon.Game.Database;

/// <summary>A material and its chance to drop, in percent.</summary>
public readonly record struct MaterialChance(int Index, float Percent);
