using System.Diagnostics;
using Gunwagon.Harness;

namespace Gunwagon.Workbench;

/// <summary>
/// Random input without a window, checked after every action. A run is a row of games, each with its own record and seed, so
/// that the one that failed can be played again alone.
/// </summary>
internal sealed class MonkeyVerb : IVerb
{
    private const int ActionsPerGame = 2000;
    private const int GamesPerSeed = 100_000;

    public string Usage => "monkey [--actions N] [--seed S] [--from GAME]";

    public void Run(Arguments arguments)
    {
        var (actions, seed, first) = (arguments.Option("--actions", 10_000), arguments.Option("--seed", 1), arguments.Option("--from", 0));
        arguments.Words();
        var timer = Stopwatch.StartNew();
        var coverage = new Coverage();
        for (var number = first; actions > 0; number++, actions -= ActionsPerGame)
        {
            Play(seed, number, Math.Min(actions, ActionsPerGame), coverage);
        }

        coverage.Print();
        Report.Line("seconds", (int)timer.Elapsed.TotalSeconds);
    }

    private static void Play(int seed, int number, int actions, Coverage coverage)
    {
        var gameSeed = (seed * GamesPerSeed) + number;
        using var game = new GameDriver(gameSeed);
        var dice = new Random(~gameSeed);
        var monkey = new Monkey(game, dice, coverage);
        var start = "";
        try
        {
            start = StartingPoints.Boot(game, number, dice);
            monkey.Play(actions);
        }
        catch (Exception error)
        {
            Report.Fault("failure", $"game {number} ({start}): {(error is BrokenRuleException ? error.Message : error)}");
            foreach (var action in monkey.LastActions)
            {
                Report.Line("  after", action);
            }

            Report.Line("  again", $"./workbench.sh monkey --seed {seed} --from {number} --actions {actions}");
        }
    }
}
