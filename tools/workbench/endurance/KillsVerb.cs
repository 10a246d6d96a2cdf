using System.Diagnostics;
using System.Globalization;

namespace Gunwagon.Workbench;

/// <summary>
/// Starts the real program again and again on one data folder and kills it at a random moment: while it starts, plays or closes.
/// Nobody saves on purpose: the lobby plays by itself, and the record must load every time with all but the last two seconds of
/// that play.
/// </summary>
internal sealed class KillsVerb : IVerb
{
    private const string AsVictim = "victim";

    // Milliseconds: well beyond the two seconds that a kill may lose, or a run too short to have saved would lose less.
    private const int PlayAtMost = 8000;

    private enum Moment
    {
        Starting,
        Playing,
        Closing,
    }

    public string Usage => "kills [--times N] [--seed S]";

    public void Run(Arguments arguments)
    {
        var (times, dice) = (arguments.Option("--times", 200), new Random(arguments.Option("--seed", 1)));
        if (arguments.Words() is [AsVictim])
        {
            Victim.Play();
            return;
        }

        var scratch = Directory.CreateTempSubdirectory("gunwagon-kills-");
        try
        {
            KillRepeatedly(Path.Combine(scratch.FullName, "data"), times, dice);
        }
        finally
        {
            scratch.Delete(recursive: true);
        }
    }

    private static void KillRepeatedly(string folder, int times, Random dice)
    {
        var stored = InGame(folder, () =>
        {
            LateGame.Hoard(DataManager.Record);
            DataManager.Instance.SaveData();
        });
        var (moments, told, midWrite) = (new List<Moment>(), 0, 0);
        var (playLost, realLost) = (new List<double>(), new List<double>());
        var startUp = TimeSpan.Zero;
        for (var kill = 1; kill <= times; kill++)
        {
            var moment = kill == 1 ? Moment.Playing : dice.Next(10) switch { 0 => Moment.Starting, 1 => Moment.Closing, _ => Moment.Playing };
            using var victim = new Victim(folder, "kills", AsVictim);
            if (moment == Moment.Starting)
            {
                Thread.Sleep(startUp * dice.NextDouble());
            }
            else
            {
                startUp = victim.WaitForPlay();
                Thread.Sleep(dice.Next(PlayAtMost));
                WaitForWeakSpot(victim, moment, folder, dice);
            }

            var killed = victim.Kill();
            midWrite += IsWriting(folder) ? 1 : 0;
            var found = LoadCopy(folder, kill);
            if (!found.Covers(stored))
            {
                Report.Fault("lost progress", $"kill {kill} left {found} where the one before left {stored}");
            }

            var lost = Lost(victim, found, killed);
            (stored, told) = (found, told + victim.Moments.Count);
            playLost.Add(lost.Play);
            realLost.Add(lost.Real);
            moments.Add(moment);
        }

        Report.Line("kills", $"{times} ({string.Join(", ", moments.Order().CountBy(moment => moment).Select(n => $"{n.Key} {n.Value}"))})");
        Report.Line("kills in the middle of a write", midWrite);
        Report.Line("moments of play told", told);
        Report.Line("seconds of play lost, mean", realLost.Average().ToString("0.###", CultureInfo.InvariantCulture));
        Report.Line("most seconds lost by the game's own count", playLost.Max().ToString("0.###", CultureInfo.InvariantCulture));
        Report.Budget("most seconds of play lost", realLost.Max(), atMost: 2);
    }

    /// <summary>
    /// Real seconds since the newest moment that the record holds all of, and the seconds of play by the game's own count since
    /// then. That count can be more, as it races for a while to catch up a hitch. When the record holds no moment, all that this
    /// run played is lost.
    /// </summary>
    private static (double Play, double Real) Lost(Victim victim, Progress found, DateTime killed)
    {
        var told = victim.Moments.ToArray();
        if (told.Length == 0)
        {
            return (0, 0);
        }

        var (kept, last) = (told[Math.Max(Array.FindLastIndex(told, moment => found.Covers(moment.Progress)), 0)], told[^1]);
        var sinceLast = (killed - last.Time).TotalSeconds;
        return (last.Progress.Seconds - kept.Progress.Seconds + sinceLast, (killed - kept.Time).TotalSeconds);
    }

    /// <summary>A write takes a few milliseconds, so chance alone would hardly ever hit one.</summary>
    private static void WaitForWeakSpot(Victim victim, Moment moment, string folder, Random dice)
    {
        if (moment == Moment.Closing)
        {
            victim.AskToClose();
            Thread.Sleep(dice.Next(150));
        }
        else if (dice.Next(3) == 0)
        {
            for (var patience = Stopwatch.StartNew(); !IsWriting(folder) && patience.Elapsed.TotalSeconds < 2;)
            {
                Thread.Yield();
            }
        }
    }

    private static bool IsWriting(string folder) => Directory.EnumerateFiles(folder, "*.tmp").Any();

    /// <summary>Works on a copy, so that the next victim meets whatever this one left lying.</summary>
    private static Progress LoadCopy(string folder, int kill)
    {
        var copy = Directory.CreateDirectory($"{folder}-copy");
        foreach (var file in Directory.GetFiles(folder))
        {
            File.Copy(file, Path.Combine(copy.FullName, Path.GetFileName(file)));
        }

        var found = InGame(copy.FullName, () =>
        {
            while (StorageNotices.TryTake(out var notice))
            {
                Report.Fault("damaged record", $"kill {kill}: {notice}");
            }
        });
        copy.Delete(recursive: true);
        return found;
    }

    /// <summary>Starts the game's managers on a data folder, and returns how far the record that they loaded has come.</summary>
    private static Progress InGame(string folder, Action job)
    {
        using var services = Services.Open(folder);
        GameApp.Start();
        job();
        Runtime.Reset();
        return Progress.Of(DataManager.Record);
    }
}
