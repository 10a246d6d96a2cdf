using System.Collections.Concurrent;

namespace Gunwagon.Platform;

/// <summary>The frame loop, as its host (the window or a test) drives it, and what the game may ask of that host.</summary>
public static class Runtime
{
    private static readonly List<Component> Starting = [];
    private static readonly List<Component> Stepping = [];
    private static ConcurrentQueue<Action> posted = new();

    public static bool QuitRequested { get; private set; }

    /// <summary>Set by the host. Frames go on, but nobody sees them.</summary>
    public static bool Minimised { get; set; }

    public static int TargetFrameRate { get; set; } = 60;

    /// <summary>Asks the host to keep the screen from sleeping while the game is in view.</summary>
    public static bool KeepScreenAwake { get; set; }

    /// <summary>Asked about an error that escaped a frame: true when the game has dealt with it and may go on.</summary>
    public static Func<Exception, bool>? Recover { get; set; }

    /// <summary>Runs an action at the start of a later frame. Any thread may call it.</summary>
    public static void Post(Action action) => posted.Enqueue(action);

    /// <summary>Asks the host to close the window.</summary>
    public static void Quit() => QuitRequested = true;

    /// <summary>One frame: posted work, input, frame steps, routines, triggers, then destruction.</summary>
    public static void Step(float seconds)
    {
        try
        {
            StepFrame(seconds);
        }
        catch (Exception error)
        {
            if (Recover?.Invoke(error) != true)
            {
                throw;
            }
        }
    }

    /// <summary>Gives their first frame to the components that have appeared since the last time.</summary>
    public static void StartNewcomers()
    {
        for (var i = 0; i < Starting.Count; i++)
        {
            if (!Scene.Leaving || Starting[i].Node.Root.OutlivesScenes)
            {
                Starting[i].Start();
            }
        }

        Starting.Clear();
    }

    public static void NotifyPause(bool paused) => Broadcast(component => component.OnPause(paused));

    public static void NotifyQuit() => Broadcast(component => component.OnQuit());

    /// <summary>Ends the run and leaves the runtime as a fresh process has it.</summary>
    public static void Reset()
    {
        Scene.Reset();
        Routine.Reset();
        Physics.Reset();
        Input.Reset();
        Time.Reset();
        Starting.Clear();
        Stepping.Clear();
        posted = new();
        Recover = null;
        QuitRequested = Minimised = KeepScreenAwake = false;
        EntryCollections = default;
    }

    internal static void Schedule(Component component, bool steps)
    {
        if (!component.Started)
        {
            Starting.Add(component);
        }

        if (steps && !component.InFrameList)
        {
            component.InFrameList = true;
            Stepping.Add(component);
        }
    }

    private static void StepFrame(float seconds)
    {
        Time.Advance(seconds);
        Input.ForgetFrame();
        Overlay.Clear();
        var entered = Scene.TakeEntered();
        Settle();

        // While a scene is built in steps the one before it stands still; what was posted and the input wait for the new one.
        // The managers that outlive scenes go on, so that the time that they count is not lost.
        if (Scene.Building)
        {
            StepManagers();
            return;
        }

        for (var count = posted.Count; count > 0 && posted.TryDequeue(out var action); count--)
        {
            action();
            Settle();
        }

        while (Input.DispatchNext())
        {
            Settle();
        }

        StepComponents();
        Routine.StepAll();
        Physics.Step();
        Settle();
        Scene.RemoveDestroyed();
        if (entered)
        {
            CollectAfterEntry();
        }
    }

    // A collection of the young generations costs what it finds alive and young. It falls at the end of the frame after a scene
    // has come in, a light one, when the scene before is all garbage and only the new one is young: left to fall where the
    // allocations take it, it fell mostly in the frames that build a scene, and found both scenes alive there. Not before that
    // frame's steps: a scene left from a frame step or a routine is still in the lists of the frame loop until they have run,
    // unless a kept tree went with it, when the leave lets go of all that is gone at once.
    // The scene is moved out of the youngest generation, and the one before it freed from the middle one, so that no scene
    // reaches the oldest.
    private static void CollectAfterEntry()
    {
        // Counted without asking for the collection's record, which the runtime hands out as a new object.
        var (paused, fullBefore) = (GC.GetTotalPauseDuration(), GC.CollectionCount(GC.MaxGeneration));
        GC.Collect(1, GCCollectionMode.Forced, blocking: true);
        var pause = (GC.GetTotalPauseDuration() - paused).TotalMilliseconds;
        var full = GC.CollectionCount(GC.MaxGeneration) > fullBefore;
        EntryCollections = (EntryCollections.Made + 1, EntryCollections.Full + (full ? 1 : 0), Math.Max(EntryCollections.Longest, pause));
    }

    /// <summary>
    /// For measuring: the collections made after a scene came in, how many of them the collector made full ones, and the longest
    /// pause of one.
    /// </summary>
    public static (int Made, int Full, double Longest) EntryCollections { get; private set; }

    // Loads the scene that was asked for and gives newcomers their first frame, so that nothing is drawn half set up. Of a
    // scene built in steps, a frame builds one part.
    private static void Settle()
    {
        do
        {
            Scene.LoadNext();
            StartNewcomers();
        }
        while (Scene.Leaving && !Scene.Building);
    }

    private static void StepComponents()
    {
        for (var i = 0; i < Stepping.Count && !Scene.Leaving; i++)
        {
            if (Stepping[i] is { Running: true, Started: true } component)
            {
                component.OnFrame();
            }
        }

        // Those that stopped leave, the rest keep their order; written out, as a predicate called for each costs more here. A
        // component is stored again only once one before it has left: each store of one is checked against the list's type.
        var kept = 0;
        for (var i = 0; i < Stepping.Count; i++)
        {
            var component = Stepping[i];
            if (component.InFrameList = component.Running)
            {
                if (kept != i)
                {
                    Stepping[kept] = component;
                }

                kept++;
            }
        }

        Stepping.RemoveRange(kept, Stepping.Count - kept);
    }

    /// <summary>
    /// Drops at once the components of nodes that are gone, which never step again, so that a pool can hand their trees out in the
    /// next frame: they would otherwise leave only as the frame steps have run, after a spawner's step had asked for one.
    /// </summary>
    internal static void LetGoOfGone()
    {
        var kept = 0;
        for (var i = 0; i < Stepping.Count; i++)
        {
            var component = Stepping[i];
            if (component.InFrameList = !component.NodeGone)
            {
                if (kept != i)
                {
                    Stepping[kept] = component;
                }

                kept++;
            }
        }

        Stepping.RemoveRange(kept, Stepping.Count - kept);
    }

    private static void StepManagers()
    {
        for (var i = 0; i < Stepping.Count; i++)
        {
            if (Stepping[i] is { Running: true, Started: true } component && component.Node.Root.OutlivesScenes)
            {
                component.OnFrame();
            }
        }
    }

    // A scene still being built in steps is finished first: the window may be closing, and the managers must hear it.
    private static void Broadcast(Action<Component> callback)
    {
        do
        {
            Settle();
        }
        while (Scene.Building);

        foreach (var component in Scene.All<Component>())
        {
            if (component.Running && !Scene.Leaving)
            {
                callback(component);
            }
        }
    }
}
