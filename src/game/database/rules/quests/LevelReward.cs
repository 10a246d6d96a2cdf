namespace Gunwagon.Game.Database;

/// <summary>The reward for a player level. Its types are its own, not <see cref="ItemType"/> codes.</summary>
public readonly record struct LevelReward(int Type, int Index, int Count)
{
    public const int None = 0;
    public const int Turret = 1;
    public const int Material = 2;
    public const int TurretPieces = 3;
}
