/*
 * Tracks one pointer from press to release, fed by Input, which calls Move at the same point
 * before Down or Up. Down remembers the target and the list around it. Move updates the hover and
 * may turn the press into a drag of that list, and Up clicks if the pressed target is still under
 * the pointer. TargetAt searches layers, roots and children in the reverse of Painter's widget
 * order, so that what was drawn last is found first.
 */
namespace Gunwagon.Platform;

/// <summary>Finds the widget under the pointer and turns presses into hovers, clicks and drags.</summary>
public static class Pointer
{
    private const float DragThreshold = 14f;
    private const float WheelStep = 110f;
    internal const double DoubleClickSeconds = 0.35;

    private static PointerTarget? hovered;
    private static ScrollList? listUnderPress;
    private static Vector2 last;
    private static Vector2 pressedAt;
    private static (PointerTarget? Target, double Time) lastClick;

    internal static PointerTarget? Pressed { get; private set; }

    internal static PointerTarget? Selected { get; private set; }

    internal static ScrollList? Dragged { get; private set; }

    /// <summary>The topmost active widget that catches the pointer at this point.</summary>
    public static PointerTarget? TargetAt(Vector2 point)
    {
        var roots = Scene.Roots;
        for (var layer = Layer.Cover; layer > Layer.World && Frame.Bounds.Contains(point); layer--)
        {
            for (var i = roots.Count - 1; i >= 0; i--)
            {
                if (roots[i].Layer == layer)
                {
                    roots[i].RefreshLayout();
                    if (Search(roots[i], Matrix3x2.Identity, point) is { } found)
                    {
                        return found;
                    }
                }
            }
        }

        return null;
    }

    /// <summary>The scroll list that a widget lies in.</summary>
    public static ScrollList? ListAround(Node? node) => node is null ? null : node.Get<ScrollList>() ?? ListAround(node.Parent);

    internal static void Move(Vector2 point)
    {
        // Only vertical travel counts: a press at y 300 is still a press at 286 and becomes a drag
        // at 285. Release then clears Pressed, so the later Up raises no click.
        if (listUnderPress is not null && Dragged is null && MathF.Abs(point.Y - pressedAt.Y) > DragThreshold)
        {
            Dragged = listUnderPress;
            Release();
        }

        // The list moves by the step since the last Move, so travel from moves before the drag
        // began is left out.
        Dragged?.Drag(point.Y - last.Y);
        last = point;

        var target = TargetAt(point);
        if (target != hovered)
        {
            hovered?.Raise(PointerEvent.HoverOut);
            hovered = target;
            target?.Raise(PointerEvent.HoverIn);
        }
    }

    /// <summary>True when a widget took the press.</summary>
    internal static bool Down(Vector2 point)
    {
        Release();
        var target = TargetAt(point);
        (Pressed, pressedAt, Dragged, listUnderPress) = (target, point, null, ListAround(target?.Node));
        listUnderPress?.Halt();
        // A press on empty space has a null target, so it deselects too.
        if (target != Selected)
        {
            Selected?.Raise(PointerEvent.Deselect);
            Selected = target;
            target?.Raise(PointerEvent.Select);
        }

        target?.Raise(PointerEvent.Press);
        return target is not null;
    }

    internal static void Up(Vector2 point)
    {
        var target = Pressed;
        (Dragged, listUnderPress) = (null, null);
        Release();
        if (target is null || TargetAt(point) != target)
        {
            return;
        }

        // A double click forgets its target, so of clicks at 10.0, 10.3 and 10.5 the third counts
        // as single. Real time keeps this working while Time.Scale is 0.
        var twice = lastClick.Target == target && Time.RealNow - lastClick.Time < DoubleClickSeconds;
        lastClick = (twice ? null : target, Time.RealNow);
        target.Raise(PointerEvent.Click);
        if (twice)
        {
            target.Raise(PointerEvent.DoubleClick);
        }
    }

    internal static void Wheel(Vector2 point, float notches) => ListAround(TargetAt(point)?.Node)?.Offset -= notches * WheelStep;

    internal static void Reset() =>
        (hovered, listUnderPress, Pressed, Selected, Dragged, lastClick) = (null, null, null, null, null, default);

    internal static void Release()
    {
        var target = Pressed;
        // Cleared before the event, so that a handler that leads back here finds nothing to
        // release.
        Pressed = null;
        target?.Raise(PointerEvent.Release);
    }

    private static PointerTarget? Search(Node node, in Matrix3x2 parent, Vector2 point)
    {
        if (!node.Active)
        {
            return null;
        }

        var transform = node.LocalTransform * parent;
        var inside = node.Box is { } box && Rect.Around(Vector2.Zero, box.Size).Transformed(transform).Contains(point);
        // A clipping box hides children outside it; with any other box they can be hit beyond its
        // edge.
        if (!inside && node.Box is { Clips: true })
        {
            return null;
        }

        var children = node.Children;
        for (var i = children.Count - 1; i >= 0; i--)
        {
            if (Search(children[i], transform, point) is { } found)
            {
                return found;
            }
        }

        // Reached when no child was hit. A node without a PointerTarget gives null, so the search
        // goes on to what lies beneath it.
        return inside ? node.Get<PointerTarget>() : null;
    }
}
