namespace Gunwagon.Game.Commerce;

/// <summary>The normal quests that repeat, each spending the statistic that it counts.</summary>
public static class QuestId
{
    public const int Kills = 4;
    public const int PlayTime = 5;
    public const int Videos = 8;
}
