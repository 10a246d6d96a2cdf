/*
 * Construction subscribes to the log and to the process's unhandled-exception event; from then on
 * Keep gathers lines in a queue, and Write copies that queue into a report. Either may run on
 * whichever thread logs or fails, so both lock the queue.
 */
using System.Globalization;

namespace Gunwagon.Desktop;

/// <summary>Keeps the last lines of the log, and writes them to the data folder together with an error that nothing handled.</summary>
internal sealed class CrashLog
{
    private const int KeptLines = 200;

    private readonly Queue<string> lines = [];
    private readonly string folder;

    public CrashLog(string folder)
    {
        this.folder = folder;
        Log.Written += Keep;
        AppDomain.CurrentDomain.UnhandledException += (_, crash) => Write(crash.ExceptionObject);
    }

    public void Write(object error)
    {
        // Named to the second, so a second report within the same second replaces the first.
        var path = Path.Combine(folder, string.Create(CultureInfo.InvariantCulture, $"crash-{DateTime.Now:yyyyMMdd-HHmmss}.log"));
        try
        {
            lock (lines)
            {
                // Enumerating the queue while Keep adds to it would throw an
                // InvalidOperationException, which the filter below lets through.
                File.WriteAllLines(path, [$"Gunwagon {Device.AppVersion} on {Device.Model}", $"{error}", $"Scene: {Scene.Name}", .. lines]);
            }

            Console.Error.WriteLine($"Gunwagon has stopped because of an error. Your last save is safe. The details are in {path}");
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            Console.Error.WriteLine($"Gunwagon has stopped because of an error: {error}");
        }
    }

    private void Keep(LogLevel level, string line)
    {
        lock (lines)
        {
            lines.Enqueue($"{level}: {line}");
            // One in, one out: the 201st line drops the oldest.
            if (lines.Count > KeptLines)
            {
                lines.Dequeue();
            }
        }

        if (level == LogLevel.Error)
        {
            Console.Error.WriteLine(line);
        }
    }
}
