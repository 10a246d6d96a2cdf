using System.Globalization;

namespace Gunwagon.Tests;

public sealed class TimeStreamTests
{
    private const int Slot = 3;

    private static DataStreamManager Streams => DataStreamManager.instance;

    private static int Tickets => DataManager.Record.Now_Ticket[GameMode.Defense];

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
        AssertCoolDown(9000);

        // Closed again before the catch-up could run, and later a crash straight after it.
        game.Restart(TimeSpan.FromSeconds(1000), scene: GameDriver.EmptyScene);
        game.Restart(TimeSpan.FromSeconds(1000), scene: GameDriver.EmptyScene).Wait(1f);
        AssertCoolDown(7000);
        game.Restart(crash: true, scene: GameDriver.EmptyScene).Wait(1f);
        AssertCoolDown(7000);
    }

    [Fact]
    public void TheStampDoesNotDependOnRegionalSettingsAndGarbageIsNoGap()
    {
        using var game = Start();
        CultureInfo.CurrentCulture = new CultureInfo("") { DateTimeFormat = { ShortDatePattern = "dd.MM.yyyy" } };
        game.Restart(TimeSpan.FromSeconds(1000), scene: GameDriver.EmptyScene);
        CultureInfo.CurrentCulture = CultureInfo.InvariantCulture;
        game.Wait(1f);
        AssertCoolDown(9000);

        Prefs.SetString(PrefKeys.TimeSave, "soon");
        game.Restart(TimeSpan.FromSeconds(1000), crash: true, GameDriver.EmptyScene).Wait(1f);
        AssertCoolDown(9000);
    }

    [Theory]
    [InlineData(3600, 0)]
    [InlineData(7210, 1)]
    public void TurningTheClockBackLengthensCoolDowns(int seconds, int warnings)
    {
        using var game = Start();

        game.Restart(TimeSpan.FromSeconds(-seconds), scene: GameDriver.EmptyScene).Wait(1f);
        game.Restart(scene: GameDriver.EmptyScene).Wait(1f);

        AssertCoolDown(10_000 + seconds);
        Assert.Equal((warnings, 0), (DataManager.Record.TIME_BACK_NUM, Tickets));
    }

    private static GameDriver Start() => GameDriver.Start(
        record =>
        {
            record.Upgrade_Lv_Gem[3] = 3;
            record.Now_Ticket[GameMode.Defense] = 0;
            record.Ticket_Time[GameMode.Defense] = 600f;
            record.LastTime_Buff[Slot] = 10_000f;
        },
        GameDriver.EmptyScene).Wait(1f);

    private static void AssertCoolDown(float seconds) => Assert.Equal(seconds, Streams.TimeBuff[Slot], 8f);
}
