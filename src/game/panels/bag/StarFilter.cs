namespace Gunwagon.Game.Panels;

/// <summary>A list with a tile for every turret, under tabs that narrow it to one star.</summary>
public sealed class StarFilter
{
    public const int AllStars = 0;
    public const int Stars = 7;

    private readonly List<Node> tiles = [];
    private ScrollList? list;
    private int selected = AllStars;

    public StarFilter(Func<int, Node> tile, Action<int> select)
    {
        var page = Ui.OnDemand(() => BuildList(tile));
        Tabs = [.. Enumerable.Range(0, Stars + 1).Select(star => MenuButton.Tab(TabOf(star), inner: true, () => select(star)))];
        Node = Ui.Column(Ui.Row(Tabs.Select(tab => tab.Node)).Gap(6f).Height(56f), page).Grow();
        Show(AllStars);

        Tab TabOf(int star) => star == AllStars ? new(star, BagCaptions.All, page) : new(star, $"{star}", page, "star_full");
    }

    public Node Node { get; }

    /// <summary>By star, after the tab for all.</summary>
    public MenuButton[] Tabs { get; }

    public void Select(int star)
    {
        if (State_Manager.instance.UI_ACTIVE)
        {
            Show(star);
            list?.Offset = 0f;
            EffectManager.instance.AudioPlay_Click();
        }
    }

    private Node BuildList(Func<int, Node> tile) =>
        list = Ui.Scroll(Ui.Grid(ItemTile.Columns).InSteps(ItemTile.AFrame, Tiles(tile))).Require<ScrollList>();

    // The tiles, in the order of the turrets; a tab picked before the last are built narrows those that follow too.
    private IEnumerable<Node> Tiles(Func<int, Node> tile)
    {
        for (var turret = 1; turret <= DataBaseScript.instance.MAX_INDEX_TURRET; turret++)
        {
            var node = tile(turret);
            tiles.Add(node);
            node.Shown = Fits(turret, selected);
            yield return node;
        }
    }

    private static bool Fits(int turret, int star) => star == AllStars || DataBaseScript.instance.Get_Turret_Rare(turret) == star;

    private void Show(int star)
    {
        selected = star;
        foreach (var (index, tile) in tiles.Index())
        {
            tile.Shown = Fits(index + 1, star);
        }

        foreach (var (index, tab) in Tabs.Index())
        {
            tab.Paint(index == star);
        }
    }
}
