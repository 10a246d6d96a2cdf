/*
 * Checks the timers that refill dungeon tickets and run down cool-downs, in play and across gaps
 * when the game is closed, asleep, paused or building a scene. A test prepares the record with
 * Start or Prepare, moves the wall clock or restarts with a gap, and then reads the timers or the
 * texts on screen. The gap is measured from the stamp stored under PrefKeys.TimeSave. After a
 * restart it is credited only once frames have run, so a Wait comes before the check, except where
 * a test means to interrupt the catch-up.
 */
using System.Globalization;
using System.Text.RegularExpressions;
using static Gunwagon.Harness.Dungeons;

namespace Gunwagon.Tests;

public sealed partial class TimeStreamTests
{
    private const int Slot = 3;

    // A cool-down that the shop shows in hours, minutes and seconds, on the page of free items.
    private const int LongCoolDown = FreeItem.PurpleGems;

    // Central European time: summer time from 02:00 on the last Sunday of March to 03:00 on the last Sunday of October.
    private static readonly TimeZoneInfo Europe = TimeZoneInfo.CreateCustomTimeZone(
        "Europe", TimeSpan.FromHours(1), "Europe", "Europe", "Europe summer",
        [
            TimeZoneInfo.AdjustmentRule.CreateAdjustmentRule(
                DateTime.MinValue.Date, DateTime.MaxValue.Date, TimeSpan.FromHours(1),
                TimeZoneInfo.TransitionTime.CreateFloatingDateRule(new DateTime(1, 1, 1, 2, 0, 0), 3, 5, DayOfWeek.Sunday),
                TimeZoneInfo.TransitionTime.CreateFloatingDateRule(new DateTime(1, 1, 1, 3, 0, 0), 10, 5, DayOfWeek.Sunday)),
        ]);

    // Seven hours west of European summer time.
    private static readonly TimeZoneInfo West = TimeZoneInfo.CreateCustomTimeZone("West", TimeSpan.FromHours(-5), "West", "West");

    private static DataStreamManager Streams => DataStreamManager.instance;

    /// <summary>
    /// Looked up at each use, so that it also holds after a restart.
    /// </summary>
    private static int Tickets => DataManager.Record.Now_Ticket[GameMode.Defense];

    /// <summary>
    /// The wait starts at 100.5 s and each further ticket takes 600 s. After 650 s the first ticket
    /// is in and 549.5 s of the next wait are gone, which leaves 50.5. A wait with under a second
    /// left counts as over: 100 s away leaves 0.5 and earns the ticket, and 1300 s earns the third
    /// one, due at 1300.5. At the cap of 5 the timer rests at 600, tickets held above the cap stay,
    /// and negative time changes nothing.
    /// </summary>
    [Theory]
    [InlineData(0, 99, 0, 1)]
    [InlineData(0, 100, 1, 600)]
    [InlineData(0, 650, 1, 50)]
    [InlineData(0, 1300, 3, 600)]
    [InlineData(2, 4000, 5, 600)]
    [InlineData(7, 50, 7, 600)]
    [InlineData(0, int.MaxValue, 5, 600)]
    [InlineData(0, -500, 0, 100)]
    public void TimeAwayEarnsTicketsUpToTheCap(int held, int secondsAway, int tickets, float timer)
    {
        using var game = Start();
        DataManager.Record.Now_Ticket[GameMode.Defense] = held;
        Streams.Time_Ticket_T[GameMode.Defense] = 100.5f;

        Streams.AddedRaidTime(secondsAway);

        Assert.Equal((tickets, timer), (Tickets, MathF.Floor(Streams.Time_Ticket_T[GameMode.Defense])));
    }

    [Fact]
    public void TimersThatRunOutInPlayAreSaved()
    {
        using var game = Start();
        Streams.StartCoolDown(Slot, 2f);
        Streams.Time_Ticket_T[GameMode.Defense] = 2f;

        game.Wait(1.9f);
        Assert.Equal((false, 0), (Streams.BuffBool[Slot], Tickets));
        // Only what was stored as the timers ran out can survive the crash, so the tickets cannot
        // owe their return to an orderly closing.
        game.Wait(0.2f).Restart(crash: true, scene: GameDriver.EmptyScene);

        Assert.Equal((true, 1), (Streams.BuffBool[Slot], Tickets));
    }

