namespace Gunwagon.Platform;

public sealed partial class Node
{
    /// <summary>Past this many children a node enters every one.</summary>
    internal const int MostMarkedChildren = 64;

    // The first visual is kept on its own: nearly every node that draws carries one, and needs no array for it.
    private Visual onlyVisual = null!;
    private Visual[] visuals = [];
    private int visualCount;
    private ulong entered;
    private bool enteredStale;

    /// <summary>Carries a visual, so that drawing need not look at the many nodes that carry none.</summary>
    internal bool Draws => visualCount > 0;

    /// <summary>The visuals among the components, in their order, so that drawing reads no other component.</summary>
    internal ReadOnlySpan<Visual> Visuals => visualCount == 1 ? new ReadOnlySpan<Visual>(ref onlyVisual) : visuals.AsSpan(0, visualCount);

    /// <summary>For walks of the tree in every frame, which a list read through its interface would slow down.</summary>
    internal List<Node>? ChildList => children;

    /// <summary>
    /// The children that drawing must enter, a bit for each of the first <see cref="MostMarkedChildren"/>: those that are active
    /// and carry a visual or have children of their own. The rest, most of them colliders, scripts, empty places and what is
    /// hidden, are passed without being read. Worked out again only after a child joins or leaves, is shown, hidden or destroyed,
    /// is given its first visual, or gets or loses children of its own.
    /// </summary>
    internal ulong Entered
    {
        get
        {
            if (enteredStale)
            {
                FindEntered();
            }

            return entered;
        }
    }

    /// <summary>Whether drawing enters the child at <paramref name="index"/>, by <see cref="Entered"/>.</summary>
    internal static bool Enters(ulong entered, int index) => index >= MostMarkedChildren || (entered & (1UL << index)) != 0;

    /// <summary>Whether drawing enters any child, by <see cref="Entered"/>.</summary>
    internal bool EntersAny(ulong entered) => entered != 0 || children is { Count: > MostMarkedChildren };

    private void AddVisual(Visual visual)
    {
        if (visualCount == 0)
        {
            (onlyVisual, visualCount) = (visual, 1);
            WalkChanged();
            return;
        }

        if (visualCount >= visuals.Length)
        {
            var grown = new Visual[visualCount * 2];
            Visuals.CopyTo(grown);
            visuals = grown;
        }

        visuals[visualCount++] = visual;
    }

    private void FindEntered()
    {
        (enteredStale, entered) = (false, 0UL);
        var count = Math.Min(children?.Count ?? 0, MostMarkedChildren);
        for (var i = 0; i < count; i++)
        {
            var child = children![i];
            if (child.Active && (child.Draws || child.children is { Count: > 0 }))
            {
                entered |= 1UL << i;
            }
        }
    }

    /// <summary>Whether drawing enters this node changed.</summary>
    private void WalkChanged()
    {
        if (Parent is not null)
        {
            Parent.enteredStale = true;
        }
    }

    /// <summary>This node's children changed, which also decides whether its parent must enter it.</summary>
    private void ChildrenChanged()
    {
        enteredStale = true;
        WalkChanged();
    }
}
