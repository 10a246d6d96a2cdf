using System.Collections.Concurrent;
using System.Diagnostics;
using Gunwagon.Desktop;

namespace Gunwagon.Workbench;

/// <summary>
/// A process that runs the game's own entry point, window and all. Every so often it gains a gem, saves, and prints the gems and
/// the time, so that whoever kills it knows what the record should hold.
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
            if (line.Data?.Split(' ') is ["saved", var gems, var ticks])
            {
                Saves.Enqueue((int.Parse(gems), new DateTime(long.Parse(ticks))));
            }
        };
        process.BeginOutputReadLine();
    }

    public ConcurrentQueue<(int Gems, DateTime Time)> Saves { get; } = [];

    /// <summary>The victim's side. It closes when its input ends, so it never outlives its killer.</summary>
    public static void Play()
    {
        var asked = Task.Run(Console.In.ReadToEnd);
        Task.Run(async () =>
        {
            while (true)
            {
                await Task.Delay(asked.IsCompleted ? 5 : Random.Shared.Next(20, 200));
                Runtime.Post(asked.IsCompleted ? Runtime.Quit : EarnAndSave);
            }
        });
        typeof(AppWindow).Assembly.EntryPoint!.Invoke(null, null);
    }

    /// <summary>Returns how long the start took.</summary>
    public TimeSpan WaitForFirstSave()
    {
        while (Saves.IsEmpty)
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

    private static void EarnAndSave()
    {
        if (!State_Manager.InLobby)
        {
            Scene.Load(SceneNames.Lobby);
            return;
        }

        var lobby = GameScript_Lobby.instance;
        lobby.GetGem(1);
        lobby.PlayerData_Save();
        Console.WriteLine($"saved {lobby.GEM} {DateTime.UtcNow.Ticks}");
    }
}
