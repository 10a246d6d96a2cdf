/*
 * Ties the texts of the dungeon battle to their numbers, one shared Caption each, and lets Goal
 * choose the one that states a mode's aim.
 */
namespace Gunwagon.Game.Battle;

/// <summary>The words of the dungeon battle's screens.</summary>
public static class DungeonCaptions
{
    public static readonly Caption Best = new(997);
    public static readonly Caption Lobby = new(2913);
    public static readonly Caption Restart = new(2914);
    public static readonly Caption Next = new(2915);
    public static readonly Caption DoubleReward = new(2916);
    public static readonly Caption Doubled = new(2917);
    public static readonly Caption Ranking = new(2918);
    public static readonly Caption DefenseGoal = new(2919);
    public static readonly Caption RaidGoal = new(2920);
    public static readonly Caption AlienGoal = new(2921);
    public static readonly Caption AdventureGoal = new(2922);
    public static readonly Caption ShipGoal = new(2923);
    public static readonly Caption TicketKept = new(2924);
    public static readonly Caption GrowStronger = new(2925);
    public static readonly Caption TapToFire = new(2926);
    /// <summary>
    /// This number lies outside the run from 2913 to 2926, so don't derive one from a caption's
    /// place in the list.
    /// </summary>
    public static readonly Caption TurretRefused = new(2960);

    /// <summary>
    /// A mode without an arm of its own gets the ship's goal instead of an exception, so a new mode
    /// needs an arm here.
    /// </summary>
    public static Caption Goal(int mode) => mode switch
    {
        GameMode.Defense => DefenseGoal,
        GameMode.BossRaid => RaidGoal,
        GameMode.AlienHunt => AlienGoal,
        GameMode.Adventure => AdventureGoal,
        _ => ShipGoal,
    };
}
