namespace Gunwagon.Platform;

/// <summary>
/// Keeps the trees of one kind that have left the scene and hands them out again, for what is spawned many times a second, such as
/// a shot, a flash or a spark, which would otherwise be built anew each time. A tree comes back with the settings, components and
/// children it was first built with, each component set back by its own <c>OnRenew</c>, then <c>renew</c> sets it up as its
/// template would. Only a tree whose root was destroyed itself, each node with its components as built and under the node it was
/// built under, is kept; a node of it that was destroyed alone comes back too. A kept tree is handed out once the frame loop and
/// the physics have let go of it, so that it comes into their lists where a new one would. A reference kept to a node of it tests
/// as gone until it is handed out again, and a <see cref="Held"/> one for good.
/// </summary>
public sealed class Pool
{
    private static int generation;

    // The pools of kinds that only one scene brings on, which let go of what they keep as a scene is left.
    private static readonly List<Pool> OfOneScene = [];
    private readonly Queue<Node> kept = new();
    private readonly Template build;
    private readonly Action<Node>? renew;
    private Node.Setup[] setups = [];
    private int[] parents = [];
    private int keptIn;

    // The trees of this run that are kept or out in the scene, so that stocking builds only what the pool lacks. One that went
    // down with a node above it never comes back, yet is still counted.
    private int owned;

    // What the makers of this kind that are in the scene want ready between them; see Want.
    private int wanted;

    /// <param name="ofOneScene">
    /// For a kind that only one scene brings on, many of at once, such as a field's enemies: what the pool keeps is let go of as
    /// a scene is left, rather than held through the scenes that have none.
    /// </param>
    public Pool(Template build, Action<Node>? renew = null, bool ofOneScene = false)
    {
        (this.build, this.renew) = (build, renew);
        Template = Take;
        if (ofOneScene)
        {
            lock (OfOneScene)
            {
                OfOneScene.Add(this);
            }
        }
    }

    /// <summary>Hands out a kept tree, or builds one when none is ready.</summary>
    public Template Template { get; }

    /// <summary>Every pool lets go of what it keeps, as a fresh process has none.</summary>
    internal static void Reset() => generation++;

    /// <summary>
    /// Builds trees to keep until the pool has <paramref name="count"/> of them, kept or out in the scene, so that the first ones
    /// wanted are ready: one for a kind that is wanted one at a time and not every minute, the most that can be out at once for
    /// a kind whose number is held to one. For templates that draw nothing at random as they build: the game would otherwise
    /// draw its numbers early. For kinds spawned as roots: a tree that went down with a node above it still counts, and is not
    /// built again.
    /// </summary>
    public void Stock(int count = 1)
    {
        Forget();
        while (owned < count)
        {
            var root = build();
            Adopt(root);
            if (root.Pool != this)
            {
                return;
            }

            kept.Enqueue(root);
        }
    }

    /// <summary>
    /// Lets go of what the pools of one scene's kinds keep, once every root of the scene left is gone: none of their trees is out
    /// then, and the next scene that brings them on builds them anew.
    /// </summary>
    internal static void LetGoOfScene()
    {
        lock (OfOneScene)
        {
            foreach (var pool in OfOneScene)
            {
                pool.kept.Clear();
                pool.kept.TrimExcess();
                pool.owned = 0;
            }
        }
    }

    /// <summary>The pool whose trees <paramref name="template"/> hands out, if it is a pool's.</summary>
    public static Pool? Of(Template template) => template.Target as Pool;

    /// <summary>
    /// Adds <paramref name="count"/> to the trees that the makers of this kind in the scene want ready between them, such as the
    /// shots of every turret that fires them, and builds what the pool lacks of that; a maker that goes takes its count back
    /// (what was built stays kept). The trees are built with a chance of their own, so that the game draws the same numbers
    /// whether a pool was stocked or not: for templates whose renew draws again what their build draws.
    /// </summary>
    public void Want(int count)
    {
        Forget();
        wanted = Math.Max(0, wanted + count);
        if (owned >= wanted)
        {
            return;
        }

        Rand.Aside(() => Stock(wanted));
    }

    internal void Return(Node root)
    {
        Forget();
        // A root that was destroyed just before the node above it has left that node already, and comes back on its own.
        if (root.Family is { } family && Fits(family))
        {
            kept.Enqueue(root);
        }
        else
        {
            owned--;
        }
    }

    private bool Fits(Node[] family)
    {
        for (var i = 0; i < family.Length; i++)
        {
            if (!family[i].Fits(setups[i], i == 0 ? null : family[parents[i]]))
            {
                return false;
            }
        }

        return true;
    }

    // What was kept before the runtime was reset belongs to a run that is over. There is no list of every pool to clear, so that
    // a pool that is let go of is not held by one: only the pools of one scene's kinds are listed, and held for good.
    private void Forget()
    {
        if (keptIn != generation)
        {
            kept.Clear();
            (keptIn, owned, wanted) = (generation, 0, 0);
        }
    }

    private Node Take()
    {
        Forget();
        if (kept.TryPeek(out var root) && Settled(root.Family!))
        {
            kept.Dequeue();
            var family = root.Family!;
            for (var i = 0; i < family.Length; i++)
            {
                family[i].Renew(setups[i]);
                if (i > 0)
                {
                    family[i].Rejoin(family[parents[i]]);
                }
            }

            renew?.Invoke(root);
            return root;
        }

        root = build();
        Adopt(root);
        return root;
    }

    private static bool Settled(Node[] family)
    {
        foreach (var node in family)
        {
            if (!node.Settled)
            {
                return false;
            }
        }

        return true;
    }

    private bool SameComponents(Node.Setup[] found)
    {
        for (var i = 0; i < found.Length; i++)
        {
            if (found[i].Components != setups[i].Components)
            {
                return false;
            }
        }

        return true;
    }

    // The first tree built sets the shape and the settings that every kept one comes back with; one of another shape is never kept.
    // What a template draws at random, such as an angle, is for renew to draw again.
    private void Adopt(Node root)
    {
        var family = root.Tree().ToArray();
        var (found, parentsFound) = (new Node.Setup[family.Length], new int[family.Length]);
        for (var i = 0; i < family.Length; i++)
        {
            found[i] = family[i].Settings;
            parentsFound[i] = i == 0 ? -1 : Array.IndexOf(family, family[i].Parent);
            if (found[i].Components > 64 || (family[i].Clan is not null && family[i].Clan != root))
            {
                return;
            }
        }

        if (setups.Length == 0)
        {
            (setups, parents) = (found, parentsFound);
        }
        else if (!parents.AsSpan().SequenceEqual(parentsFound) || !SameComponents(found))
        {
            return;
        }

        foreach (var node in family)
        {
            node.Clan = root;
        }

        (root.Family, root.Pool) = (family, this);
        owned++;
    }
}
