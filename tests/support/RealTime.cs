namespace Gunwagon.Tests;

/// <summary>Waiting for work that runs on other threads.</summary>
public static class RealTime
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(20);

    public static void WaitUntil(Func<bool> done) => Assert.True(SpinWait.SpinUntil(done, Patience), "It never happened");

    /// <summary>Runs frames that take no game time, so that posted work completes.</summary>
    public static void StepUntil(Func<bool> done) => WaitUntil(() =>
    {
        Runtime.Step(0f);
        return done();
    });
}
