namespace Gunwagon.Game.Database;

/// <summary>How a plane, side turret or trap fights: a percent of the controlled turret's damage, in bursts with seconds between.</summary>
public readonly record struct SlotCombat(int DamagePercent, int Shots, int RecoverySeconds);
