namespace Gunwagon.Game.Panels;

/// <summary>A list with a tile for every turret, under tabs that narrow it to one star.</summary>
public sealed class StarFilter
{
    public const int AllStars = 0;
    public const int Stars = 7;

    private readonly Node[] tiles;
    private readonly ScrollList list;

    public StarFilter(Func<int, Node> tile, Action<int> select)
    {
        tiles = [.. Enumerable.Range(1, DataBaseScript.instance.MAX_INDEX_TURRET).Select(tile)];
        list = Ui.ScrollGrid(ItemTile.Columns, tiles).Require<ScrollList>();
        Tabs = [.. Enumerable.Range(0, Stars + 1).Select(star => MenuButton.Tab(TabOf(star), inner: true, () => select(star)))];
        Node = Ui.Column(Ui.Row(Tabs.Select(tab => tab.Node)).Gap(6f).Height(56f), list).Grow();
        Show(AllStars);

        Tab TabOf(int star) => star == AllStars ? new(star, BagCaptions.All, list) : new(star, $"{star}", list, "star_full");
    }

    public Node Node { get; }

    /// <summary>By star, after the tab for all.</summary>
    public MenuButton[] Tabs { get; }

    public void Select(int star)
    {
        if (State_Manager.instance.UI_ACTIVE)
        {
            Show(star);
            list.Offset = 0f;
            EffectManager.instance.AudioPlay_Click();
        }
    }

    private void Show(int star)
    {
        foreach (var (index, tile) in tiles.Index())
        {
            tile.Shown = star == AllStars || DataBaseScript.instance.Get_Turret_Rare(index + 1) == star;
        }

        foreach (var (index, tab) in Tabs.Index())
        {
            tab.Paint(index == star);
        }
    }
}
