namespace Gunwagon.Game.Battle;

/// <summary>The phases of a dungeon boss, in the order in which they come.</summary>
public enum BossPhase
{
    Entering,
    Drones,
    Beams,
}
