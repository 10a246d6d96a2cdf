namespace Gunwagon.Game.Database;

/// <summary>So many of a material, or of whatever else the index names.</summary>
public readonly record struct Amount(int Index, int Count);
