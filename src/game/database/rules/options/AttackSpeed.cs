namespace Gunwagon.Game.Database;

/// <summary>A setting of the attack-speed option: how many times as fast, and the seconds between shots.</summary>
public readonly record struct AttackSpeed(float Multiplier, float Interval);
