using System.Collections.Concurrent;
using System.Diagnostics;
using Gunwagon.Desktop;

namespace Gunwagon.Workbench;

/// <summary>
/// A process that runs the game's own entry point, window and all, and leaves the lobby to play by itself. Every few frames it
/// prints how far the player has come and the time, so that whoever kills it knows what the record should hold.
/// </summary>
internal sealed class Victim : IDisposable
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    private readonly Process process;
    private readonly Stopwatch age = Stopwatch.StartNew();
    private bool closing;

    /// <param name="arguments">The workbench's arguments that lead to <see cref="Play"/>.</param>
    public Victim(string dataFolder, params string[] arguments)
    {
        var start = new ProcessStartInfo("dotnet", [typeof(Victim).Assembly.Location, .. arguments])
        {
            RedirectStandardInput = true,
            RedirectStandardOutput = true,

            // OpenAL's null device keeps two hundred starts silent.
            Environment = { [DataFolder.Variable] = dataFolder, ["ALSOFT_DRIVERS"] = "null" },
        };
        process = Process.Start(start)!;
        process.OutputDataReceived += (_, line) =>
        {
            if (line.Data?.Split(' ') is ["play", var gold, var level, var exp, var seconds, var ticks])
            {
                Moments.Enqueue((Progress.Parse(gold, level, exp, seconds), new DateTime(long.Parse(ticks))));
            }
        };
        process.BeginOutputReadLine();
    }

    /// <summary>How far the player had come, and when.</summary>
    public ConcurrentQueue<(Progress Progress, DateTime Time)> Moments { get; } = [];

    /// <summary>The victim's side. It closes when its input ends, so it never outlives its killer.</summary>
    public static void Play()
    {
        var asked = Task.Run(Console.In.ReadToEnd);
        Task.Run(async () =>
        {
            while (true)
            {
                await Task.Delay(asked.IsCompleted ? 5 : 20);
                Runtime.Post(asked.IsCompleted ? Runtime.Quit : Tell);
            }
        });
        typeof(AppWindow).Assembly.EntryPoint!.Invoke(null, null);
    }

    /// <summary>Returns how long the start took.</summary>
    public TimeSpan WaitForPlay()
    {
        while (Moments.IsEmpty)
        {
            if (process.HasExited || age.Elapsed > Patience)
            {
                throw new StartupException("The game did not reach its lobby.");
            }

            Thread.Sleep(5);
        }

        return age.Elapsed;
    }

    public void AskToClose()
    {
        closing = true;
        process.StandardInput.Close();
    }

    /// <summary>Returns when it happened.</summary>
    public DateTime Kill()
    {
        if (process.HasExited && !closing)
        {
            throw new StartupException("The game ended by itself.");
        }

        var time = DateTime.UtcNow;
        process.Kill();
        process.WaitForExit();
        return time;
    }

    public void Dispose()
    {
        process.Kill();
        process.Dispose();
    }

    private static void Tell()
    {
        if (!State_Manager.InLobby)
        {
            Scene.Load(SceneNames.Lobby);
        }
        else if (Wave_Manager_Lobby.instance.Started)
        {
            Console.WriteLine($"play {Progress.OfLobby()} {DateTime.UtcNow.Ticks}");
        }
    }
}
