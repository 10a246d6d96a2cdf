using Gunwagon.Desktop;

namespace Gunwagon.Workbench;

/// <summary>Measures what frames cost and holds the figures against their budgets.</summary>
internal sealed class BenchVerb : IVerb
{
    public string Usage => "bench [NAME,...] [--types N]";

    public void Run(Arguments arguments)
    {
        // A census of the types allocated slows the frames it samples, so it is asked for apart.
        var types = arguments.Option("--types", 0);
        var benches = Discovery.Named<IBench>("Bench", arguments.Words().FirstOrDefault());
        using var census = types > 0 ? new AllocationCensus() : null;
        Studio.InWindow(window =>
        {
            // The game reads every sprite behind its first scenes; left out, the reading would fall in measured frames.
            VectorArt.Preload([], CancellationToken.None).Join();
            var bench = new Bench(window, census, types);
            foreach (var (name, scene) in benches)
            {
                Report.LoadAverage();
                bench.Run(name, () => scene.Run(bench));
            }
        });
    }
}
