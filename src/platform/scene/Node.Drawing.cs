namespace Gunwagon.Platform;

public sealed partial class Node
{
    private Visual[] visuals = [];
    private int visualCount;
    private Node[] walked = [];
    private int walkedCount;
    private bool walkedStale;

    /// <summary>
    /// The children that drawing must enter, in tree order: those that are active and carry a visual or have children of their
    /// own. The rest, most of them colliders, scripts, empty places and what is hidden, are passed without being read. Worked out
    /// again only after a child joins or leaves, is shown, hidden or destroyed, is given its first visual or gets children of its
    /// own; a child that has since lost its children is still entered, and draws nothing.
    /// </summary>
    internal ReadOnlySpan<Node> Walked
    {
        get
        {
            if (walkedStale)
            {
                FindWalked();
            }

            return walked.AsSpan(0, walkedCount);
        }
    }

    /// <summary>Carries a visual, so that drawing need not look at the many nodes that carry none.</summary>
    internal bool Draws => visualCount > 0;

    /// <summary>The visuals among the components, in their order, so that drawing reads no other component.</summary>
    internal ReadOnlySpan<Visual> Visuals => visuals.AsSpan(0, visualCount);

    private void AddVisual(Visual visual)
    {
        if (visualCount == visuals.Length)
        {
            Array.Resize(ref visuals, Math.Max(1, visualCount * 2));
        }

        visuals[visualCount++] = visual;
        if (visualCount == 1 && Parent is not null)
        {
            Parent.walkedStale = true;
        }
    }

    private void FindWalked()
    {
        walkedStale = false;
        walkedCount = 0;
        var count = children?.Count ?? 0;
        if (walked.Length < count)
        {
            walked = new Node[count];
        }

        for (var i = 0; i < count; i++)
        {
            var child = children![i];
            if (child.Active && (child.Draws || child.children is { Count: > 0 }))
            {
                walked[walkedCount++] = child;
            }
        }

        // Let go of the children that left, so that a kept tree holds nothing it no longer has.
        Array.Clear(walked, walkedCount, walked.Length - walkedCount);
    }

    /// <summary>Whether drawing enters this node changed.</summary>
    private void WalkChanged()
    {
        if (Parent is not null)
        {
            Parent.walkedStale = true;
        }
    }

    /// <summary>This node's children changed, which also decides whether its parent must enter it.</summary>
    private void ChildrenChanged()
    {
        walkedStale = true;
        if (Parent is not null)
        {
            Parent.walkedStale = true;
        }
    }
}
