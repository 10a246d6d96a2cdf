namespace Gunwagon.Platform;

/// <summary>The running scene: its trees, what enters and leaves it, and the change to the next one.</summary>
public static class Scene
{
    private static readonly Dictionary<string, Func<IEnumerable<Node>>> Builders = [];
    private static readonly HashSet<string> InSteps = [];
    private static readonly List<Node> Built = [];
    private static IEnumerator<Node>? building;
    private static string? buildingName;
    private static bool whole;
    private static readonly List<Node> RootList = [];
    private static readonly List<Node> Buried = [];
    private static readonly PriorityQueue<(Node Node, int Life), double> Doomed = new();
    private static readonly List<((Node Node, int Life) Element, double Priority)> StillDoomed = [];
    private static string? next;
    private static bool entered;

    public static string Name { get; private set; } = "";

    /// <summary>Counts loads, so that a scene that reloads itself can be told from its former self.</summary>
    public static int LoadCount { get; private set; }

    public static Camera Camera { get; private set; } = new();

    /// <summary>Oldest first.</summary>
    public static IReadOnlyList<Node> Roots => RootList;

    /// <summary>A load has been asked for; nothing more reaches this scene.</summary>
    public static bool Leaving => next is not null;

    /// <summary>
    /// A builder of a scene registered in steps yields this between its parts: the rest of the build waits for the next frame.
    /// </summary>
    public static Node NextFrame { get; } = new("next frame");

    /// <summary>A scene registered in steps is being built, and the scene before it stays on screen, still, until it is whole.</summary>
    public static bool Building => building is not null;

    public static void Register(string name, Func<IEnumerable<Node>> build)
    {
        Builders[name] = build;
        InSteps.Remove(name);
    }

    /// <summary>
    /// For a scene too big to build in one frame: its builder yields <see cref="NextFrame"/> between its parts. Until the last
    /// part is built, only what outlives scenes steps and the scene before it is drawn as it stood; then that one goes and the
    /// new one comes in whole, in one frame, as any other scene does.
    /// </summary>
    public static void RegisterInSteps(string name, Func<IEnumerable<Node>> build)
    {
        Builders[name] = build;
        InSteps.Add(name);
    }

    /// <summary>Takes effect when the current handler returns. Of several requests the last one loads.</summary>
    public static void Load(string name)
    {
        if (Builders.ContainsKey(name))
        {
            next = name;
        }
        else
        {
            Log.Error($"There is no scene '{name}'.");
        }
    }

    /// <summary>Brings a tree to life as a root: created and shown at once, its first frame later.</summary>
    public static Node Add(Node node)
    {
        RootList.Add(node);
        node.Create();
        node.RefreshActivity();
        return node;
    }

    public static Node Spawn(Template template) => Add(template());

    /// <summary>Spawns at a place, with the template's own angle unless one is given.</summary>
    public static Node Spawn(Template template, Vector2 position, float? angle = null)
    {
        var node = template();
        node.LocalPosition = position;
        node.LocalAngle = angle ?? node.LocalAngle;
        return Add(node);
    }

    /// <summary>Spawns as a child, at the template's own local position.</summary>
    public static Node Spawn(Template template, Node parent)
    {
        var node = template();
        parent.Add(node);
        return node;
    }

    /// <summary>Lets a root outlive scene loads.</summary>
    public static Node Keep(Node root)
    {
        root.OutlivesScenes = true;
        return root;
    }

    /// <summary>The first active node of that name. It searches the whole scene, so it is not for the frame path.</summary>
    public static Node? Find(string name)
    {
        foreach (var root in RootList)
        {
            if (FindActive(root, name) is { } found)
            {
                return found;
            }
        }

        return null;
    }

    public static List<Node> FindAll(Tag tag)
    {
        var found = new List<Node>();
        foreach (var root in RootList)
        {
            CollectTagged(root, tag, found);
        }

        return found;
    }

