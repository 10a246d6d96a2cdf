namespace Gunwagon.Game.Panels;

/// <summary>A scrolling list that builds its rows when first shown: there are hundreds, and the lobby loads after each battle.</summary>
internal sealed class EntryList : Component
{
    private readonly Node content = Ui.Column();
    private readonly IEnumerable<int> entries;
    private readonly Func<int, Node> row;

    public EntryList(IEnumerable<int> entries, Func<int, Node> row)
    {
        (this.entries, this.row) = (entries, row);
        Ui.Scroll(content).With(this);
    }

    /// <summary>Sorts the entries from 1 to <paramref name="count"/> into a tab for each star that has any.</summary>
    public static Node ByStar(TabRow tabs, int count, Func<int, int> starOf, Func<int, Node> row)
    {
        var entries = Enumerable.Range(1, count).ToLookup(starOf);
        return tabs.Build(Tab.ByStar(StarFilter.Stars, star => entries.Contains(star) ? new EntryList(entries[star], row).Node : null));
    }

    protected override void OnShow()
    {
        if (content.Children.Count == 0)
        {
            content.Add(entries.Select(row));
        }
    }
}
