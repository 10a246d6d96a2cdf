using System.Diagnostics;

namespace Gunwagon.Workbench;

/// <summary>
/// Starts the built program as a player does, on a data folder that has seen the consent and the comic, and measures it from
/// outside: how soon the logo is up, the most memory the process holds, and what it burns while minimised in the lobby. Given a
/// published folder it starts the program in it instead of the one built beside the workbench.
/// </summary>
internal sealed class LaunchVerb : IVerb
{
    private const double LogoSeconds = 1.0;
    private const double MostMegabytes = 400;
    private const double MinimisedCores = 0.1;

    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(30);
    private static readonly TimeSpan IntoTheLobby = TimeSpan.FromSeconds(20);
    private static readonly TimeSpan SettlingDown = TimeSpan.FromSeconds(3);
    private static readonly TimeSpan Minimised = TimeSpan.FromSeconds(10);

    // The logo's box in the frame, where a drawn picture shows many colours and a blank window one.
    private static readonly Rect Logo = Rect.Around(new Vector2(0f, 190f), new Vector2(640f, 540f));

    public string Usage => "launch [FOLDER]";

    public void Run(Arguments arguments)
    {
        var published = arguments.Words().FirstOrDefault();
        var scratch = Directory.CreateTempSubdirectory("gunwagon-launch-");
        try
        {
            var folder = Path.Combine(scratch.FullName, "data");
            PassTheFirstStart(folder);
            Measure(folder, published);
        }
        finally
        {
            scratch.Delete(recursive: true);
        }
    }

    private static void PassTheFirstStart(string folder)
    {
        using var services = Services.Open(folder);
        Prefs.SetInt(PrefKeys.GdprCountyAgree, 1);
        Prefs.SetInt(PrefKeys.TutoEnd, 1);
        services.Flush();
    }

    private static void Measure(string folder, string? published)
    {
        Report.LoadAverage();

        // Unless a folder is given, the program is built beside the workbench, in the same configuration.
        var built = new DirectoryInfo(Path.TrimEndingDirectorySeparator(AppContext.BaseDirectory));
        var program = Path.Combine(built.Parent!.Parent!.FullName, "Gunwagon.Desktop", built.Name, "Gunwagon.Desktop.dll");
        var start = new ProcessStartInfo(published is null ? "dotnet" : Path.GetFullPath(Path.Combine(published, "Gunwagon.Desktop")))
        {
            // OpenAL's null device stands in for a sound card, so that the sound is rendered and held as on a player's machine.
            Environment = { [DataFolder.Variable] = folder, ["ALSOFT_DRIVERS"] = "null" },
        };
        if (published is null)
        {
            start.ArgumentList.Add(program);
        }

        var age = Stopwatch.StartNew();
        using var game = Process.Start(start)!;
        try
        {
            var window = WaitForLogo(game, age);
            Report.Budget("seconds until the logo is up", age.Elapsed.TotalSeconds, LogoSeconds);

            var rest = IntoTheLobby - age.Elapsed;
            Thread.Sleep(rest > TimeSpan.Zero ? rest : TimeSpan.Zero);
            Send("xdotool", "windowunmap", $"{window}");
            Thread.Sleep(SettlingDown);
            game.Refresh();
            var before = game.TotalProcessorTime;
            Thread.Sleep(Minimised);
            game.Refresh();
            Report.Budget("cores used while minimised", (game.TotalProcessorTime - before) / Minimised, MinimisedCores);
            Send("xdotool", "windowmap", $"{window}");
            Report.Budget("most megabytes held", game.PeakWorkingSet64 / 1e6, MostMegabytes);

            Send("kill", "-TERM", $"{game.Id}");
            if (!game.WaitForExit(Patience) || game.ExitCode != 0)
            {
                Report.Fault("did not close", $"status {(game.HasExited ? game.ExitCode : "none")}");
            }
        }
        finally
        {
            if (!game.HasExited)
            {
                game.Kill();
            }
        }
    }

    /// <summary>
    /// Returns the window once the logo is drawn in it. The screen is read in this process every millisecond or so, so the logo is
    /// seen within a few milliseconds of the server showing it, also on a busy machine, where a program started for each look
    /// took up to a tenth of a second to answer.
    /// </summary>
    private static long WaitForLogo(Process game, Stopwatch age)
    {
        using var screen = new XScreen();
        double? shown = null;
        while (age.Elapsed < Patience && !game.HasExited)
        {
            if (screen.FindShown("Gunwagon") is { } window)
            {
                shown ??= age.Elapsed.TotalSeconds;
                var size = screen.SizeOf(window);
                var points = from x in Enumerable.Range(1, 8)
                             from y in Enumerable.Range(1, 8)
                             select WindowVerb.PixelOf(size, Logo.Min + (Logo.Size * new Vector2(x, y) / 9f));
                if (screen.PixelsAt(window, points).Distinct().Count() > 16)
                {
                    Report.Line("seconds until the window is shown", Math.Round(shown.Value, 3));
                    return window;
                }
            }

            Thread.Sleep(1);
        }

        throw new StartupException("The program never showed its logo.");
    }

    private static void Send(string command, params string[] arguments)
    {
        using var tool = Process.Start(command, arguments);
        tool.WaitForExit();
    }
}
