namespace Gunwagon.Platform;

/// <summary>An object of the scene: a place in the tree that carries components.</summary>
public sealed partial class Node(string name = "")
{
    private List<Node>? children;
    private Component[] components = [];
    private int componentCount;
    private bool shown = true;
    private bool awake;

    public string Name { get; set; } = name;

    public Tag Tag { get; set; }

    /// <summary>Counts on the root of a tree only.</summary>
    public Layer Layer { get; set; }

    /// <summary>Added to the sorting order of everything at and below this node, in the world.</summary>
    public int Order { get; set; }

    /// <summary>Fades everything at and below this node.</summary>
    public float Alpha { get; set; } = 1f;

    public Node? Parent { get; private set; }

    public Node Root => Parent?.Root ?? this;

    public IReadOnlyList<Node> Children => children ?? (IReadOnlyList<Node>)[];

    public ReadOnlySpan<Component> Components => components.AsSpan(0, componentCount);

    /// <summary>This node's own switch. Turning it off and on again makes everything below run <c>OnShow</c> anew.</summary>
    public bool Shown
    {
        get => shown;
        set
        {
            if (shown != value)
            {
                shown = value;
                InvalidateLayout();
                RefreshActivity();
            }
        }
    }

    /// <summary>In the scene, not destroyed, and shown along with all its ancestors.</summary>
    public bool Active => awake && !Gone;

    internal bool InScene { get; private set; }

    internal bool Gone { get; private set; }

    internal bool OutlivesScenes { get; set; }

    /// <summary>Where the root of a tree goes back once destroyed, to be handed out again.</summary>
    internal Pool? Pool { get; set; }

    /// <summary>The nodes of a pooled tree, its root first, in tree order: its own for each, kept on the root.</summary>
    internal Node[]? Family { get; set; }

    /// <summary>The root of the pooled tree that this node was built in.</summary>
    internal Node? Clan { get; set; }

    /// <summary>
    /// Counts the times a pool has handed the node out again. What is asked of the node in one life, such as a timed destruction
    /// or a hold on it, must not reach into the next.
    /// </summary>
    public int Life { get; private set; }

    /// <summary>What a template sets on the node itself, as a pool hands it out again.</summary>
    internal Setup Settings
    {
        get
        {
            var enabled = 0UL;
            for (var i = 0; i < componentCount; i++)
            {
                enabled |= components[i].Enabled ? 1UL << i : 0UL;
            }

            return new(Name, Tag, Layer, Order, Alpha, shown, LocalPosition, LocalAngle, LocalScale, componentCount, enabled);
        }
    }

    public void Show() => Shown = true;

    public void Hide() => Shown = false;

    /// <summary>Hides and shows in one go, which makes rows redraw and effects start over.</summary>
    public void Reshow()
    {
        Hide();
        Show();
    }

    public Node With(Component component)
    {
        component.Node = this;
        component.NodeGone = Gone;
        // Grown by doubling from two, which for the few components of a shot or a spark makes fewer and smaller arrays
        // than one of each length. Nothing iterating the ones before sees the new one, as with a fresh array.
        if (componentCount == components.Length)
        {
            Array.Resize(ref components, Math.Max(2, componentCount * 2));
        }

        components[componentCount++] = component;
        if (component.IsVisual)
        {
            AddVisual((Visual)component);
        }

        if (InScene)
        {
            component.Create();
            component.RefreshActivity();
        }

        return this;
    }

    /// <summary>Adds a component and hands it back, for wiring it to another.</summary>
    public Node With<T>(T component, out T added)
        where T : Component => With(added = component);

    /// <summary>Adds children. Under a node that is in the scene they come to life at once.</summary>
    public Node Add(params ReadOnlySpan<Node> nodes)
    {
        foreach (var node in nodes)
        {
            node.Detach();
            node.Parent = this;
            (children ??= []).Add(node);
            ChildrenChanged();
            InvalidateLayout();
            if (Gone)
            {
                node.Destroy();
            }
            else if (InScene)
            {
                node.Create();
                node.RefreshActivity();
            }
        }

        return this;
    }

    public Node Add(IEnumerable<Node> nodes) => Add(nodes.ToArray().AsSpan());

    /// <summary>Moves under another node without moving on screen.</summary>
    public void Reparent(Node parent)
    {
        var (position, angle, scale) = (Position, Angle, Scale);
        parent.Add(this);
        (Position, Angle) = (position, angle);
        if (parent.Scale is { X: not 0f, Y: not 0f } inherited)
        {
            LocalScale = scale / inherited;
        }
    }

    public T? Get<T>()
        where T : class
    {
        foreach (var component in Components)
        {
            if (component is T wanted)
            {
                return wanted;
            }
        }

        return null;
    }

    public T Require<T>()
        where T : class => Get<T>() ?? throw new InvalidOperationException($"'{Name}' carries no {typeof(T).Name}.");

    /// <summary>This node and everything below it, hidden or not, in tree order.</summary>
    public List<Node> Tree()
    {
        var found = new List<Node>();
        Collect(found);
        return found;
    }

    /// <summary>Every such component at or below this node, hidden or not, in tree order.</summary>
    public T[] All<T>()
        where T : class => [.. Tree().SelectMany(node => node.components.Take(node.componentCount).OfType<T>())];

