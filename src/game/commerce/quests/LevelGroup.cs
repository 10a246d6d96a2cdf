namespace Gunwagon.Game.Commerce;

/// <summary>The player levels whose rewards share a page of the quest panel.</summary>
public readonly record struct LevelGroup(int First, int Last)
{
    public const int LevelsPerTab = 100;

    private static readonly int[] Bounds = [0, 10, 20, 30, 40, 60, 80, LevelsPerTab];

    public IEnumerable<int> Levels => Enumerable.Range(First, Last - First + 1);

    /// <summary>How many pages a tab of levels has.</summary>
    public static int Pages => Bounds.Length - 1;

    /// <summary>The pages of the tab that begins above that level.</summary>
    public static LevelGroup[] Above(int level) => [.. Enumerable.Range(0, Pages).Select(page => Page(level, page))];

    /// <summary>One page of the tab that begins above that level, made without a list of them all.</summary>
    public static LevelGroup Page(int level, int page) => new(level + Bounds[page] + 1, level + Bounds[page + 1]);
}
