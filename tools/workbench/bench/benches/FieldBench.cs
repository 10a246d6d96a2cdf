using Gunwagon.Harness;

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
        bench.Budget("draw calls", bench.Frames("frame").DrawCalls, atMost: 60);

        var before = Footprint(game);
        game.Wait(3600f);
        var after = Footprint(game);
        bench.Budget("objects after an hour against before", after.Objects / before.Objects, atMost: 1.2);
        bench.Budget("heap after an hour against before", after.Heap / before.Heap, atMost: 1.1);
    }

    /// <summary>Averaged over a minute, since the field fills and empties with every wave.</summary>
    private static (double Objects, double Heap) Footprint(GameDriver game)
    {
        var objects = Enumerable.Range(0, 60).Average(_ =>
        {
            game.Wait(1f);
            return Scene.Roots.Sum(root => root.Tree().Count);
        });
        return (objects, GC.GetTotalMemory(forceFullCollection: true));
    }
}
