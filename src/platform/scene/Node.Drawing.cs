using System.Runtime.CompilerServices;
using System.Runtime.Intrinsics.X86;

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

    /// <summary>
    /// Asks the processor to fetch the children that drawing enters, or (<paramref name="visuals"/>) the first visual and the
    /// list of children of each, all at once. A walk reads each node and then what it leads to, and read one by one those
    /// waits on memory come one after the other: the nodes lie spread over the heap, and the renderer's threads and the step
    /// push them out of the caches between frames. Only a hint: what is read for it is the list and, for the visuals, the
    /// fields of each child that say where they lie; a child that the walk then finds faded out, or a widget outside its clip,
    /// is read and asked for all the same. Where the processor has no such hint nothing happens.
    /// </summary>
    internal static unsafe void FetchEntered(List<Node> children, ulong entered, bool visuals)
    {
        if (!Sse.IsSupported)
        {
            return;
        }

        var count = Math.Min(children.Count, MostMarkedChildren);
        for (var i = 0; i < count; i++)
        {
            if ((entered & (1UL << i)) != 0)
            {
                var child = children[i];
                if (!visuals)
                {
                    Fetch(child);
                }
                else
                {
                    if (child.visualCount > 0)
                    {
                        Fetch(child.onlyVisual);
                    }

                    if (child.children is { } list)
                    {
                        Sse.Prefetch0(Address(list));
                    }
                }
            }
        }
    }

    /// <summary>
    /// Asks the processor to fetch what the node's first visual reads beside itself (a sprite's art, for its area and its
    /// raster), the visual having been asked for as the parent was walked.
    /// </summary>
    internal unsafe void FetchArt()
    {
        if (Sse.IsSupported && visualCount > 0 && onlyVisual.Reads is { } art)
        {
            Sse.Prefetch0(Address(art));
        }
    }

    // A node is 168 bytes, over three or four lines of memory, and the walks read all of them; a sprite's fields lie over about as
    // many. The address is taken as a number, which the collector does not follow: should it move the object meanwhile, the hint
    // is only spent on memory that is no longer it, and a hint never faults, not even past an object's end or on memory given back.
    private static unsafe void Fetch(object target)
    {
        var at = Address(target);
        Sse.Prefetch0(at);
        Sse.Prefetch0(at + 64);
        Sse.Prefetch0(at + 128);
    }

    private static unsafe byte* Address(object target) => (byte*)Unsafe.As<object, nint>(ref target);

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
