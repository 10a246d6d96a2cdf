namespace Gunwagon.Workbench;

/// <summary>The lobby of a late game, stepped and drawn, against a plain sprite batch drawing the same quads.</summary>
internal sealed class LobbyBench : IBench
{
    public void Run(Bench bench)
    {
        bench.Start(LateGame.Arm).Wait(6f);
        var drawn = bench.Frames("frame");
        var bare = bench.BareFrames("bare sprite batch");
        bench.Budget("frame against a bare sprite batch", drawn.Mean / bare.Mean, atMost: 1.5);
    }
}
