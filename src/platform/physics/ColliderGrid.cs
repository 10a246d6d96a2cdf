/*
 * Gathers the colliders added since the last clear and finds those that meet an area, either by
 * scanning them all or through hashed cells, which are built by the first search that needs them.
 * A cell heads a chain of indices into the full list, while colliders too big for the cells go in
 * a list that is scanned besides. The order is clear, then adds, then searches, since a collider
 * added after the cells are built is missing from them.
 */
namespace Gunwagon.Platform;

/// <summary>The colliders of one tag, hashed by the cell of their centre so that a search reads only its surroundings.</summary>
internal sealed class ColliderGrid
{
    private const float CellSize = 0.5f;
    private const int Side = 64;

    // Below this a plain list is quicker than cells.
    private const int Crowd = 24;

    private readonly List<Collider> all = [];
    private readonly List<Collider> large = [];
    /// <summary>
    /// Runs parallel to the full list: entry i is the index of the next collider in the same cell,
    /// or -1 at the chain's end.
    /// </summary>
    private readonly List<int> nextInCell = [];
    private int[]? firstInCell;
    private bool indexed;

    public void Clear()
    {
        all.Clear();
        large.Clear();
        indexed = false;
    }

    public void Add(Collider collider) => all.Add(collider);

    /// <summary>Adds every collider whose bounds meet the area.</summary>
    public void Search(in Rect area, List<Collider> found)
    {
        // A small collider reaches at most one cell beyond that of its centre.
        var (left, right) = (Cell(area.Min.X) - 1, Cell(area.Max.X) + 1);
        var (bottom, top) = (Cell(area.Min.Y) - 1, Cell(area.Max.Y) + 1);
        var (width, height) = (right - left + 1, top - bottom + 1);
        // Cells repeat every 64 each way, so a wider area would read a slot twice and add its
        // colliders twice. With more cells to read than colliders, the scan is less work.
        if (all.Count < Crowd || width > Side || height > Side || width * height > all.Count)
        {
            Scan(all, area, found);
            return;
        }

        var cells = Index();
        Scan(large, area, found);
        for (var y = bottom; y <= top; y++)
        {
            for (var x = left; x <= right; x++)
            {
                for (var i = cells[Slot(x, y)]; i >= 0; i = nextInCell[i])
                {
                    if (all[i].Bounds.Overlaps(area))
                    {
                        found.Add(all[i]);
                    }
                }
            }
        }
    }

    private static int Cell(float coordinate) => (int)MathF.Floor(Math.Clamp(coordinate, -1e6f, 1e6f) / CellSize);

    /// <summary>
    /// The masks wrap negative cells too: x -1, y 2 gives 2 * 64 + 63 = 191. Distant cells share
    /// slots, so the search must still test bounds.
    /// </summary>
    private static int Slot(int x, int y) => ((y & (Side - 1)) * Side) + (x & (Side - 1));

    private static void Scan(List<Collider> colliders, in Rect area, List<Collider> found)
    {
        foreach (var collider in colliders)
        {
            if (collider.Bounds.Overlaps(area))
            {
                found.Add(collider);
            }
        }
    }

    private int[] Index()
    {
        firstInCell ??= new int[Side * Side];
        if (indexed)
        {
            return firstInCell;
        }

        indexed = true;
        Array.Fill(firstInCell, -1);
        nextInCell.Clear();
        for (var i = 0; i < all.Count; i++)
        {
            var bounds = all[i].Bounds;
            if (bounds.Size.X > 2f * CellSize || bounds.Size.Y > 2f * CellSize)
            {
                large.Add(all[i]);
                // A large collider is in no chain, but its entry keeps the later indices aligned
                // with the full list.
                nextInCell.Add(-1);
            }
            else
            {
                ref var first = ref firstInCell[Slot(Cell(bounds.Centre.X), Cell(bounds.Centre.Y))];
                nextInCell.Add(first);
                first = i;
            }
        }

        return firstInCell;
    }
}
