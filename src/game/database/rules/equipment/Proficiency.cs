namespace Gunwagon.Game.Database;

/// <summary>How far the player has come with one turret or skin.</summary>
public readonly record struct Proficiency(int Level, float Exp);
