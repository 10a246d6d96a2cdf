namespace Gunwagon.Game.Database;

/// <summary>What a sweep of an egg-hatch stage pays. The stones are counted by star, 1 to 6; element 0 stays empty.</summary>
public readonly record struct EggSweepReward(int Gold, int[] StonesByStar);
