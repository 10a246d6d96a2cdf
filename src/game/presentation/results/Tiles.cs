namespace Gunwagon.Game.Presentation;

/// <summary>Builds and fills the tiles of a window with many prizes.</summary>
internal static class Tiles
{
    private const int MostWithNames = 12;

    // However many there are, all have sprung up within this time.
    private const float DealSeconds = 0.7f;

    public static T[] Make<T>(int count, Func<PrizeCard, T> make)
        where T : Component => [.. Enumerable.Range(0, count).Select(i =>
        {
            var card = count <= MostWithNames ? PrizeCard.Medium() : PrizeCard.Small();
            card.Node.Playing(Flourish.PopIn(0.12f + (i * MathF.Min(0.06f, DealSeconds / count)))).With(make(card), out var tile);
            return tile;
        })];

    /// <summary>Rows rather than a grid, so that a short last row is centred.</summary>
    public static Node Lay(IReadOnlyList<Component> tiles) =>
        Ui.Column(tiles.Chunk(tiles.Count <= MostWithNames ? 4 : 7).Select(row => Ui.Row(row.Select(tile => tile.Node)).Gap(6f))).Gap(6f);

    /// <summary>Shows and fills the tiles that have a prize, and hides the rest.</summary>
    public static void Fill<T>(IReadOnlyList<T> tiles, Func<int, bool> used, Action<T, int> fill)
        where T : Component
    {
        for (var i = 0; i < tiles.Count; i++)
        {
            tiles[i].Node.Shown = used(i);
            if (tiles[i].Node.Shown)
            {
                fill(tiles[i], i);
            }
        }
    }

    /// <summary>Fills a tile for each index above 0.</summary>
    public static void Fill<T>(IReadOnlyList<T> tiles, int[] indexes, Action<T, int> fill)
        where T : Component => Fill(tiles, i => indexes.ElementAtOrDefault(i) > 0, fill);
}
