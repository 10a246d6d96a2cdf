using Gunwagon.Desktop;

namespace Gunwagon.Workbench;

/// <summary>Measures what frames cost and holds the figures against their budgets.</summary>
internal sealed class BenchVerb : IVerb
{
    public string Usage => "bench [NAME,...]";

    public void Run(Arguments arguments)
    {
        var benches = Discovery.Named<IBench>("Bench", arguments.Words().FirstOrDefault());
        Studio.InWindow(window =>
        {
            // The game reads every sprite behind its first scenes; left out, the reading would fall in measured frames.
            VectorArt.Preload([], CancellationToken.None).Join();
            var bench = new Bench(window);
            foreach (var (name, scene) in benches)
            {
                Report.LoadAverage();
                bench.Run(name, () => scene.Run(bench));
            }
        });
    }
}
