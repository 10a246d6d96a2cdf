using System.Diagnostics;
using Gunwagon.Harness;

namespace Gunwagon.Workbench;

/// <summary>
/// Shows that memory levels off: over a day in one lobby, where no scene change clears anything away, and then over trips
/// through all the modes, which leave behind whatever outlives a scene.
/// </summary>
internal sealed class SoakVerb : IVerb
{
    private const int Quarters = 4;
    private const int RoundsOfModes = 12;
    private const float SecondsInAMode = 30f;

    public string Usage => "soak [--hours N] [--seed S]";

    public void Run(Arguments arguments)
    {
        var (hours, seed) = (arguments.Option("--hours", 24), arguments.Option("--seed", 1));
        arguments.Words();
        if (hours < Quarters)
        {
            throw new UsageException($"a trend takes at least {Quarters} hours");
        }

        var timer = Stopwatch.StartNew();
        using var game = GameDriver.Start(Prepare, seed: seed);

        // The rate of a minimised window, which is where such a day is spent.
        game.FrameSeconds = 1f / 30f;
        Watch(game, "hour", hours, IdleForAnHour);
        Watch(game, "round of modes", RoundsOfModes, VisitEveryMode);
        Report.Line("seconds", (int)timer.Elapsed.TotalSeconds);
    }

    private static void Prepare(DataManager.GameData record)
    {
        LateGame.Hoard(record);
        LateGame.Attach(record);
        record.Now_Wave = 1;
    }

    /// <summary>The first quarter fills caches and pools; the last must be no larger than the second.</summary>
    private static void Watch(GameDriver game, string period, int count, Action<GameDriver> play)
    {
        var samples = new Footprint[count];
        for (var i = 0; i < count; i++)
        {
            play(game);
            samples[i] = Footprint.Measure(game);
            var kills = DataManager.Record.Infor_KillMonster;
            Report.Line($"{period} {i + 1}", $"{samples[i]}, stage {Wave_Manager_Lobby.instance.Now_Stage}, {kills} kills");
        }

        var quarter = count / Quarters;
        double Growth(Func<Footprint, double> size) => samples[^quarter..].Average(size) / samples[quarter..(2 * quarter)].Average(size);
        Report.Budget($"objects by {period}, last quarter against second", Growth(sample => sample.Objects), atMost: 1.01);
        Report.Budget($"heap by {period}, last quarter against second", Growth(sample => sample.Heap), atMost: 1.05);
    }

    private static void IdleForAnHour(GameDriver game)
    {
        var lobby = GameScript_Lobby.instance;
        var end = Time.RealNow + 3600 - Footprint.Seconds;
        for (var panel = 0; panel < PanelId.Count; panel++)
        {
            lobby.selectbot(panel);
            game.Wait(2f);
        }

        lobby.Close_UI();
        game.Wait((float)(end - Time.RealNow));
    }

    private static void VisitEveryMode(GameDriver game)
    {
        for (var mode = GameMode.Defense; mode <= GameMode.GoldenShip; mode++)
        {
            Prefs.SetInt(PrefKeys.GameMode, mode);
            Prefs.SetInt(PrefKeys.GameStage, 1);
            Scene.Load(mode is GameMode.Survival or GameMode.EggHatch ? SceneNames.LoadingSurvival : SceneNames.LoadingBattle);
            game.Wait(SecondsInAMode);
            Scene.Load(SceneNames.LoadingLobby);
            game.WaitForScene(SceneNames.Lobby);
        }
    }
}
