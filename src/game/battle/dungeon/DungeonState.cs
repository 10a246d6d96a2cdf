namespace Gunwagon.Game.Battle;

/// <summary>Where a dungeon battle stands.</summary>
public enum DungeonState
{
    Playing = 0,
    Paused = 1,
    Waiting = 4,
    Ending = 8,
    Defeated = 9,
    Cleared = 10,
}
