/*
 * Gives names to the caption ids that DataBase_Quest uses for its titles, and for the details and
 * suffixes it adds in brackets.
 */
namespace Gunwagon.Game.Database;

/// <summary>The texts that the normal and daily quests are put together from.</summary>
internal static class QuestTitles
{
    public static readonly Caption Purchase = new(11);
    public static readonly Caption Unknown = new(15);
    public static readonly Caption WatchVideos = new(23);
    /// <summary>
    /// Shared by normal quest 0 and daily quests 5 and 6, so another id here changes all three.
    /// </summary>
    public static readonly Caption Clear = new(42);
    public static readonly Caption ClearDefense = new(43);
    public static readonly Caption ClearRaid = new(44);
    public static readonly Caption FillBook = new(45);
    public static readonly Caption PlayTime = new(60);
    public static readonly Caption KillMonsters = new(61);
    public static readonly Caption AdFree = new(269);
    public static readonly Caption ReachLevel = new(384);
    /// <summary>
    /// Not a title: Quest_Text appends it in brackets to quests on the repeating tab.
    /// </summary>
    public static readonly Caption Repeats = new(405);
    /// <summary>
    /// Quest_Text_Daily adds the pack's number, 1 or 2, after it.
    /// </summary>
    public static readonly Caption GoalPack = new(479);
    public static readonly Caption Return = new(511);
    public static readonly Caption Stage = new(513);
    public static readonly Caption DailyKills = new(533);
    public static readonly Caption Upgrade = new(544);
    public static readonly Caption Draw = new(949);
}
