/*
 * Keeps the running bodies and colliders in static lists, which components join when shown and
 * which each step thins out. A step moves the bodies, then measures the colliders and sorts them
 * into one grid per tag, and only then lets each watcher look for changes and hear of them. The
 * finding fills shared scratch lists and the raising reads them straight after, so a handler must
 * not start another step. Contacts live on between steps as chains in the contact store, and
 * comparing them with what is found now gives the enters and exits.
 */
namespace Gunwagon.Platform;

/// <summary>Moves bodies and raises trigger events once a frame: the oldest collider first, its contacts nearest first.</summary>
public static class Physics
{
    private static readonly List<Body> Bodies = [];
    private static readonly List<Collider> Colliders = [];
    /// <summary>
    /// Indexed by the position of a tag's bit: a tag with bits 0b100 has grid 2.
    /// </summary>
    private static readonly ColliderGrid[] Grids = [.. Enumerable.Range(0, Tag.MaxCount).Select(_ => new ColliderGrid())];
    private static readonly List<Collider> Nearby = [];
    private static readonly List<Collider> Left = [];
    private static readonly List<(float Distance, int Index)> Entered = [];
    /// <summary>
    /// Goes up with each watcher's search and is stamped on the colliders found, so that marks from
    /// earlier searches go stale without being cleared.
    /// </summary>
    private static long search;

    /// <summary>The collider with one of these tags that lies under a point; of several, the one whose centre is nearest.</summary>
    public static Collider? At(Vector2 point, Tag tags)
    {
        var (best, nearest) = ((Collider?)null, float.MaxValue);
        foreach (var collider in Colliders)
        {
            if (collider.Running && tags.Includes(collider.Tag))
            {
                // The shape dates from the last measuring and the node may have moved since, so it
                // is taken anew before the test.
                collider.Measure();
                var distance = Vector2.DistanceSquared(collider.Shape.Centre, point);
                if (distance < nearest && collider.Shape.DistanceTo(point) <= 0f)
                {
                    (best, nearest) = (collider, distance);
                }
            }
        }

        return best;
    }

    /// <summary>The collider with one of these tags whose node is nearest to a point; of equally near ones, the oldest.</summary>
    public static Collider? Nearest(Vector2 point, Tag tags)
    {
        var (best, nearest) = ((Collider?)null, float.MaxValue);
        foreach (var collider in Colliders)
        {
            // Measures to the node itself, so the collider's offset and size play no part and no
            // shape has to be measured.
            if (tags.Includes(collider.Tag) && collider.Running && Vector2.DistanceSquared(collider.Node.Position, point) is var distance
                && distance < nearest)
            {
                (best, nearest) = (collider, distance);
            }
        }

        return best;
    }

    internal static void Add(Collider collider)
    {
        // A collider hidden and shown again between two steps is still in the list. The flag keeps
        // it from being listed twice, and it keeps its place in the order.
        if (!collider.Listed)
        {
            collider.Listed = true;
            Colliders.Add(collider);
        }
    }

    internal static void Add(Body body)
    {
        if (!body.Listed)
        {
            body.Listed = true;
            Bodies.Add(body);
        }
    }

    internal static void Reset()
    {
        Bodies.Clear();
        Colliders.Clear();
        ContactStore.Clear();
        Array.ForEach(Grids, grid => grid.Clear());
    }

    /// <summary>Drops at once the bodies and colliders of nodes that are gone, which never move or touch again.</summary>
    internal static void LetGoOfGone()
    {
        var kept = 0;
        for (var i = 0; i < Bodies.Count; i++)
        {
            var body = Bodies[i];
            // The assignment is meant: it clears the flag of a body that leaves, so that showing
            // it again can list it anew. Those kept close up in order: of A, gone, C, the last
            // moves to index 1 and one entry is cut off the end.
            if (body.Listed = !body.NodeGone)
            {
                if (kept != i)
                {
                    Bodies[kept] = body;
                }

                kept++;
            }
        }

        Bodies.RemoveRange(kept, Bodies.Count - kept);
        kept = 0;
        for (var i = 0; i < Colliders.Count; i++)
        {
            var collider = Colliders[i];
            if (collider.Listed = !collider.NodeGone)
            {
                if (kept != i)
                {
                    Colliders[kept] = collider;
                }

                kept++;
            }
        }

        Colliders.RemoveRange(kept, Colliders.Count - kept);
    }