    /// <summary>Every such component in the scene, on hidden nodes too.</summary>
    public static List<T> All<T>()
        where T : Component => [.. RootList.SelectMany(root => root.All<T>()).Where(Liveness.IsAlive)];

    /// <summary>The running components of a type, in the scene or below one node. What is hidden is not searched.</summary>
    public static List<T> Running<T>(Node? within = null)
        where T : Component
    {
        var found = new List<T>();
        foreach (var root in within is null ? Roots : [within])
        {
            CollectRunning(root, found);
        }

        return found;
    }

    /// <summary>The running components of a type below one node, into a list kept by the caller, so that a search made
    /// often makes nothing new. The list is emptied first.</summary>
    public static List<T> Running<T>(Node within, List<T> into)
        where T : Component
    {
        into.Clear();
        CollectRunning(within, into);
        return into;
    }

    /// <summary>True once after a scene has come in; the runtime takes it in the frame after, at whose end it collects.</summary>
    internal static bool TakeEntered()
    {
        var was = entered;
        entered = false;
        return was;
    }

    internal static void RemoveRoot(Node root) => RootList.Remove(root);

    internal static void Bury(Node node) => Buried.Add(node);

    internal static void DestroyLater(Node node, float seconds)
    {
        // A node that is gone may be kept by a pool and handed out again: a timer asked for in one of its lives, or through an
        // old reference to it, must not end the next.
        if (!node.Gone)
        {
            Doomed.Enqueue((node, node.Life), Time.Now + seconds);
        }
    }

    // A timer on a node that has gone would hold it, and through it the whole scene that it was in, until the timer was due: in
    // the workbench's lobby openings, the last four lobbies were alive together.
    private static void ForgetDoomedGone()
    {
        while (Doomed.TryDequeue(out var doomed, out var due))
        {
            if (!doomed.Node.Gone && doomed.Node.Life == doomed.Life)
            {
                StillDoomed.Add((doomed, due));
            }
        }

        Doomed.EnqueueRange(StillDoomed);
        StillDoomed.Clear();
    }

    internal static void RemoveDestroyed()
    {
        while (Doomed.TryPeek(out var doomed, out var due) && due <= Time.Now)
        {
            Doomed.Dequeue();
            if (doomed.Node.Life == doomed.Life)
            {
                doomed.Node.Destroy();
            }
        }

        for (var i = 0; i < Buried.Count; i++)
        {
            Buried[i].Finish();
            Buried[i].Detach();
        }

        // Only once the roots are gone from the list may a pool hand them out again.
        if (Buried.Count > 0)
        {
            var kept = 0;
            for (var i = 0; i < RootList.Count; i++)
            {
                if (RootList[i] is { Gone: false } root)
                {
                    if (kept != i)
                    {
                        RootList[kept] = root;
                    }

                    kept++;
                }
            }

            RootList.RemoveRange(kept, RootList.Count - kept);
            var pooled = false;
            foreach (var node in Buried)
            {
                pooled |= node.Pool is not null;
            }

            // Nor until the frame loop and the physics have let go of them, which they would do only as the next frame steps.
            if (pooled)
            {
                Runtime.LetGoOfGone();
                Physics.LetGoOfGone();
            }

            foreach (var node in Buried)
            {
                node.Pool?.Return(node);
            }

            Buried.Clear();
        }
    }

    internal static void LoadNext()
    {
        if (next is null)
        {
            return;
        }

        if (InSteps.Contains(next))
        {
            if (!BuildPart(next))
            {
                return;
            }
        }
        else
        {
            StopBuilding();
            Leave();
            Built.AddRange(Builders[Name]());
        }

        entered = true;
        var roots = Built.ToList();
        Built.Clear();
        RootList.AddRange(roots);
        roots.ForEach(root => root.Create());
        roots.FindAll(root => root.MarkActivity()).ForEach(root => root.NotifyActivity());
    }

