namespace Gunwagon.Platform;

/// <summary>
/// Keeps the trees of one kind that have left the scene and hands them out again, for what is spawned many times a second, such as
/// a flash or a spark, which would otherwise be built anew each time. A tree comes back with the settings and components it was
/// first built with, then <c>renew</c> sets it up as its template would. Only a single node that was destroyed itself, with no
/// children, its components as built and no timed destruction pending, is kept; a reference kept to it tests as gone until it is
/// handed out again.
/// </summary>
public sealed class Pool
{
    private static readonly List<Pool> Pools = [];
    private readonly Stack<Node> kept = new();
    private readonly Template build;
    private readonly Action<Node>? renew;
    private Node.Setup setup;
    private int components = -1;

    public Pool(Template build, Action<Node>? renew = null)
    {
        (this.build, this.renew) = (build, renew);
        Template = Take;
        Pools.Add(this);
    }

    /// <summary>Hands out a kept node, or builds one when none is kept.</summary>
    public Template Template { get; }

    /// <summary>Every pool lets go of what it keeps, as a fresh process has none.</summary>
    internal static void Reset()
    {
        foreach (var pool in Pools)
        {
            pool.kept.Clear();
        }
    }

    internal void Return(Node node)
    {
        if (node.Fits(components))
        {
            kept.Push(node);
        }
    }

    private Node Take()
    {
        if (kept.TryPop(out var node))
        {
            node.Renew(setup);
            renew?.Invoke(node);
            return node;
        }

        node = build();
        if (components < 0 && node.ChildList is not { Count: > 0 })
        {
            (setup, components) = (node.Settings, node.Components.Length);
        }

        node.Pool = this;
        return node;
    }
}
