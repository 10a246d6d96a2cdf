namespace Gunwagon.Platform;

/// <summary>A timed step in progress; see <see cref="Component.Run"/>.</summary>
public sealed class Routine
{
    private static readonly List<Routine> Waiting = [];

    // Routines that nobody holds, over and ready to run other steps.
    private static readonly Stack<Routine> Spare = new();

    private Component owner;
    private IEnumerator<Wait> steps;
    private int epoch;
    private bool unheld;
    private Wait wait;
    private double due;
    private long waitingSince;
    private bool stopped;

    private Routine(Component owner, IEnumerator<Wait> steps)
    {
        this.owner = owner;
        this.steps = steps;
        epoch = owner.Epoch;
    }

    public bool Running => !stopped && owner.Epoch == epoch && owner.Node.Active;

    private bool Due =>
        waitingSince != Time.Frame
        && (wait.InRealTime ? Time.RealNow >= due : Time.Delta > 0f && Time.Now >= due)
        && (wait.Condition?.Invoke() ?? true);

    public void Stop() => stopped = true;

    internal static Routine Start(Component owner, IEnumerator<Wait> steps)
    {
        var routine = new Routine(owner, steps) { stopped = !owner.Node.Active };
        if (routine.Running)
        {
            routine.Advance();
            Waiting.Add(routine);
        }

        return routine;
    }

    /// <summary>
    /// Like <see cref="Start"/> for steps whose routine nobody holds, such as <see cref="KeptSteps"/>: once over, the routine
    /// is kept to run other steps, so that a component that waits again and again builds none.
    /// </summary>
    internal static Routine Launch(Component owner, IEnumerator<Wait> steps)
    {
        if (!Spare.TryPop(out var routine))
        {
            routine = new Routine(owner, steps);
        }

        (routine.owner, routine.steps, routine.epoch, routine.unheld) = (owner, steps, owner.Epoch, true);
        (routine.wait, routine.due, routine.waitingSince, routine.stopped) = (default, 0.0, 0L, !owner.Node.Active);
        if (routine.Running)
        {
            routine.Advance();
            Waiting.Add(routine);
        }
        else
        {
            routine.Release();
        }

        return routine;
    }

    /// <summary>Whether these are the steps that the routine runs, and it runs them still.</summary>
    internal bool Runs(IEnumerator<Wait> them) => steps == them && Running;

    internal static void StepAll()
    {
        for (var i = 0; i < Waiting.Count && !Scene.Leaving; i++)
        {
            if (Waiting[i] is { Running: true, Due: true } routine)
            {
                routine.Advance();
            }
        }

        // Those that have ended leave the list in place, the others keeping their order.
        var kept = 0;
        for (var i = 0; i < Waiting.Count; i++)
        {
            var routine = Waiting[i];
            if (routine.Running)
            {
                if (kept != i)
                {
                    Waiting[kept] = routine;
                }

                kept++;
            }
            else
            {
                routine.Release();
            }
        }

        Waiting.RemoveRange(kept, Waiting.Count - kept);
    }

    internal static void Reset() => Waiting.Clear();

    // An unheld routine that is over lets go of its owner and its steps and waits to be launched again.
    private void Release()
    {
        if (unheld)
        {
            (owner, steps, unheld) = (null!, null!, false);
            Spare.Push(this);
        }
    }

    private void Advance()
    {
        if (!steps.MoveNext())
        {
            stopped = true;
            return;
        }

        wait = steps.Current;
        waitingSince = Time.Frame;
        due = (wait.InRealTime ? Time.RealNow : Time.Now) + wait.Length - Wait.Slack;
    }
}