    // Builds the scene's next part. Once its last part is built, the scene before it is left and true returned.
    private static bool BuildPart(string name)
    {
        try
        {
            if (buildingName != name)
            {
                StopBuilding();
                (building, buildingName) = (Builders[name]().GetEnumerator(), name);
            }

            while (!whole && building!.MoveNext())
            {
                if (building.Current == NextFrame)
                {
                    return false;
                }

                Built.Add(building.Current);
            }
        }
        catch
        {
            // As with a scene built at once, a build that fails leaves the scene before it gone and this one named.
            StopBuilding();
            Leave();
            throw;
        }

        // What of the scene before is hidden is never seen again: taken down in a frame of its own, it spares the frame that
        // brings the new scene in. Nothing of that scene runs meanwhile, so nothing can tell.
        if (!whole)
        {
            whole = true;
            if (DestroyHidden())
            {
                return false;
            }
        }

        building!.Dispose();
        (building, buildingName, whole) = (null, null, false);
        Leave();
        return true;
    }

    private static bool DestroyHidden()
    {
        var any = false;
        void Within(Node node)
        {
            for (var i = 0; i < node.Children.Count; i++)
            {
                if (node.Children[i].Shown)
                {
                    Within(node.Children[i]);
                }
                else
                {
                    node.Children[i].Destroy();
                    any = true;
                }
            }
        }

        foreach (var root in RootList.Where(static root => !root.OutlivesScenes))
        {
            if (root.Shown)
            {
                Within(root);
            }
            else
            {
                root.Destroy();
                any = true;
            }
        }

        RemoveDestroyed();
        return any;
    }

    private static void StopBuilding()
    {
        building?.Dispose();
        (building, buildingName, whole) = (null, null, false);
        Built.Clear();
    }

    private static void Leave()
    {
        DestroyRoots(static root => !root.OutlivesScenes);
        Pool.LetGoOfScene();
        ForgetDoomedGone();
        (Name, next) = (next!, null);
        LoadCount++;
        Camera = new Camera();
        Time.Scale = 1f;
        Input.ForgetFrame();
    }

    internal static void Reset()
    {
        StopBuilding();
        DestroyRoots(static _ => true);
        Doomed.Clear();
        Pool.Reset();
        Builders.Clear();
        (Name, next, LoadCount, Camera, entered) = ("", null, 0, new Camera(), false);
    }

    // An object may spawn another as it goes, and that one must not slip into the next scene.
    private static void DestroyRoots(Predicate<Node> doomed)
    {
        do
        {
            RootList.FindAll(doomed).ForEach(root => root.Destroy());
            RemoveDestroyed();
        }
        while (RootList.Exists(doomed));
    }

    private static void CollectRunning<T>(Node node, List<T> found)
        where T : Component
    {
        if (!node.Active)
        {
            return;
        }

        foreach (var component in node.Components)
        {
            if (component is T { Running: true } wanted)
            {
                found.Add(wanted);
            }
        }

        for (var i = 0; i < node.Children.Count; i++)
        {
            CollectRunning(node.Children[i], found);
        }
    }

    // Searches skip hidden branches, so that hidden panels cost them nothing.
    private static Node? FindActive(Node node, string name)
    {
        if (!node.Active)
        {
            return null;
        }

        if (node.Name == name)
        {
            return node;
        }

        for (var i = 0; i < node.Children.Count; i++)
        {
            if (FindActive(node.Children[i], name) is { } found)
            {
                return found;
            }
        }

        return null;
    }

    private static void CollectTagged(Node node, Tag tag, List<Node> found)
    {
        if (!node.Active)
        {
            return;
        }

        if (tag.Includes(node.Tag))
        {
            found.Add(node);
        }

        for (var i = 0; i < node.Children.Count; i++)
        {
            CollectTagged(node.Children[i], tag, found);
        }
    }
}