    [Fact]
    public void AGapIsCreditedExactlyOnce()
    {
        using var game = Start();

        // The machine sleeps, which the game only learns on waking.
        game.WallClock.Now += TimeSpan.FromSeconds(1000);
        Runtime.NotifyPause(true);
        Runtime.NotifyPause(false);
        // Waking credits the gap at once, with no frame in between: 10,000 - 1000.
        AssertCoolDown(9000);

        // Closed again before the catch-up could run, and later a crash straight after it.
        game.Restart(TimeSpan.FromSeconds(1000), scene: GameDriver.EmptyScene);
        // The first restart gets no frame, so its gap has to last through the second one and both
        // are credited together: 9000 - 2000.
        game.Restart(TimeSpan.FromSeconds(1000), scene: GameDriver.EmptyScene).Wait(1f);
        AssertCoolDown(7000);
        // If the credit were stored without a new stamp, the crash would make the same gap count
        // again.
        game.Restart(crash: true, scene: GameDriver.EmptyScene).Wait(1f);
        AssertCoolDown(7000);

        // Started again, and the machine sleeps before the catch-up has run.
        game.Restart(TimeSpan.FromSeconds(1000), scene: GameDriver.EmptyScene);
        game.WallClock.Now += TimeSpan.FromSeconds(1000);
        Runtime.NotifyPause(true);
        Runtime.NotifyPause(false);
        game.Wait(1f);
        // The closing and the sleep each take their 1000 s from 7000.
        AssertCoolDown(5000);
    }

    [Fact]
    public void AGapOrAClosingWhileTheLobbyIsBeingBuiltIsCreditedOnce()
    {
        using var game = Start();
        Scene.Load(SceneNames.Lobby);
        // One step leaves the build unfinished, as the assertion below makes sure, so that the gap
        // falls in the middle of it.
        game.Step();
        Assert.True(Scene.Building);
        game.WallClock.Now += TimeSpan.FromSeconds(1000);
        Runtime.NotifyPause(true);
        Runtime.NotifyPause(false);
        game.Wait(1f);
        AssertCoolDown(9000);

        Scene.Load(SceneNames.Lobby);
        game.Step();
        Assert.True(Scene.Building);
        game.Restart(TimeSpan.FromSeconds(1000)).Wait(1f);
        AssertCoolDown(8000);
    }

    [Fact]
    public void CoolDownsRunOnWhileTheLobbyIsBeingBuilt()
    {
        using var game = Start();
        var (left, since) = (Streams.TimeBuff[Slot], Time.RealNow);
        for (var opening = 0; opening < 5; opening++)
        {
            Scene.Load(SceneNames.Lobby);
            game.Step();
            Assert.True(Scene.Building);
            game.WaitForBuild();
        }

        // Five openings add up any time lost during a build, so that it stands out against the
        // tolerance of 0.02 s.
        Assert.Equal(left - (Time.RealNow - since), Streams.TimeBuff[Slot], 0.02);
    }

    [Fact]
    public void TheStampDoesNotDependOnRegionalSettingsAndGarbageIsNoGap()
    {
        using var game = Start();
        // The restart runs under a day-first date pattern and the catch-up under the invariant
        // culture, so the stamp has to mean the same in both.
        CultureInfo.CurrentCulture = new CultureInfo("") { DateTimeFormat = { ShortDatePattern = "dd.MM.yyyy" } };
        game.Restart(TimeSpan.FromSeconds(1000), scene: GameDriver.EmptyScene);
        CultureInfo.CurrentCulture = CultureInfo.InvariantCulture;
        game.Wait(1f);
        AssertCoolDown(9000);

        Prefs.SetString(PrefKeys.TimeSave, "soon");
        // The crash keeps the closing from writing a good stamp over the unreadable one. The 1000
        // s are then not credited at all, and 9000 stays.
        game.Restart(TimeSpan.FromSeconds(1000), crash: true, GameDriver.EmptyScene).Wait(1f);
        AssertCoolDown(9000);
    }

    /// <summary>
    /// Clock time lost is added to the wait, so 3600 s back turns 10,000 into 13,600. The count of
    /// warnings rises for 7210 s but not for 3600.
    /// </summary>
    [Theory]
    [InlineData(3600, 0)]
    [InlineData(7210, 1)]
    public void TurningTheClockBackLengthensCoolDowns(int seconds, int warnings)
    {
        using var game = Start();

        game.Restart(TimeSpan.FromSeconds(-seconds), scene: GameDriver.EmptyScene).Wait(1f);
        // A second start without a gap shows that the step back is neither added nor counted
        // twice.
        game.Restart(scene: GameDriver.EmptyScene).Wait(1f);

        AssertCoolDown(10_000 + seconds);
        Assert.Equal((warnings, 0), (DataManager.Record.TIME_BACK_NUM, Tickets));
    }

