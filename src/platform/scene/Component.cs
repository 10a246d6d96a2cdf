using System.Reflection;

namespace Gunwagon.Platform;

/// <summary>
/// Behaviour on a <see cref="Platform.Node"/>. Its callbacks come in this order: created, shown, first frame, each frame.
/// </summary>
public abstract class Component
{
    private static readonly Dictionary<Type, bool> StepsByType = [];

    private bool created;
    private bool finished;

    // Whether the type has a frame step of its own, once looked up: a pooled shot wakes every time it is fired.
    private bool frameStepKnown;
    private bool hasFrameStep;

    /// <summary>Tells a visual from the rest without a cast, for the walks of the tree that drawing makes every frame.</summary>
    internal bool IsVisual { get; init; }

    public Node Node { get; internal set; } = null!;

    /// <summary>Switching a component off is, to it alone, like hiding its node.</summary>
    public bool Enabled
    {
        get;
        set
        {
            field = value;
            RefreshActivity();
        }
    } = true;

    /// <summary>Enabled, on an active node.</summary>
    public bool Running => Awake && !NodeGone;

    /// <summary>
    /// Its node's <see cref="Platform.Node.Gone"/>, kept by the node on each of its components, so that the frame loop and the
    /// physics tell a running component without reading its node, which the drawing in between has pushed out of the caches.
    /// </summary>
    internal bool NodeGone { get; set; }

    /// <summary>True once the first frame has begun.</summary>
    public bool Started { get; private set; }

    internal bool Awake { get; private set; }

    /// <summary>Changes whenever the component is hidden, which outdates its routines and contacts.</summary>
    internal int Epoch { get; private set; }

    internal bool InFrameList { get; set; }

    /// <summary>Lets a widget's component stand wherever its node is wanted.</summary>
    public static implicit operator Node(Component component) => component.Node;

    /// <summary>Runs the steps at once up to their first wait. They end when this component is hidden or destroyed.</summary>
    public Routine Run(IEnumerator<Wait> steps) => Routine.Start(this, steps);

    public Routine After(float seconds, Action action) => Run(Delay(seconds, action));

    public void StopRoutines() => Epoch++;

    internal void Create()
    {
        if (!created && !Node.Gone)
        {
            created = true;
            OnCreate();
        }
    }

    internal void RefreshActivity()
    {
        var wanted = created && Enabled && Node.Active;
        if (wanted == Awake)
        {
            return;
        }

        Awake = wanted;
        if (wanted)
        {
            Runtime.Schedule(this, HasFrameStep() && StepsEveryFrame);
            OnShow();
        }
        else
        {
            Epoch++;
            OnHide();
        }
    }

    internal void Start()
    {
        if (Running && !Started)
        {
            Started = true;
            OnFirstFrame();
        }
    }

    /// <summary>Ready to come to life again with a node that a pool hands out. Routines and contacts of before stay outdated.</summary>
    internal void Renew(bool enabled)
    {
        (created, finished, Started) = (false, false, false);
        Enabled = enabled;
        OnRenew();
    }

    internal void Finish()
    {
        if (created && !finished)
        {
            finished = true;
            RefreshActivity();
            OnDestroy();
        }
    }

    /// <summary>
    /// False for a component whose frame step would do nothing in this life, as one whose settings leave it nothing to do each
    /// frame: it is then kept out of the frame loop, which every component in it costs a call a frame. Read each time the
    /// component wakes, while one already in the loop stays there until it stops, so it must not change within a life.
    /// </summary>
    protected internal virtual bool StepsEveryFrame => true;

    /// <summary>
    /// A pool hands the node out again: what the component changed of itself in its last life goes back to how it was built.
    /// </summary>
    protected internal virtual void OnRenew()
    {
    }

    /// <summary>The tree has entered the scene. Comes for hidden nodes too; routines cannot start yet.</summary>
    protected internal virtual void OnCreate()
    {
    }

    /// <summary>The node became active, also through an ancestor and also on hide-then-show.</summary>
    protected internal virtual void OnShow()
    {
    }

    protected internal virtual void OnHide()
    {
    }

    protected internal virtual void OnFirstFrame()
    {
    }

    protected internal virtual void OnFrame()
    {
    }

    protected internal virtual void OnDestroy()
    {
    }

    /// <summary>Something that a <see cref="Collider"/> on this node sees has come into it.</summary>
    protected internal virtual void OnEnter(Collider other)
    {
    }

    /// <summary>It has left again, or was hidden or destroyed inside.</summary>
    protected internal virtual void OnExit(Collider other)
    {
    }

    /// <summary>Frames are about to stop (true) or have come back (false).</summary>
    protected internal virtual void OnPause(bool paused)
    {
    }

    /// <summary>The window is closing: the last chance to save.</summary>
    protected internal virtual void OnQuit()
    {
    }

    /// <summary>The pointer did something on the <see cref="PointerTarget"/> of this node.</summary>
    protected internal virtual void OnPointer(PointerEvent what)
    {
    }

    private static IEnumerator<Wait> Delay(float seconds, Action action)
    {
        yield return Wait.Seconds(seconds);
        action();
    }

    private bool HasFrameStep()
    {
        if (frameStepKnown)
        {
            return hasFrameStep;
        }

        var type = GetType();
        if (!StepsByType.TryGetValue(type, out var steps))
        {
            steps = type.GetMethod(nameof(OnFrame), BindingFlags.Instance | BindingFlags.NonPublic)!.DeclaringType != typeof(Component);
            StepsByType[type] = steps;
        }

        (frameStepKnown, hasFrameStep) = (true, steps);
        return steps;
    }
}
