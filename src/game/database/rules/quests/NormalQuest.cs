namespace Gunwagon.Game.Database;

/// <summary>A normal quest at one of its levels. On tab 1 the target grows with the level; on tab 2 the quest repeats.</summary>
public readonly record struct NormalQuest(int Target, int Progress, int Gems, Caption Title, int MaxLevel, int Tab)
{
    public const int GrowingTab = 1;
    public const int RepeatingTab = 2;

    public bool Reached => Progress >= Target;
}
