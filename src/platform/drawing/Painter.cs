/*
 * Draws one frame from the bottom up: the camera's background, the world, the widget layers from
 * Field to Cover, then the overlay. The world takes two passes, since its sorting order can cut
 * across the tree: Gather walks the World roots and lists what is on screen in Items and SortKeys,
 * then DrawWorld sorts, draws and empties both lists. Widgets need no list, as DrawWidget draws
 * while it walks, a parent before its children. Both walks hand transform and alpha down the tree;
 * Gather also sums the order, and DrawWidget narrows the clip area.
 */
using System.Runtime.InteropServices;

namespace Gunwagon.Platform;

/// <summary>Draws the scene: the world by sorting order, then the widget layers in tree order. What is off screen is skipped.</summary>
public static class Painter
{
    private static readonly Matrix3x2 ArtToWorld = Matrix3x2.CreateScale(1f / Frame.ArtUnitsPerWorldUnit);
    private static readonly List<Item> Items = [];
    /// <summary>
    /// One number per item, with its order above its index in Items, so that a plain sort leaves
    /// items of equal order in tree order.
    /// </summary>
    private static readonly List<long> SortKeys = [];

    public static void Draw(ICanvas canvas)
    {
        canvas.Clip(Frame.Bounds);
        canvas.Fill(Frame.Bounds, Matrix3x2.Identity, Scene.Camera.Background);
        DrawWorld(canvas);

        var roots = Scene.Roots;
        for (var layer = Layer.Field; layer <= Layer.Cover; layer++)
        {
            for (var i = 0; i < roots.Count; i++)
            {
                if (roots[i].Layer == layer)
                {
                    // Refreshed before the walk reads boxes and transforms; Pointer.TargetAt does
                    // the same before it searches.
                    roots[i].RefreshLayout();
                    DrawWidget(canvas, roots[i], Matrix3x2.Identity, 1f, Frame.Bounds);
                }
            }
        }

        Overlay.Draw(canvas);
    }

    private static void DrawWorld(ICanvas canvas)
    {
        var roots = Scene.Roots;
        var view = Scene.Camera.WorldToFrame;
        for (var i = 0; i < roots.Count; i++)
        {
            if (roots[i].Layer == Layer.World)
            {
                Gather(roots[i], view, 1f, 0);
            }
        }

        var keys = CollectionsMarshal.AsSpan(SortKeys);
        keys.Sort();

        var items = CollectionsMarshal.AsSpan(Items);
        foreach (var key in keys)
        {
            // The cast keeps the low half, which is the index: order 2 at index 5 gives the key 2
            // * 2^32 + 5, which casts to 5. A negative order makes the whole key negative, so it
            // sorts first, and its low half is still the index.
            ref readonly var item = ref items[(int)key];
            item.Visual.Draw(canvas, item.Transform, item.Visual.Color.Faded(item.Alpha), item.Area);
        }

        Items.Clear();
        SortKeys.Clear();
    }

    private static void Gather(Node node, in Matrix3x2 parent, float alpha, int order)
    {
        alpha *= node.Alpha;
        if (!node.Active || alpha <= 0f)
        {
            return;
        }

        // A collider's or a script's node, or a branch of them, has nothing to place.
        var (children, entered) = (node.ChildList, node.Entered);
        if (!node.Draws && !node.EntersAny(entered))
        {
            return;
        }

        node.FetchArt();
        if (children is not null && entered != 0)
        {
            Node.FetchEntered(children, entered, visuals: false);
        }

        order += node.Order;
        var transform = node.LocalTransform * parent;

        // Composed for the first visual only: most nodes that are walked only place their children.
        var composed = false;
        var artToFrame = default(Matrix3x2);
        foreach (var visual in node.Visuals)
        {
            if (visual is { Enabled: true, Alpha: > 0f })
            {
                if (!composed)
                {
                    (artToFrame, composed) = (ArtToWorld * transform, true);
                }

                var area = visual.Area;
                // Tested per visual, not per node: children are walked even when their parent's
                // visuals lie off screen, as they may be placed far from it.
                if (area.Transformed(artToFrame).Overlaps(Frame.Bounds))
                {
                    // The order in the high half, the place in the tree in the low half.
                    SortKeys.Add(((long)(order + visual.Order) << 32) | (uint)Items.Count);
                    Items.Add(new Item(visual, artToFrame, alpha, area));
                }
            }
        }

        if (children is not null && entered != 0)
        {
            Node.FetchEntered(children, entered, visuals: true);
        }

        for (var i = 0; i < children?.Count; i++)
        {
            if (Node.Enters(entered, i))
            {
                Gather(children[i], transform, alpha, order);
            }
        }
    }

    private static void DrawWidget(ICanvas canvas, Node node, in Matrix3x2 parent, float alpha, in Rect clip)
    {
        alpha *= node.Alpha;
        if (!node.Active || alpha <= 0f)
        {
            return;
        }

        var (children, entered) = (node.ChildList, node.Entered);
        if (!node.Draws && !node.EntersAny(entered))
        {
            return;
        }

        node.FetchArt();
        if (children is not null && entered != 0)
        {
            Node.FetchEntered(children, entered, visuals: false);
        }

        var transform = node.LocalTransform * parent;
        var inner = clip;
        if (node.Box is { } box)
        {
            var bounds = Rect.Around(Vector2.Zero, box.Size).Transformed(transform);
            if (!bounds.Overlaps(clip))
            {
                // Drops the whole branch, so children that reach outside this box vanish with it
                // once it leaves the clip area.
                return;
            }

            inner = box.Clips ? clip.Intersect(bounds) : clip;
        }

        foreach (var visual in node.Visuals)
        {
            if (visual is { Enabled: true, Alpha: > 0f })
            {
                // Drawn before the clip is narrowed: a clipping box cuts off its children, not its
                // own visuals.
                visual.Draw(canvas, transform, visual.Color.Faded(alpha));
            }
        }

        if (children is null || !node.EntersAny(entered))
        {
            return;
        }

        Node.FetchEntered(children, entered, visuals: true);
        var clips = inner != clip;
        if (clips)
        {
            canvas.Clip(inner);
        }

        for (var i = 0; i < children.Count; i++)
        {
            if (Node.Enters(entered, i))
            {
                DrawWidget(canvas, children[i], transform, alpha, inner);
            }
        }

        if (clips)
        {
            // The outer area has to be set again, or the siblings drawn next would stay cut to
            // this box.
            canvas.Clip(clip);
        }
    }

    /// <summary>A visual of the world found on screen, with the area it was found to cover there.</summary>
    private readonly record struct Item(Visual Visual, Matrix3x2 Transform, float Alpha, Rect Area);
}
