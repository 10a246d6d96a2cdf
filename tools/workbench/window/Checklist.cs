using System.Diagnostics;

namespace Gunwagon.Workbench;

/// <summary>Checks that must come true one after another, each within its patience. Each is reported as it holds.</summary>
internal sealed class Checklist
{
    private readonly IEnumerator<(string Name, Func<bool> Holds)> checks;
    private readonly TimeSpan patience;
    private readonly Stopwatch waiting = Stopwatch.StartNew();
    private bool done;

    public Checklist(IEnumerable<(string Name, Func<bool> Holds)> checks, TimeSpan patience)
    {
        this.checks = checks.GetEnumerator();
        this.patience = patience;
        done = !this.checks.MoveNext();
    }

    /// <summary>Tries the current check; false once all have held, or once one has run out of patience.</summary>
    public bool GoesOn()
    {
        if (done)
        {
            return false;
        }

        if (checks.Current.Holds())
        {
            Report.Line(checks.Current.Name, "yes");
            waiting.Restart();
            done = !checks.MoveNext();
        }
        else if (waiting.Elapsed > patience)
        {
            Report.Fault("never happened", checks.Current.Name);
            done = true;
        }

        return !done;
    }
}
