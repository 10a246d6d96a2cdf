namespace Gunwagon.Game.Database;

/// <summary>Small helpers for the rules' tables of values by kind.</summary>
internal static class Lookup
{
    /// <summary>The value at a position counted from 0, or the fallback outside the table.</summary>
    public static T At<T>(ReadOnlySpan<T> values, int position, T fallback) =>
        position >= 0 && position < values.Length ? values[position] : fallback;

    /// <summary>A fresh array of bonuses by stat index.</summary>
    public static int[] ByStat(Func<int, int> bonus) => [.. Enumerable.Range(0, Stat.Slots).Select(bonus)];
}
