namespace Gunwagon.Platform;

/// <summary>Chained layout settings. Any of them makes a node a widget. Sizes never depend on text, only on these.</summary>
public static class BoxSetup
{
    public static Node Flowing(this Node node, Flow flow, int columns = 1)
    {
        var box = Edit(node);
        (box.Flow, box.Columns) = (flow, columns);
        return node;
    }

    public static Node Size(this Node node, float width, float height) => node.Width(width).Height(height);

    public static Node Size(this Node node, float side) => node.Size(side, side);

    public static Node Width(this Node node, float width)
    {
        var box = Edit(node);
        (box.Width, box.Size) = (width, box.Size with { X = width });
        return node;
    }

    public static Node Height(this Node node, float height)
    {
        var box = Edit(node);
        (box.Height, box.Size) = (height, box.Size with { Y = height });
        return node;
    }

    /// <summary>Takes this share of the room left in a row or column; 0 keeps a child of a row as wide as its content.</summary>
    public static Node Grow(this Node node, float share = 1f)
    {
        Edit(node).Grow = share;
        return node;
    }

    public static Node Gap(this Node node, float gap)
    {
        Edit(node).Gap = gap;
        return node;
    }

    public static Node Pad(this Node node, float all) => node.Pad(all, all);

    public static Node Pad(this Node node, float x, float y) => node.Pad(x, y, x, y);

    public static Node Pad(this Node node, float left, float top, float right, float bottom)
    {
        Edit(node).Padding = new Vector4(left, top, right, bottom);
        return node;
    }

    /// <summary>Holds the widget at a side of its room, at its own size, instead of filling it. Null leaves that axis alone.</summary>
    public static Node Pin(this Node node, Align? x = null, Align? y = null)
    {
        var box = Edit(node);
        (box.PinX, box.PinY) = (x, y);
        return node;
    }

    /// <summary>Where a row or column puts its children when they leave room over. The default is the centre.</summary>
    public static Node Justify(this Node node, Align align)
    {
        Edit(node).Justify = align;
        return node;
    }

    /// <summary>Takes the widget out of its parent's flow and padding, to lie over it like a badge or a cover.</summary>
    public static Node Floating(this Node node)
    {
        Edit(node).Floats = true;
        return node;
    }

    /// <summary>Cuts children off at the edge; they no longer count towards the widget's own size.</summary>
    public static Node Clipping(this Node node)
    {
        Edit(node).Clips = true;
        return node;
    }

    /// <summary>Stops the pointer from reaching what lies under the widget.</summary>
    public static Node Blocking(this Node node)
    {
        Edit(node);
        return node.With(new PointerTarget());
    }

    private static Box Edit(Node node)
    {
        node.InvalidateLayout();
        return node.Box ??= new Box();
    }
}
