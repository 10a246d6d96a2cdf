namespace Gunwagon.Workbench;

/// <summary>
/// The lobby of a late game, stepped and drawn, against a plain sprite batch drawing the same quads. It is measured once it has
/// gone through a boss, a win and a new stage, so that what it paints then is what it paints from then on. The budget holds the
/// whole frame, step and drawing, against the batch, which has no step to take.
/// </summary>
internal sealed class LobbyBench : IBench
{
    public void Run(Bench bench)
    {
        bench.Start(LateGame.Arm).Wait(6f);
        var whole = bench.Frames("frame", warmUp: 1200);
        bench.Drawings("frame without its step", warmUp: 0);
        var bare = bench.BareFrames("bare sprite batch");
        bench.Budget("whole frame against a bare sprite batch", whole.Mean / bare.Mean, atMost: 1.35);
        Report.Line(
            "lobby whole frame against a bare sprite batch in the main thread's own processor time",
            FormattableString.Invariant($"{whole.Processor / bare.Processor:0.000}"));
        bench.NothingAllocated("frame", whole);
        bench.Budget("pictures painted in a steady frame", whole.Painted, atMost: 0);
        bench.Budget("quads that what is kept from frame to frame draws otherwise than a fresh frame", bench.KeptDrawsAsFresh(), atMost: 0);
    }
}
