namespace Gunwagon.Game.Database;

/// <summary>What stands before and after a value. Both are null for a lab row that does not exist.</summary>
public readonly record struct Affixes(string? Prefix, string? Suffix);