    [Fact]
    public void ACoolDownThatRanOutWhileAwayIsNeverStoredBelowZero()
    {
        using var game = Start();
        Streams.StartCoolDown(Slot, 60f);
        DataManager.Instance.SaveData();

        game.Wait(1f).Restart(TimeSpan.FromHours(1));
        // Looks into the store after every frame, because a negative value might stand there only
        // until the next save.
        for (var frame = 0; frame < 60; frame++)
        {
            game.Step();
            var stored = PlayerPrefsPro2.GetClass<DataManager.GameData>(DataManager.RecordKey);
            Assert.True(stored.LastTime_Buff.All(seconds => seconds >= 0f), $"frame {frame}: {stored.LastTime_Buff[Slot]}");
        }

        // So the next start has nothing to repair and tells the player nothing.
        game.Restart(crash: true).Wait(3f);
        Assert.DoesNotContain(game.LogLines, line => line.Contains("was mended", StringComparison.Ordinal));
        Assert.True(Streams.BuffBool[Slot]);
    }

    /// <summary>
    /// In autumn, 00:30 UTC is 02:30 summer time and an hour later the local clock shows 02:30
    /// again, so a local difference would be zero. In spring the same hour runs from 01:30 to 03:30
    /// and would count double. Going west sets the local clock back seven hours. The last row
    /// covers a stamp in local time without a zone, which must still be read.
    /// </summary>
    public static TheoryData<string, string, int, bool> ClockChanges => new()
    {
        // Closed at (UTC) in European time, what changed, seconds away, and whether the game that closed still kept local time.
        { "2026-10-25T00:30:00", "autumn", 3600, false },
        { "2026-03-29T00:30:00", "spring", 3600, false },
        { "2026-06-10T12:00:00", "west", 600, false },
        { "2026-06-10T12:00:00", "none", 1000, true },
    };

    [Theory]
    [MemberData(nameof(ClockChanges))]
    public void TimeAwayIsTheRealTimeWhateverTheLocalClockDid(string closedAt, string change, int away, bool olderStamp)
    {
        using var game = new GameDriver();
        (game.WallClock.Now, game.WallClock.Zone) = (DateTime.Parse(closedAt, CultureInfo.InvariantCulture).AddSeconds(-2), Europe);
        game.Boot(Prepare).Wait(1f);
        if (olderStamp)
        {
            Prefs.SetString(PrefKeys.TimeSave, Clock.Now.ToString("G", CultureInfo.InvariantCulture));
        }

        game.WallClock.Zone = change == "west" ? West : Europe;
        // The older stamp needs the crash, or closing would replace it with a new one.
        game.Restart(TimeSpan.FromSeconds(away), crash: olderStamp).Wait(1f);

        AssertCoolDownShown(game, away);
        // Refilling starts from no tickets at 600 s each, so 3000 s fill all five, while 600 and
        // 1000 s both give one.
        Assert.StartsWith(away >= 3000 ? "5 / 5 (MAX)" : $"{away / 600} / 5 (", RefillText(game), StringComparison.Ordinal);
        Assert.Equal((0, false), (DataManager.Record.TIME_BACK_NUM, GameDriver.Shows(FeedbackCaptions.ClockWentBack)));
        Assert.EndsWith("Z", Prefs.GetString(PrefKeys.TimeSave), StringComparison.Ordinal);
    }

    [Theory]
    [InlineData("paused battle")]
    [InlineData("video")]
    public void TimeThatStandsStillInTheGameStillRunsTheTimers(string stopper)
    {
        using var game = new GameDriver();
        if (stopper == "video")
        {
            game.Boot(Prepare).Wait(0.5f).OpenShop(0, 3).Click($"Free item {FreeItem.Gems}");
        }
        else
        {
            game.Fight(GameMode.BossRaid, prepare: Prepare).WaitFor(DungeonState.Playing).Press(Key.Back);
        }

        Assert.Equal(0f, Time.Scale);
        game.Wait(stopper == "video" ? VideoPlayer.Seconds : 120f).Restart().Wait(1f);

        var refill = Regex.Match(RefillText(game), @"^0 / 5 \((\d\d):(\d\d)\)$");
        var played = Played(game);
        // The text shows whole seconds, so it may lie up to one below the exact rest of the wait.
        Assert.InRange((int.Parse(refill.Groups[1].Value) * 60) + int.Parse(refill.Groups[2].Value), 600 - played - 1, 600 - played);
        AssertCoolDownShown(game, 0);
    }

    // The seconds that frames have run since the record was prepared, one frame after the start.
    private static double Played(GameDriver game) => game.WallClock.Running.TotalSeconds - game.FrameSeconds;

