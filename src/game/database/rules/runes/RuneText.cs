namespace Gunwagon.Game.Database;

/// <summary>The words of a rune's row: its name, what it does, and what stands before and after its value.</summary>
public readonly record struct RuneText(string Name, string Effect, string Sign, string Unit);
