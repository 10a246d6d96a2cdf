namespace Gunwagon.Game.MainScreen;

/// <summary>How a battle changes its turrets: a longer range, and the game-speed option's fewer but stronger shots.</summary>
public sealed record TurretTuning(float RangeFactor, float DamageFactor = 1f, float RateFactor = 1f);
