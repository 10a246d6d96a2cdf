/*
 * Plays a new game through Player with a given seed and turns what Milestones gathered into a
 * report held against budgets. Run builds the driver, the milestones and the player in that order,
 * boots the game, lets the player play, calls Finish with the end time and only then reads the
 * figures. Within judges the milestones that a short run may not reach, while the longest waits go
 * straight to Report.Budget. Those budgets are in seconds of game time; the closing figure sets
 * that time against the real time spent.
 */
using System.Diagnostics;
using Gunwagon.Harness;

namespace Gunwagon.Workbench;

/// <summary>
/// A new game played by a sensible player for some hours, which says when it got where and holds that against the pace that
/// the game is tuned for.
/// </summary>
internal sealed class PlaythroughVerb : IVerb
{
    private const double FirstBossBudget = 300;
    private const double NewsBudget = 180;
    private const double UnlockBudget = 3 * 3600;
    private const double Stage50Earliest = 1.5 * 3600;
    private const double Stage50Latest = 6 * 3600;
    private const double Stage100Budget = 24 * 3600;
    private const double StallBudget = 45 * 60;
    /// <summary>
    /// Game seconds per real second: at 50, a run of 21600 s may take at most 432 s of real time.
    /// </summary>
    private const double SlowestPace = 50;

    public string Usage => "playthrough [--hours H] [--seed S]";

    public void Run(Arguments arguments)
    {
        var (hours, seed) = (arguments.Option("--hours", 6.0), arguments.Option("--seed", 1));
        arguments.Words();
        var timer = Stopwatch.StartNew();
        using var game = new GameDriver(seed);
        var milestones = new Milestones(LastUnlockLevel());
        var player = new Player(game, milestones);
        var errors = 0;
        try
        {
            game.Boot(scene: GameApp.FirstScene);
            // Half the frames of a window in front, so that the hours pass sooner.
            game.FrameSeconds = 1f / 30f;
            player.Play(hours * 3600);
        }
        catch (Exception error)
        {
            // A run that breaks off is still reported: the figures below then cover the time up to
            // the error.
            errors++;
            Report.Fault("error", $"after {player.Now:0} s: {error}");
        }

        milestones.Finish(player.Now);
        var played = player.Now;
        Report.Line("game_hours", $"{played / 3600:0.00}");
        Report.Line("stages_cleared", milestones.HighestStage);
        Report.Line("level", DataManager.Record.playerLevel);
        // The time played goes along so that Within can tell a milestone missed from a run too
        // short. After the default 6 hours, 21600 s, an unreached stage 50 is a fault because its
        // budget is up, but an unreached stage 100 is only a line, as its budget is 86400 s.
        Within("first_boss_s", milestones.StageCleared(1), played, atMost: FirstBossBudget);
        Report.Budget("longest_without_news_s", milestones.LongestWithoutNews, NewsBudget);
        Report.Line("longest_without_news_from_s", $"{milestones.LongestWithoutNewsFrom:0}");
        Within("all_unlocked_s", milestones.AllUnlocked, played, atMost: UnlockBudget);
        Within("stage_50_s", milestones.StageCleared(50), played, atMost: Stage50Latest, atLeast: Stage50Earliest);
        Within("stage_100_s", milestones.StageCleared(100), played, atMost: Stage100Budget);
        Report.Budget("longest_stall_s", milestones.LongestStall, StallBudget);
        Report.Budget("longest_step_s", milestones.LongestStep, StallBudget);
        Report.Line("steps_done", milestones.StepsDone);
        var tries = milestones.FirstTries;
        Report.Line("modes_cleared", $"{tries.Count(entry => entry.Value.Won)} of {tries.Count} tried, of {GameMode.GoldenShip}");
        foreach (var (mode, (won, power, when)) in tries.OrderBy(entry => entry.Value.When))
        {
            var what = $"first stage of mode {mode}, tried at {when:0} s with power {power:0}";
            if (won)
            {
                Report.Line("won", what);
            }
            else
            {
                Report.Fault("missed budget", $"lost the {what}");
            }
        }

        Report.Line("errors", errors);
        // The timer started before the driver was built, so start-up and boot count against the
        // pace.
        var pace = played / timer.Elapsed.TotalSeconds;
        Report.Line("seconds", (int)timer.Elapsed.TotalSeconds);
        if (pace >= SlowestPace)
        {
            Report.Line("times_real_time", $"{pace:0.0}");
        }
        else
        {
            Report.Fault("missed budget", $"times_real_time is {pace:0.0} (at least {SlowestPace})");
        }
    }

    /// <summary>The level at which the last button, tab or mode opens.</summary>
    private static int LastUnlockLevel()
    {
        var unlocks = new Unlock_Lv_Manager();
        // Reads the public int properties by reflection, so a new unlock level counts without a
        // change here. An int property that is not a level would count as well and could push the
        // result too high, which would delay the all_unlocked_s milestone.
        return typeof(Unlock_Lv_Manager).GetProperties().Where(property => property.PropertyType == typeof(int))
            .Max(property => (int)property.GetValue(unlocks)!);
    }

    /// <summary>A milestone and its budget. One that the run was too short to reach is no fault, unless its time was up.</summary>
    private static void Within(string name, double? seconds, double played, double atMost, double atLeast = 0)
    {
        // Null means that the milestone was not reached, which is a fault only once the time
        // played has used up atMost.
        if (seconds is not { } reached)
        {
            if (played >= atMost)
            {
                Report.Fault("missed budget", $"{name} not reached in {played:0} s (at most {atMost})");
            }
            else
            {
                Report.Line(name, $"not reached in {played:0} s");
            }
        }
        else if (reached < atLeast)
        {
            Report.Fault("missed budget", $"{name} is {reached:0} (at least {atLeast})");
        }
        else
        {
            // Rounded to whole seconds before the comparison, so 300.4 s goes in as 300.
            Report.Budget(name, Math.Round(reached), atMost);
        }
    }
}