    internal static void Step()
    {
        if (Time.Delta <= 0f || Scene.Leaving)
        {
            return;
        }

        // Those that stopped leave, the rest keep their order, stored again only once one before them has left.
        var kept = 0;
        for (var i = 0; i < Bodies.Count; i++)
        {
            var body = Bodies[i];
            if (body.Listed = body.Running)
            {
                if (kept != i)
                {
                    Bodies[kept] = body;
                }

                kept++;
                // Moving comes before the colliders are measured below, so that their shapes stand
                // at the new place and their travel is that of this step.
                body.Move(Time.Delta);
            }
        }

        Bodies.RemoveRange(kept, Bodies.Count - kept);
        foreach (var grid in Grids)
        {
            grid.Clear();
        }

        kept = 0;
        for (var i = 0; i < Colliders.Count; i++)
        {
            var collider = Colliders[i];
            if (collider.Listed = collider.Running)
            {
                if (kept != i)
                {
                    Colliders[kept] = collider;
                }

                kept++;
                collider.Measure();
                if (collider.Tag != Tag.None)
                {
                    // A collider goes into one grid only, by its lowest bit, so a watcher that
                    // sees several tags still finds it once.
                    Grids[BitOperations.TrailingZeroCount(collider.Tag.Bits)].Add(collider);
                }
            }
        }

        Colliders.RemoveRange(kept, Colliders.Count - kept);

        // Colliders that a contact spawns wait for the next step.
        for (int i = 0, count = Colliders.Count; i < count && !Scene.Leaving; i++)
        {
            // Running is asked again here because a handler of an earlier watcher may have stopped
            // this one since it was measured.
            if (Colliders[i] is { Running: true, Sees.Bits: not 0 } watcher)
            {
                FindChanges(watcher);
                RaiseChanges(watcher);
            }
        }
    }

    private static void FindChanges(Collider watcher)
    {
        search++;
        var (shape, bounds, travel) = (watcher.Shape, watcher.Bounds, watcher.Travel);
        // The path runs from here to the present centre: a centre at (5, 0) after a travel of (2,
        // 0) started at (3, 0). Only the watcher's path is swept; the others count where they were
        // measured.
        var start = shape.Centre - travel;
        var swept = bounds.Union(new Rect(bounds.Min - travel, bounds.Max - travel));
        // Only a body's move sets the travel, so without this a collider whose body has stopped
        // would sweep its last path again.
        watcher.Travel = Vector2.Zero;

        Nearby.Clear();
        // Each round drops the lowest bit: 0b1010 searches grid 1, then 0b1000 searches grid 3,
        // then nothing is left.
        for (var tags = watcher.Sees.Bits; tags != 0; tags &= tags - 1)
        {
            Grids[BitOperations.TrailingZeroCount(tags)].Search(swept, Nearby);
        }

        foreach (var other in Nearby)
        {
            if (other.Running && other.Node != watcher.Node && shape.Touches(other.Shape, start))
            {
                other.FoundIn = search;
            }
        }

        // The contacts still found stay in their order; those left, or of an earlier life of the other, go.
        Left.Clear();
        var kept = -1;
        for (var contact = watcher.FirstContact; contact >= 0;)
        {
            ref var entry = ref ContactStore.At(contact);
            // Both are copied out first, because freeing the contact below overwrites its entry.
            var (other, next) = (entry.Other!, entry.Next);
            if (other.FoundIn == search && other.Epoch == entry.Epoch)
            {
                other.KnownIn = search;
                kept = contact;
            }
            else
            {
                // One found again but in a new life gets no exit. Its old contact goes and it is
                // not marked as known, so it is entered afresh.
                if (other.FoundIn != search)
                {
                    Left.Add(other);
                }

                if (kept < 0)
                {
                    watcher.FirstContact = next;
                }
                else
                {
                    // Links past the contact that goes: in the chain 3, 7, 2, dropping 7 makes 2
                    // follow 3.
                    ContactStore.At(kept).Next = next;
                }

                ContactStore.Free(contact);
            }

            contact = next;
        }

        watcher.LastContact = kept;

        Entered.Clear();
        for (var i = 0; i < Nearby.Count; i++)
        {
            if (Nearby[i].FoundIn == search && Nearby[i].KnownIn != search)
            {
                // Distance counts from the start of the path, so a fast collider meets first what
                // it reached first. Equal distances fall back on the index.
                Entered.Add((Nearby[i].Shape.DistanceTo(start), i));
            }
        }

        Entered.Sort();
    }

    private static void RaiseChanges(Collider watcher)
    {
        var epoch = watcher.Epoch;
        foreach (var other in Left)
        {
            Raise(watcher, epoch, other, entering: false);
        }

        foreach (var (_, index) in Entered)
        {
            // An earlier handler may have stopped the other, or hidden the watcher, whose contacts
            // were freed then and must not be added to.
            if (Nearby[index] is { Running: true } other && watcher.Epoch == epoch)
            {
                // The contact is stored before the handlers run, so that if one of them hides the
                // watcher it is freed with the rest.
                watcher.Touch(other);
                Raise(watcher, epoch, other, entering: true);
            }
        }
    }

    // A handler may destroy or rearm the collider; what it had found before that no longer counts.
    private static void Raise(Collider watcher, int epoch, Collider other, bool entering)
    {
        // Every running component on the watcher's node hears of it, not the collider alone; the
        // other's node is told nothing.
        foreach (var component in watcher.Node.Components)
        {
            if (!component.Running || watcher.Epoch != epoch || Scene.Leaving)
            {
                continue;
            }

            if (entering)
            {
                component.OnEnter(other);
            }
            else
            {
                component.OnExit(other);
            }
        }
    }
}
