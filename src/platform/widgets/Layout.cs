/*
 * Turns the settings in each node's Box into a size and an offset, in two passes that must run in
 * this order. Measure goes from the leaves up and stores Natural, the size a widget would take
 * from its own settings and content. Place then goes from the root down, handing each widget a
 * room, from which it writes Size and Offset before its children are placed inside that size.
 * Rooms are measured from the parent's centre with y pointing up, so a column fills from Max.Y
 * downwards.
 */
namespace Gunwagon.Platform;

/// <summary>Sizes and places a tree of widgets: natural sizes from the leaves up, then room from the root down.</summary>
internal static class Layout
{
    public static void Run(Node root)
    {
        Measure(root);
        Place(root, Frame.Bounds);
    }

    /// <summary>
    /// Null for a hidden child, a floating one and a plain node without a box; callers skip these
    /// when they count, sum or hand out cells.
    /// </summary>
    private static Box? InFlow(Node child) => child is { Shown: true, Box.Floats: false } ? child.Box : null;

    /// <summary>
    /// An explicit Grow wins even when it is 0. Without one, only a child of a row that has no
    /// width gets a share.
    /// </summary>
    private static float Share(Box child, Flow flow) =>
        child.Grow ?? (flow == Flow.Row && child.Width is null ? 1f : 0f);

    private static void Measure(Node node)
    {
        var children = node.Children;
        for (var i = 0; i < children.Count; i++)
        {
            if (children[i].Shown)
            {
                Measure(children[i]);
            }
        }

        // Children are measured by now, which ContentSize relies on. A fixed width or height
        // replaces content and padding together, so padding never enlarges it.
        if (node.Box is { } box)
        {
            var padding = new Vector2(box.Padding.X + box.Padding.Z, box.Padding.Y + box.Padding.W);
            var content = padding + (box.Clips ? Vector2.Zero : ContentSize(node, box));
            box.Natural = new Vector2(box.Width ?? content.X, box.Height ?? content.Y);
        }
    }

    private static Vector2 ContentSize(Node node, Box box)
    {
        var (largest, sum, count) = (Vector2.Zero, Vector2.Zero, 0);
        var children = node.Children;
        for (var i = 0; i < children.Count; i++)
        {
            if (InFlow(children[i]) is { } child)
            {
                largest = Vector2.Max(largest, child.Natural);
                sum += child.Natural;
                count++;
            }
        }

        var gaps = box.Gap * Math.Max(count - 1, 0);
        // Integer division rounds the rows up: 5 children in 2 columns give (5 + 1) / 2 = 3. The
        // trailing gap is taken off again below, and the clamp keeps an empty grid from a negative
        // height.
        var cells = new Vector2(box.Columns, (count + box.Columns - 1) / box.Columns);
        return box.Flow switch
        {
            Flow.Row => new Vector2(sum.X + gaps, largest.Y),
            Flow.Column => new Vector2(largest.X, sum.Y + gaps),
            Flow.Grid => Vector2.Max((cells * (largest + new Vector2(box.Gap))) - new Vector2(box.Gap), Vector2.Zero),
            _ => largest,
        };
    }

    private static void Place(Node node, in Rect room)
    {
        if (node.Box is { } box)
        {
            box.Size = new Vector2(
                box.Width ?? (box.PinX is null ? room.Size.X : box.Natural.X),
                box.Height ?? (box.PinY is null ? room.Size.Y : box.Natural.Y));
            var spare = room.Size - box.Size;
            // In a room 100 wide, a box of 40 leaves 60 spare; a side of -0.5 moves its centre by
            // -30, flush with the left edge.
            box.Offset = room.Centre + new Vector2(spare.X * Side(box.PinX), -spare.Y * Side(box.PinY));
        }

        PlaceChildren(node);
    }

