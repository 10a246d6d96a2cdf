namespace Gunwagon.Game.Commerce;

/// <summary>The player levels whose rewards share a page of the quest panel.</summary>
public readonly record struct LevelGroup(int First, int Last)
{
    public const int LevelsPerTab = 100;

    private static readonly int[] Bounds = [0, 10, 20, 30, 40, 60, 80, LevelsPerTab];

    public IEnumerable<int> Levels => Enumerable.Range(First, Last - First + 1);

    /// <summary>The pages of the tab that begins above that level.</summary>
    public static LevelGroup[] Above(int level) => [.. Bounds.Zip(Bounds[1..], (from, to) => new LevelGroup(level + from + 1, level + to))];
}
