namespace Gunwagon.Workbench;

/// <summary>A full late-game grid with automatic fire against the lobby's waves, and what an hour of it leaves behind.</summary>
internal sealed class FieldBench : IBench
{
    public void Run(Bench bench)
    {
        var game = bench.Start(LateGame.Arm).Wait(6f);
        var steps = bench.Steps("step", frames: 3600, warmUp: 3600);
        bench.Budget("mean ms", steps.Mean, atMost: 0.4);
        bench.Budget("p99 ms", steps.P99, atMost: 2);
        bench.NothingAllocated("step", steps);
        var frames = bench.Frames("frame");
        bench.Budget("draw calls", frames.DrawCalls, atMost: 60);
        bench.NothingAllocated("frame", frames);

        var before = Footprint.Measure(game);
        game.Wait(3600f);
        var after = Footprint.Measure(game);
        bench.Budget("objects after an hour against before", after.Objects / before.Objects, atMost: 1.2);
        bench.Budget("heap after an hour against before", after.Heap / before.Heap, atMost: 1.1);
    }
}
