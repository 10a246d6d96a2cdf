namespace Gunwagon.Game.Database;

/// <summary>What dismantling a turret returns.</summary>
public readonly record struct DismantleYield(Amount Stones, Amount Material);
