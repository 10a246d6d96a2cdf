using System.Globalization;

namespace Gunwagon.Workbench;

/// <summary>The workbench's output: <c>name: value</c> lines, and the faults that make it exit with an error.</summary>
public static class Report
{
    static readonly HashSet<string> Faults = [];

    public static int FaultCount => Faults.Count;

    public static void Line(string name, object value) =>
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"{name}: {value}"));

    /// <summary>Of the last minute, for figures taken on a machine that others share.</summary>
    public static void LoadAverage()
    {
        const string Load = "/proc/loadavg";
        if (File.Exists(Load))
        {
            Line("load average", File.ReadAllText(Load).Split(' ')[0]);
        }
    }

    /// <summary>Prints a figure with its limit; going over is a fault.</summary>
    public static void Budget(string what, double value, double atMost)
    {
        var figures = FormattableString.Invariant($"{value:0.###} (at most {atMost})");
        if (value <= atMost)
        {
            Line(what, figures);
        }
        else
        {
            Fault("missed budget", $"{what} is {figures}");
        }
    }

    /// <summary>The same fault is printed only once.</summary>
    public static void Fault(string kind, string detail)
    {
        lock (Faults)
        {
            if (Faults.Add($"{kind}: {detail}"))
            {
                Line(kind, detail);
            }
        }
    }
}
