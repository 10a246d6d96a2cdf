namespace Gunwagon.Platform;

/// <summary>A timed step in progress; see <see cref="Component.Run"/>.</summary>
public sealed class Routine
{
    private static readonly List<Routine> Waiting = [];

    private readonly Component owner;
    private readonly IEnumerator<Wait> steps;
    private readonly int epoch;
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

    internal static void StepAll()
    {
        for (var i = 0; i < Waiting.Count && !Scene.Leaving; i++)
        {
            if (Waiting[i] is { Running: true, Due: true } routine)
            {
                routine.Advance();
            }
        }

        var kept = 0;
        for (var i = 0; i < Waiting.Count; i++)
        {
            if (Waiting[i] is { Running: true } routine)
            {
                Waiting[kept++] = routine;
            }
        }

        Waiting.RemoveRange(kept, Waiting.Count - kept);
    }

    internal static void Reset() => Waiting.Clear();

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
