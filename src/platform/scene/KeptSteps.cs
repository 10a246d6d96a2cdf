using System.Collections;

namespace Gunwagon.Platform;

/// <summary>
/// The steps of a routine that a component runs again and again, such as a drop's wait before it flies: kept by the component
/// and begun anew at each run, where an iterator method builds new steps and a new routine every time. Nobody holds the
/// routine, which is kept too once it is over. The steps run exactly as an iterator's would: at once up to the first wait, then
/// one further step each time a wait is over, ending with the component's routines.
/// </summary>
public abstract class KeptSteps : IEnumerator<Wait>
{
    private int next = -1;
    private Routine? routine;

    public Wait Current { get; private set; }

    object IEnumerator.Current => Current;

    /// <summary>A run of these steps has not ended yet, so they cannot be run again now.</summary>
    public bool Running => routine is not null && routine.Runs(this);

    /// <summary>
    /// Runs the steps from the first, for <paramref name="owner"/>. The run before must be over, or ended with the owner's
    /// routines, since its routine would go on with the same steps.
    /// </summary>
    public void Run(Component owner)
    {
        if (Running)
        {
            throw new InvalidOperationException("These steps are running still.");
        }

        next = 0;
        routine = Routine.Launch(owner, this);
    }

    /// <summary>Takes step <paramref name="index"/>, counted from 0, and says what it waits for; false ends the steps.</summary>
    protected abstract bool Step(int index, out Wait wait);

    public bool MoveNext()
    {
        if (next < 0)
        {
            return false;
        }

        var more = Step(next++, out var wait);
        (Current, next) = (wait, more ? next : -1);
        return more;
    }

    public void Reset() => next = 0;

    public void Dispose() => next = -1;
}
