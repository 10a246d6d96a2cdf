using System.Diagnostics;

namespace Gunwagon.Workbench;

/// <summary>
/// Starts the real program again and again on one data folder and kills it at a random moment: while it starts, plays or closes.
/// The record must load every time, with every save that was more than a second old.
/// </summary>
internal sealed class KillsVerb : IVerb
{
    private const string AsVictim = "victim";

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
        var gems = InGame(folder, () =>
        {
            LateGame.Hoard(DataManager.Record);
            DataManager.Instance.SaveData();
        });
        var (moments, saves, midWrite, oldestLost) = (new List<Moment>(), 0, 0, TimeSpan.Zero);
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
                startUp = victim.WaitForFirstSave();
                Thread.Sleep(dice.Next(2500));
                WaitForWeakSpot(victim, moment, folder, dice);
            }

            var killed = victim.Kill();
            midWrite += IsWriting(folder) ? 1 : 0;
            var found = LoadCopy(folder, kill);
            if (found < gems)
            {
                Report.Fault("lost progress", $"kill {kill} left {found} gems where the one before left {gems}");
            }

            var lost = victim.Saves.Where(save => save.Gems > found).Select(save => killed - save.Time);
            (gems, saves, oldestLost) = (found, saves + victim.Saves.Count, lost.Append(oldestLost).Max());
            moments.Add(moment);
        }

        Report.Line("kills", $"{times} ({string.Join(", ", moments.Order().CountBy(moment => moment).Select(n => $"{n.Key} {n.Value}"))})");
        Report.Line("kills in the middle of a write", midWrite);
        Report.Line("saves", saves);
        Report.Budget("age of the oldest lost save in seconds", oldestLost.TotalSeconds, atMost: 1);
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
    private static int LoadCopy(string folder, int kill)
    {
        var copy = Directory.CreateDirectory($"{folder}-copy");
        foreach (var file in Directory.GetFiles(folder))
        {
            File.Copy(file, Path.Combine(copy.FullName, Path.GetFileName(file)));
        }

        var gems = InGame(copy.FullName, () =>
        {
            while (StorageNotices.TryTake(out var notice))
            {
                Report.Fault("damaged record", $"kill {kill}: {notice}");
            }
        });
        copy.Delete(recursive: true);
        return gems;
    }

    /// <summary>Starts the game's managers on a data folder, and returns the gems in the record that they loaded.</summary>
    private static int InGame(string folder, Action job)
    {
        using var services = Services.Open(folder);
        GameApp.Start();
        job();
        Runtime.Reset();
        return DataManager.Record.gem;
    }
}
