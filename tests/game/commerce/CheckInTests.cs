/*
 * Checks the daily check-in of the lobby: what each claim pays, when the next one opens, and what
 * blocks it. Each test starts a game with a prepared record, moves the wall clock by hand or
 * through Restart, and opens the panel with Open before it claims. The clock is only seen by a
 * lobby that is loaded or running after the change, so the tests restart or reload once they have
 * set it.
 */
namespace Gunwagon.Tests;

public sealed class CheckInTests
{
    private const string Claim = "GetReward";

    private static GameScript_Lobby Lobby => GameScript_Lobby.instance;

    private static DataManager.GameData Record => DataManager.Record;

    [Fact]
    public void EightDaysPayTheWholeCycleAndItsFirstDayAgainAndEachRenewsTheDailies()
    {
        using var game = Start();
        // The marks shown after each claim: the seventh completes the cycle and clears them all,
        // and the eighth starts again at 1.
        int[] marks = [1, 2, 3, 4, 5, 6, 0, 1];
        foreach (var (day, marked) in marks.Index())
        {
            Assert.True(Lobby.View.PanelButtons[PanelId.CheckIn].Dot.Shown);
            (Record.Quest_Daily_Value[2], Record.Quest_Daily_End[2], Record.TICKET_DAILY_USED[GameMode.AlienHunt]) = (100, true, 2);
            Open(game).Click(Claim);
            Assert.Equal(marked, Check_7.instance.UI_REWARD_END.Count(mark => mark.Active));
            Assert.False(Check_7.instance.BTN_GET.Active);

            // The crash right after the claim shows that the claim and the renewed dailies were
            // saved at once.
            Open(game.Restart(crash: true));
            Assert.Null(GameDriver.FindButton(Claim));
            Assert.Equal((0, false), (Record.Quest_Daily_Value[2], Record.Quest_Daily_End[2]));
            Assert.Equal(0, Record.TICKET_DAILY_USED[GameMode.AlienHunt]);

            // A week away is no worse than a night.
            game.Restart(TimeSpan.FromDays(day == 2 ? 7 : 1));
        }

        // The first day is paid twice, so 200 of the 700 gems are its own.
        Assert.Equal((700, 25, 50), (Lobby.GEM, Record.Turret_Piece_Numb[143], Record.Turret_Piece_Numb[144]));
        Assert.Equal((50, 20), (Lobby.Now_Material(MaterialId.Stone3), Lobby.Now_Material(MaterialId.Stone4)));
        // The first number counts all claims, the second only the place in the cycle.
        Assert.Equal((8, 1), (Record.DAY7_GET_NUM, Record.Now_Day));
        // The newest line comes first, so the eighth claim, again a Day 1, stands before Day 7.
        // The split drops whatever precedes the text.
        Assert.Equal(
            ["Check-in Day 1: Gems +100", "Check-in Day 7: Golden Lance Pieces +50"],
            RewardManager.instance.DebugText[..2].Select(line => line.Split(") ", 2)[^1]));
    }

    [Fact]
    public void TheWaitRunsToMidnightAndOnlyALaterDateEndsIt()
    {
        using var game = Start();
        game.WallClock.Now = new DateTime(2026, 3, 10, 23, 58, 54);
        Open(game.Restart()).Click(Claim);
        // At 23:58:54 there are 66 seconds left, and the moments spent opening and claiming bring
        // it below that. The parts are not padded with zeros.
        Assert.Equal("0:1:5", Check_7.instance.Label_LastTime.Text);

        // Two minutes are enough since they cross midnight: the date decides, not the hours
        // passed. A clock set back to before the claim gives nothing.
        game.Restart(TimeSpan.FromMinutes(2));
        Assert.True(Check_7.instance.Ready_Get_Reward);
        game.Restart(TimeSpan.FromDays(-2));
        Assert.False(Check_7.instance.Ready_Get_Reward);
    }

    [Fact]
    public void ALobbyLeftOpenPastMidnightOpensTheNewDaysClaimOnceWithItsDot()
    {
        using var game = Start();
        game.WallClock.Now = new DateTime(2026, 3, 10, 23, 59, 50);
        Open(game.Restart()).Click(Claim).Wait(5f);
        Assert.Matches("^0:0:[4-5]$", Check_7.instance.Label_LastTime.Text);
        Assert.False(Lobby.View.PanelButtons[PanelId.CheckIn].Dot.Shown);

        game.Wait(6f);
        Assert.True(Lobby.View.PanelButtons[PanelId.CheckIn].Dot.Shown);
        Assert.StartsWith("23:59:", Check_7.instance.Label_LastTime.Text);
        // The panel has been open since before midnight and is not reopened, so the button itself
        // must have come back.
        game.Click(Claim);
        Assert.Equal((2, 2), (Record.DAY7_GET_NUM, Record.Now_Day));

        // Twenty hours later it is still the same date, so there is no new claim.
        game.Restart(TimeSpan.FromHours(20));
        Assert.False(Check_7.instance.Ready_Get_Reward);
        Assert.False(Lobby.View.PanelButtons[PanelId.CheckIn].Dot.Shown);
    }

    [Fact]
    public void ASecondClaimNeedsTwoMinutesOfPlay()
    {
        // Zero play time replaces the 500 that Start gives, which is well over the two minutes.
        using var game = Start(record => (record.First_7Day, record.Delay_Stream_7Day) = (true, 0f));
        Open(game).Click(Claim);
        Assert.True(GameDriver.Shows(FeedbackCaptions.NotReady));
        Assert.Equal((0, true), (Record.DAY7_GET_NUM, Check_7.instance.BTN_LOCK.Active));
    }

    [Fact]
    public void WithoutADateNothingCanBeClaimedAndTheResetKeepsThePlaceInTheCycle()
    {
        var lastClaim = new DateTime(2026, 3, 9).Ticks;
        using var game = Start(record => (record.Now_Day, record.Saved_7_Day_Time_long) = (4, lastClaim));
        game.WallClock.Now = new DateTime(1999, 1, 1);
        // The lobby is loaded anew so that it meets the implausible clock, which counts as having
        // no date.
        Scene.Load(SceneNames.Lobby);
        Open(game.Step(2));
        Assert.True(GameDriver.Shows(CheckInCaptions.NoConnection));
        Assert.Null(GameDriver.FindButton(Claim));

        Check_7.instance.GetReward_Reset();
        Assert.Equal((4, lastClaim), (Record.Now_Day, Record.Saved_7_Day_Time_long));
    }

    private static GameDriver Start(Action<DataManager.GameData>? prepare = null) => GameDriver.Start(record =>
    {
        (record.playerLevel, record.Delay_Stream_7Day) = (30, 500f);
        // Runs last, so a test can override the defaults above.
        prepare?.Invoke(record);
    });

    /// <summary>
    /// The short wait lets the panel finish opening before anything in it is clicked.
    /// </summary>
    private static GameDriver Open(GameDriver game) => game.Click("Daily").Wait(0.3f);
}
