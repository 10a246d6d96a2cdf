using System.Diagnostics;

namespace Gunwagon.Harness;

/// <summary>Waiting for what a server or another thread completes.</summary>
public static class RealTime
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(20);

    public static void WaitUntil(Func<bool> done, Action? meanwhile = null)
    {
        for (var waiting = Stopwatch.StartNew(); !done(); Thread.Sleep(2))
        {
            if (waiting.Elapsed > Patience)
            {
                throw new TimeoutException($"Still waiting in scene '{Scene.Name}' after {Patience.TotalSeconds} real seconds");
            }

            meanwhile?.Invoke();
        }
    }

    /// <summary>Runs frames that take next to no game time, so that routines go on but no timer runs out on a slow machine.</summary>
    public static void StepUntil(Func<bool> done) => WaitUntil(done, () => Runtime.Step(0.0001f));
}