    public Node? Find(string wanted) => Tree().Find(node => node.Name == wanted);

    /// <summary>Calls the public method of that name on every component of this node, if the node is active.</summary>
    public void Send(string method, object? argument = null, bool required = false) => Messages.Send(this, method, argument, required);

    /// <summary>The node at once tests as gone; it leaves the tree at the end of the frame.</summary>
    public void Destroy()
    {
        if (!Gone)
        {
            MarkGone();
            Scene.Bury(this);
        }
    }

    /// <summary>Destroys the node after that much game time, shown or not. The earliest request wins.</summary>
    public void Destroy(float seconds) => Scene.DestroyLater(this, seconds);

    public void DestroyChildren()
    {
        foreach (var child in Children)
        {
            child.Destroy();
        }
    }

    internal void Create()
    {
        InScene = true;
        foreach (var component in Components)
        {
            component.Create();
        }

        for (var i = 0; i < children?.Count; i++)
        {
            children[i].Create();
        }
    }

    // The whole tree changes state before any callback runs, so that a callback sees its children as they will be.
    internal void RefreshActivity()
    {
        if (MarkActivity())
        {
            NotifyActivity();
        }
    }

    internal bool MarkActivity()
    {
        var wanted = InScene && shown && !Gone && (Parent?.awake ?? true);
        if (awake == wanted)
        {
            return false;
        }

        awake = wanted;
        WalkChanged();
        for (var i = 0; i < children?.Count; i++)
        {
            children[i].MarkActivity();
        }

        return true;
    }

    internal void NotifyActivity()
    {
        foreach (var component in Components)
        {
            component.RefreshActivity();
        }

        for (var i = 0; i < children?.Count; i++)
        {
            if (children[i].shown)
            {
                children[i].NotifyActivity();
            }
        }
    }

    internal void Finish()
    {
        awake = false;
        foreach (var component in Components)
        {
            component.Finish();
        }

        for (var i = 0; i < children?.Count; i++)
        {
            children[i].Finish();
        }
    }

    internal void Detach()
    {
        if (Parent is not null)
        {
            Parent.children!.Remove(this);
            Parent.ChildrenChanged();
            Parent.InvalidateLayout();

            // A pooled tree waits for its next use under no node: kept under the one it left, it would keep that one's whole
            // scene alive after the scene has gone.
            if (Pool is not null)
            {
                Parent = null;
            }
        }
        else if (InScene && !Gone)
        {
            Scene.RemoveRoot(this);
        }
    }

    /// <summary>
    /// Fit to be handed out again as one of a pooled tree, built as <paramref name="setup"/>: destroyed, with its components as
    /// built, and under no node but the ones it was built under. One of its own children may have left it on its own.
    /// </summary>
    internal bool Fits(in Setup setup, Node? parent)
    {
        if (!Gone || componentCount != setup.Components || (parent is not null && Parent != parent))
        {
            return false;
        }

        for (var i = 0; i < children?.Count; i++)
        {
            if (children[i].Clan != Clan)
            {
                return false;
            }
        }

        return true;
    }

    /// <summary>Left the lists of the frame loop and of the physics, which a fresh node is not in either.</summary>
    internal bool Settled
    {
        get
        {
            foreach (var component in Components)
            {
                if (component.InFrameList || component is Collider { Listed: true } or Body { Listed: true })
                {
                    return false;
                }
            }

            return true;
        }
    }

    /// <summary>Brings a destroyed node back as it was built, out of the scene and without children, for a pool to hand out again.</summary>
    internal void Renew(in Setup setup)
    {
        Life++;
        (Gone, InScene, awake, Parent) = (false, false, false, null);
        (Name, Tag, Layer, Order, Alpha, shown) = (setup.Name, setup.Tag, setup.Layer, setup.Order, setup.Alpha, setup.Shown);
        (LocalPosition, LocalAngle, LocalScale) = (setup.Position, setup.Angle, setup.Scale);
        children?.Clear();
        enteredStale = true;
        for (var i = 0; i < componentCount; i++)
        {
            components[i].NodeGone = false;
            components[i].Renew((setup.Enabled & (1UL << i)) != 0);
        }
    }

    /// <summary>Puts a renewed node back under its parent of the pooled tree, as the build did.</summary>
    internal void Rejoin(Node parent)
    {
        Parent = parent;
        (parent.children ??= []).Add(this);
        parent.ChildrenChanged();
    }

    private void MarkGone()
    {
        Gone = true;
        for (var i = 0; i < componentCount; i++)
        {
            components[i].NodeGone = true;
        }

        WalkChanged();
        for (var i = 0; i < children?.Count; i++)
        {
            children[i].MarkGone();
        }
    }

    private void Collect(List<Node> found)
    {
        found.Add(this);
        for (var i = 0; i < children?.Count; i++)
        {
            children[i].Collect(found);
        }
    }

    internal readonly record struct Setup(
        string Name,
        Tag Tag,
        Layer Layer,
        int Order,
        float Alpha,
        bool Shown,
        Vector2 Position,
        float Angle,
        Vector2 Scale,
        int Components,
        ulong Enabled);
}
