using System.Globalization;

namespace Gunwagon.Harness;

/// <summary>
/// The real game without a window, on throw-away storage, with a set clock and seed. It steps the frames and acts as a
/// player can. An error in the log fails the step that wrote it.
/// </summary>
public sealed partial class GameDriver : IDisposable
{
    /// <summary>An empty scene: only the managers run in it.</summary>
    public const string EmptyScene = "Empty";

    private readonly List<string> errors = [];

    /// <summary>
    /// Opens the storage but does not start the game, so that settings and preferences can be set first: throw-away storage, or
    /// the files of a data folder.
    /// </summary>
    public GameDriver(int seed = 1, string? folder = null)
    {
        CultureInfo.CurrentCulture = CultureInfo.InvariantCulture;
        Runtime.Reset();
        Rand.Seed(seed);
        Clock.Source = WallClock;
        AudioSource.Output = Audio;
        Log.Written += OnLog;
        Services = folder is null ? Services.OpenThrowAway() : Services.Open(folder);
        if (folder is not null)
        {
            Device.Locale = "en-US";
        }
    }

    public Services Services { get; }

    public SetClock WallClock { get; } = new(new DateTime(2026, 3, 10, 12, 0, 0));

    public RecordedAudio Audio { get; } = new();

    public float FrameSeconds { get; set; } = 1f / 60f;

    public List<string> LogLines { get; } = [];

    /// <summary>Parts of the errors that a test provokes on purpose, which then fail no step.</summary>
    public List<string> ExpectedErrors { get; } = [];

    /// <summary>A new game in that scene, its record changed by <paramref name="prepare"/> before anything reads it.</summary>
    public static GameDriver Start(Action<DataManager.GameData>? prepare = null, string scene = SceneNames.Lobby, int seed = 1) =>
        new GameDriver(seed).Boot(prepare, scene);

    public GameDriver Boot(Action<DataManager.GameData>? prepare = null, string scene = SceneNames.Lobby)
    {
        if (prepare is not null)
        {
            Boot(scene: EmptyScene);
            prepare(DataManager.Record);
            DataManager.Instance.SaveData();
        }

        Services.Restart();
        GameApp.Start();
        Scene.Register(EmptyScene, () => []);
        Scene.Load(scene);
        return Step().WaitForBuild();
    }

    /// <summary>Closes the window, lets time pass and starts again. A <paramref name="crash"/> gets no chance to save.</summary>
    public GameDriver Restart(TimeSpan away = default, bool crash = false, string scene = SceneNames.Lobby)
    {
        if (!crash)
        {
            Runtime.NotifyPause(true);
            Runtime.NotifyQuit();
        }

        WallClock.Now += away;
        return Boot(scene: scene);
    }

    public GameDriver Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
        {
            WallClock.Pass(TimeSpan.FromSeconds(FrameSeconds));
            Runtime.Step(FrameSeconds);
            if (errors.Count > 0)
            {
                throw Failure($"The game logged an error: {errors[0]}");
            }
        }

        return this;
    }

    public GameDriver Wait(float seconds) => Step((int)MathF.Ceiling(seconds / FrameSeconds));

    /// <summary>Steps until the condition holds, and fails if that takes longer than <paramref name="seconds"/>.</summary>
    public GameDriver WaitUntil(Func<bool> condition, float seconds = 60f, Action? meanwhile = null)
    {
        for (var limit = Time.RealNow + seconds; !condition(); Step())
        {
            if (Time.RealNow > limit)
            {
                throw Failure($"Still waiting after {seconds} s");
            }

            meanwhile?.Invoke();
        }

        return this;
    }

    /// <summary>Like <see cref="RealTime.StepUntil"/>, but the game plays on meanwhile.</summary>
    public GameDriver WaitForOutside(Func<bool> condition)
    {
        RealTime.WaitUntil(condition, () => Step());
        return this;
    }

    public GameDriver WaitForScene(string name, float seconds = 60f) => WaitUntil(() => Scene.Name == name, seconds);

    /// <summary>Steps while a scene is being built: the lobby comes in a few frames after it is asked for.</summary>
    public GameDriver WaitForBuild()
    {
        while (Scene.Building)
        {
            Step();
        }

        return this;
    }

    public void Dispose()
    {
        Runtime.Reset();
        Log.Written -= OnLog;
        Clock.Source = TimeProvider.System;
        AudioSource.Output = null;
        Services.Dispose();
    }

    private static InvalidOperationException Failure(string what) =>
        new($"{what}. Scene '{Scene.Name}' shows: {string.Join(" | ", Texts().Take(60))}");

    private void OnLog(LogLevel level, string line)
    {
        lock (LogLines)
        {
            LogLines.Add(line);
            if (level == LogLevel.Error && !ExpectedErrors.Exists(expected => line.Contains(expected, StringComparison.Ordinal)))
            {
                errors.Add(line);
            }
        }
    }
}
