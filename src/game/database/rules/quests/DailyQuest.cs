namespace Gunwagon.Game.Database;

/// <summary>A daily quest, which pays turret boxes.</summary>
public readonly record struct DailyQuest(int Target, int Progress, int Boxes, Caption Title)
{
    public bool Reached => Progress >= Target;
}
