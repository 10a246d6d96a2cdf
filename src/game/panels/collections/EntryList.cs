namespace Gunwagon.Game.Panels;

/// <summary>Builds the scrolling lists of numbered entries.</summary>
internal static class EntryList
{
    /// <summary>The rows that a list shows at once, and a little more: built as the list is first shown, and as many again in
    /// each frame's step from that frame on (see <see cref="BuiltInSteps"/>).</summary>
    public const int RowsAFrame = 6;

    public static Node Build(IEnumerable<int> entries, Func<int, Node> row) =>
        Ui.OnDemand(() => Ui.ScrollInSteps(RowsAFrame, entries.Select(row)));

    /// <summary>Sorts the entries from 1 to <paramref name="count"/> into a tab for each star that has any.</summary>
    public static Node ByStar(TabRow tabs, int count, Func<int, int> starOf, Func<int, Node> row)
    {
        var entries = Enumerable.Range(1, count).ToLookup(starOf);
        return tabs.Build(Tab.ByStar(StarFilter.Stars, star => entries.Contains(star) ? Build(entries[star], row) : null));
    }
}