    /// <summary>
    /// Maps the enum values 0, 1 and 2 to -0.5, 0 and 0.5; null counts as the centre.
    /// </summary>
    private static float Side(Align? align) => ((int)(align ?? Align.Centre) - 1) / 2f;

    private static void PlaceChildren(Node node)
    {
        var box = node.Box;
        var whole = Rect.Around(Vector2.Zero, box?.Size ?? Vector2.Zero);
        var padding = box?.Padding ?? Vector4.Zero;
        // Padding is left, top, right, bottom. As y points up, the bottom belongs to Min and the
        // top to Max.
        var inner = new Rect(whole.Min + new Vector2(padding.X, padding.W), whole.Max - new Vector2(padding.Z, padding.Y));

        var children = node.Children;
        for (var i = 0; i < children.Count; i++)
        {
            var child = children[i];
            if (child.Shown && InFlow(child) is null)
            {
                Place(child, whole);
            }
            else if (child.Shown && box?.Flow is null or Flow.Stack)
            {
                // Under a plain node there is no room to fill, so a widget takes its natural size.
                Place(child, box is null ? Rect.Around(Vector2.Zero, child.Box!.Natural) : inner);
            }
        }

        if (box?.Flow is Flow.Row or Flow.Column)
        {
            PlaceInLine(children, box, inner);
        }
        else if (box?.Flow is Flow.Grid)
        {
            PlaceInGrid(children, box, inner);
        }
    }

    private static void PlaceInLine(IReadOnlyList<Node> children, Box box, in Rect room)
    {
        var axis = box.Flow == Flow.Row ? 0 : 1;
        // Each child takes off one gap, so one is added first. With room 300, gap 10, a fixed
        // child of 90 and a growing one, 310 - 100 - 10 leaves 200 to grow into.
        var (spare, shares) = (room.Size[axis] + box.Gap, 0f);
        for (var i = 0; i < children.Count; i++)
        {
            if (InFlow(children[i]) is { } child)
            {
                var share = Share(child, box.Flow);
                shares += share;
                spare -= box.Gap + (share > 0f ? 0f : child.Natural[axis]);
            }
        }

        // Left-over room shifts the line only when no child grows; otherwise the shares use it up.
        var along = shares > 0f ? 0f : spare * (Side(box.Justify) + 0.5f);
        for (var i = 0; i < children.Count; i++)
        {
            if (InFlow(children[i]) is { } child)
            {
                var share = Share(child, box.Flow);
                var length = share > 0f ? MathF.Max(spare, 0f) * share / shares : child.Natural[axis];
                var cell = axis == 0
                    ? new Rect(room.Min with { X = room.Min.X + along }, room.Max with { X = room.Min.X + along + length })
                    : new Rect(room.Min with { Y = room.Max.Y - along - length }, room.Max with { Y = room.Max.Y - along });
                Place(children[i], cell);
                along += length + box.Gap;
            }
        }
    }

    private static void PlaceInGrid(IReadOnlyList<Node> children, Box box, in Rect room)
    {
        // The height starts at 0 and becomes that of the tallest child, so all rows are equally
        // high.
        var cell = new Vector2((room.Size.X - (box.Gap * (box.Columns - 1))) / box.Columns, 0f);
        for (var i = 0; i < children.Count; i++)
        {
            cell.Y = MathF.Max(cell.Y, InFlow(children[i])?.Natural.Y ?? 0f);
        }

        for (int i = 0, placed = 0; i < children.Count; i++)
        {
            if (InFlow(children[i]) is not null)
            {
                // Counts placed children, not list positions, so a hidden one leaves no hole. With
                // 3 columns the fifth lands in row 1, column 1.
                var (row, column) = Math.DivRem(placed++, box.Columns);
                var corner = new Vector2(room.Min.X + (column * (cell.X + box.Gap)), room.Max.Y - (row * (cell.Y + box.Gap)) - cell.Y);
                Place(children[i], new Rect(corner, corner + cell));
            }
        }
    }
}