    // Left of a cool-down of 20,000 s started with the game: a second of rounding either way.
    private static void AssertCoolDownShown(GameDriver game, int away)
    {
        var shown = ShownCoolDown(game);
        var left = 20_000 - away - Played(game);
        Assert.InRange(shown, left - 1, left + 1);
    }

    // The open battle panel redraws the refill every frame, and makes its text anew only when the wait's second changes.
    [Fact]
    public void TheOpenBattlePanelCountsTheRefillDownSecondBySecond()
    {
        using var game = new GameDriver();
        game.Boot(Prepare).Wait(0.5f);
        var before = WaitShown(RefillText(game));
        game.Wait(2.05f);
        var after = WaitShown(RefillText(game));
        // Depending on where in a second the first text was read, 2.05 s pass two or three turns
        // of the second.
        Assert.InRange(before - after, 2, 3);

        // Just after the second turns, half a second of frames keeps the very text.
        var label = GameScript_Lobby.instance.Label_Ticket_Def;
        var shown = label.Text;
        // Eighty frames last 1.33 s, enough to meet a turn. References are compared because a new
        // string with equal text would also count as a change.
        for (var frame = 0; frame < 80 && ReferenceEquals(shown, label.Text); frame++)
        {
            game.Wait(1f / 60f);
        }

        shown = label.Text;
        game.Wait(0.5f);
        Assert.Same(shown, label.Text);
        Assert.Equal(WaitShown(shown), WaitShown(RefillText(game)));
    }

    // A lobby where nothing shoots, with a ticket refilling and a long cool-down running.
    private static void Prepare(DataManager.GameData record)
    {
        (record.playerLevel, record.Skin_Bool[1]) = (60, true);
        Array.Clear(record.Inven_Equiped_Turret_Index);
        (record.Now_Ticket[GameMode.Defense], record.Ticket_Time[GameMode.Defense]) = (0, 600f);
        record.Upgrade_Lv_Gem[GemLab.DefenseTickets] = 3;
        record.LastTime_Buff[LongCoolDown] = 20_000f;
    }

    /// <summary>
    /// Needs exactly one text of this form on the page, so a second cool-down shown in hours would
    /// fail it. 20,000 s read 05:33:20.
    /// </summary>
    private static int ShownCoolDown(GameDriver game)
    {
        game.OpenShop(0, 3);
        var shown = Assert.Single(GameDriver.Texts(), text => HoursMinutesSeconds().IsMatch(text));
        return (int)TimeSpan.ParseExact(shown, @"hh\:mm\:ss", CultureInfo.InvariantCulture).TotalSeconds;
    }

    /// <summary>
    /// The panel is clicked only when closed, and the label's text has to be among the texts on
    /// screen, so a hidden label cannot pass.
    /// </summary>
    private static string RefillText(GameDriver game)
    {
        var lobby = GameScript_Lobby.instance;
        if (!lobby.IsOpen(PanelId.Battle))
        {
            game.Click(lobby.View.PanelButtons[PanelId.Battle].Node).Wait(0.2f);
        }

        var text = lobby.Label_Ticket_Def.Text;
        Assert.Contains(text, GameDriver.Texts());
        return text;
    }

    /// <summary>
    /// Accepts only a refill with no tickets yet: \"0 / 5 (09:58)\" gives 598.
    /// </summary>
    private static int WaitShown(string refill)
    {
        var wait = Regex.Match(refill, @"^0 / 5 \((\d\d):(\d\d)\)$");
        Assert.True(wait.Success, refill);
        return (int.Parse(wait.Groups[1].Value, CultureInfo.InvariantCulture) * 60) + int.Parse(wait.Groups[2].Value, CultureInfo.InvariantCulture);
    }

    [GeneratedRegex(@"^\d\d:\d\d:\d\d$")]
    private static partial Regex HoursMinutesSeconds();

    /// <summary>
    /// The second of waiting lets the catch-up of this first start finish, so that it cannot mix
    /// with the gaps a test makes.
    /// </summary>
    private static GameDriver Start() => GameDriver.Start(
        record =>
        {
            record.Upgrade_Lv_Gem[3] = 3;
            record.Now_Ticket[GameMode.Defense] = 0;
            record.Ticket_Time[GameMode.Defense] = 600f;
            record.LastTime_Buff[Slot] = 10_000f;
        },
        GameDriver.EmptyScene).Wait(1f);

    /// <summary>
    /// Eight seconds allow for the play in between, yet are far too few to hide a gap of 1000 s
    /// that was missed or credited twice.
    /// </summary>
    private static void AssertCoolDown(float seconds) => Assert.Equal(seconds, Streams.TimeBuff[Slot], 8f);
}
