namespace Gunwagon.Game.Database;

/// <summary>One of the four collections with levels: its table beside the record's flags and levels. Entries count from 1.</summary>
internal readonly struct CollectionView<T>(Table<T> rows, bool[] registered, int[] levels, int entries)
    where T : IBonusRow
{
    public int Registered => registered.AsSpan(1, entries).Count(true);

    /// <summary>A registered entry gives its value once, and once more for each level.</summary>
    public int Bonus(int stat)
    {
        var sum = 0L;
        for (var key = 1; key <= entries; key++)
        {
            if (registered[key] && rows[key] is var row && row.S_SCO_SP_INDEX == stat)
            {
                sum += row.S_SCO_SP_VALUE * (1L + levels[key]);
            }
        }

        return int.CreateSaturating(sum);
    }

    /// <summary>How many entries are not registered yet and pass the test, which is given their row and the star.</summary>
    public int CountOpen(int star, Func<T, int, bool> ready)
    {
        var count = 0;
        for (var key = 1; key <= entries; key++)
        {
            count += !registered[key] && ready(rows[key], star) ? 1 : 0;
        }

        return count;
    }
}
