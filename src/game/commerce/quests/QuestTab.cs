namespace Gunwagon.Game.Commerce;

/// <summary>The tabs of the quest panel.</summary>
public static class QuestTab
{
    public const int Levels = 0;
    public const int Quests = 1;
    public const int HighLevels = 3;
    public const int Daily = 4;

    /// <summary>Inside <see cref="Quests"/>, before the two tabs that <see cref="NormalQuest"/> names.</summary>
    public const int Gifts = 0;
}
