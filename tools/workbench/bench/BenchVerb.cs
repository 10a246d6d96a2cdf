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
            var bench = new Bench(window);
            foreach (var (name, scene) in benches)
            {
                Report.LoadAverage();
                bench.Run(name, () => scene.Run(bench));
            }
        });
    }
}
