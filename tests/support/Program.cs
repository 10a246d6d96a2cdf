namespace Gunwagon.Tests;

/// <summary>The test assembly run as a process for tests to kill: it rewrites the preferences of a data folder without end.</summary>
public static class Program
{
    public static void Main(string[] arguments)
    {
        using var services = Services.Open(arguments[0]);
        for (var round = Prefs.GetInt("round") + 1; ; round++)
        {
            Prefs.SetString("filler", new string('x', 1_000_000));
            Prefs.SetInt("round", round);
            services.Flush();
            Console.WriteLine(round);
        }
    }
}
