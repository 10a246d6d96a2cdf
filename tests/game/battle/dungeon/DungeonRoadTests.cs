/*
 * Plays dungeon runs through the game's own buttons and compares what the player holds before and
 * after. Enter boots a prepared record and walks from the lobby to a dungeon that waits to begin;
 * tests that need no lobby start from game.Fight instead. Values for the comparison are taken
 * before the clear or defeat that could change them, then read again from the record once the
 * result, the lobby or a restart has been reached. The ticket is spent at the clear and not at the
 * start, which is why many expected counts hinge on how many clears a test has seen.
 */
using static Gunwagon.Harness.Dungeons;

namespace Gunwagon.Tests;

/// <summary>The dungeons as a player meets them: from the lobby's tile to a result, and back.</summary>
public sealed class DungeonRoadTests : IDisposable
{
    private readonly GameDriver game = new() { FrameSeconds = 1f / 30f };

    /// <summary>
    /// Looked up at each use and not kept in a field, so a check made after game.Restart reads the
    /// record that DataManager holds by then.
    /// </summary>
    private static DataManager.GameData Record => DataManager.Record;

    private static DataBaseScript Rules => DataBaseScript.instance;

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Adventure is the one row that spends no ticket. The board is an index into A_Rank, where the
    /// run's score is looked up.
    /// </summary>
    [Theory]
    [InlineData(GameMode.Defense, Leaderboard.Defense, 1)]
    [InlineData(GameMode.BossRaid, Leaderboard.BossRaid, 1)]
    [InlineData(GameMode.AlienHunt, Leaderboard.AlienHunt, 1)]
    [InlineData(GameMode.Adventure, Leaderboard.Adventure, 0)]
    [InlineData(GameMode.GoldenShip, Leaderboard.GoldenShip, 1)]
    public void AClearPaysOnceDoublesOnceAndShowsInTheLobby(int mode, int board, int ticketsSpent)
    {
        Enter(mode, record => Arm(record, star: 5));
        // Taken while the dungeon still waits, because the clear itself changes the gold, the
        // rubies, the tickets and the bag.
        var (gold, rubies, tickets, bag) = (Record.gold, Record.redgem, Rules.Now_Dungeon_Ticket(mode), TurretsInBag());
        // A copy is needed here: the record's own array would change along with the reward and
        // make the later comparison meaningless.
        var materials = Record.material_etc.ToArray();
        game.WaitFor(DungeonState.Cleared);
        // The state turns to Cleared before the result can be left, so the way to the lobby must
        // not be offered yet.
        Assert.Null(GameDriver.FindButton("tomain"));

        game.WaitForResult(DungeonState.Cleared).Click("reward2x").Wait(VideoPlayer.Seconds + 0.5f);
        Assert.Null(GameDriver.FindButton("reward2x"));
        Assert.Equal(mode != GameMode.GoldenShip, GameDriver.FindButton("tonext") is not null);
        // Ends the video a second time by hand. If that paid again, the gold below would have
        // grown by three times the reward instead of two.
        Battle.reward2x_end();
        // Stage modes record the cleared stage, here 1, while the golden ship records the damage
        // dealt, so one variable serves the checks of both.
        var (won, result) = (Battle.Rewards, mode == GameMode.GoldenShip ? Battle.Map.Total_Damage_Attack : 1);
        Assert.True(GameDriver.Shows(NumberText.Whole(2 * won.Get_Gold)));

        game.Click("tomain").WaitForScene(SceneNames.Lobby).Step();
        Assert.Equal((gold + (2 * won.Get_Gold), rubies + (2 * won.Get_RedGem)), (GameScript_Lobby.instance.GOLD, Record.redgem));
        Assert.Equal(materials[won.Material.Index] + (2 * won.Material.Count), Record.material_etc[won.Material.Index]);
        // Index 0 means that no piece was won, and then the count at 0 must still be 0. A piece
        // that was won is doubled to 2.
        Assert.Equal(won.Get_Index_Turret_Piece > 0 ? 2 : 0, Record.Turret_Piece_Numb[won.Get_Index_Turret_Piece]);
        // A whole turret is not doubled: the bag grows by one at most, even after the video.
        Assert.Equal(bag + (won.Get_Index_Turret > 0 ? 1 : 0), TurretsInBag());
        Assert.Equal(mode == GameMode.Adventure, Record.Bool_Advanturer[1]);
        Assert.Equal(tickets - ticketsSpent, Rules.Now_Dungeon_Ticket(mode));
        Assert.Equal(result, Rules.Get_Max_Cleared_Stage(mode));
        // The score is kept as a whole number, so the fraction of the golden ship's damage is cut
        // off before comparing.
        Assert.Equal((long)result, GameServices.BestScore(SocialManager.instance.A_Rank[board]));
        Assert.True(won.Get_Gold > 0 && Record.KILL_MON.Sum() > 0);

        // The mode's page says the same: the next stage open, the entry faded without a ticket, the best damage.
        game.Click("Battle").Click($"mode_{mode}").Wait(0.5f);
        // The pattern needs at least two active tiles. A stage mode that shows fewer falls to the
        // other branch and fails there, since only the golden ship may pass it.
        if (GameDriver.Active<StageTile>() is [var first, var second, ..])
        {
            Assert.Equal((1, true, true), (first.Stage, first.Cleared, second.Buttons.BTN_ENTER.Shown));
            // The entry is shown either way; only its alpha tells whether a ticket is left, with 1
            // for yes.
            Assert.Equal(Rules.Now_Dungeon_Ticket(mode) > 0, second.Buttons.BTN_ENTER.Alpha == 1f);
        }
        else
        {
            Assert.True(mode == GameMode.GoldenShip && GameDriver.Shows(NumberText.Whole(result)));
        }
    }

    /// <summary>
    /// With 0 the run itself becomes the best; with 4e15 the earlier value is meant to stay on top.
    /// </summary>
    [Theory]
    [InlineData(0.0)]
    [InlineData(4e15)]
    public void TheGoldenShipsResultShowsTheBestWithTheRunCounted(double earlier)
    {
        game.Fight(GameMode.GoldenShip, prepare: record =>
        {
            Arm(record, star: 6);
            record.Maxstageclear_New[GameMode.GoldenShip] = earlier;
        });
        game.WaitForResult(DungeonState.Cleared);
        var best = Math.Max(earlier, Battle.Map.Total_Damage_Attack);
        // Without any damage the first row would compare 0 with 0 and prove nothing.
        Assert.True(Battle.Map.Total_Damage_Attack > 0);
        Assert.True(GameDriver.Shows($"{DungeonCaptions.Best} : {NumberText.Whole(best)}"));
        Assert.Equal(best, Rules.Get_Max_Cleared_Stage(GameMode.GoldenShip));
        // The leaderboard gets this run's damage and not the best in the record, so the two differ
        // in the 4e15 row.
        Assert.Equal((long)Battle.Map.Total_Damage_Attack, GameServices.BestScore(SocialManager.instance.A_Rank[Leaderboard.GoldenShip]));
    }

    [Theory]
    [InlineData(GameMode.Defense)]
    [InlineData(GameMode.BossRaid)]
    [InlineData(GameMode.AlienHunt)]
    [InlineData(GameMode.Adventure)]
    [InlineData(GameMode.GoldenShip)]
    public void ADefeatOrGivingUpCostsAndPaysNothing(int mode)
    {
        // No preparation is passed, so the car is not armed and the fight can be left to run until
        // it is lost.
        Enter(mode);
        var before = Holdings(mode);
        game.WaitForResult(DungeonState.Defeated);
        Assert.Equal(0, Battle.Player_Hp);

        // Restarting after a defeat takes no ticket, which the last comparison confirms, and fills
        // the health up again.
        game.Click("torestart_gameover").WaitFor(DungeonState.Playing);
        Assert.Equal(Battle.Max_Player_Hp, Battle.Player_Hp);
        // Waits out a whole golden ship run on the result, so that a clock still running after
        // giving up would have time to end the run and pay.
        game.Click("topause").Click("togiveup").WaitForResult(DungeonState.Defeated).Wait(Battle_Map_Manager.GoldenShipSeconds);
        game.Click("tomain").WaitForScene(SceneNames.Lobby);
        Assert.Equal(before, Holdings(mode));
    }

    [Fact]
    public void NextAndRestartNeedATicketAndWakeWhenOneRefills()
    {
        // The clear spends the only ticket, so neither button may leave the result. Both are
        // pressed, and the caption below must still read 0 of 1.
        game.Fight(GameMode.BossRaid, stage: 2, Strong).WaitForResult(DungeonState.Cleared).Click("tonext").Click("torestart").Wait(1f);
        Assert.Equal(SceneNames.Battle, Scene.Name);
        Assert.True(GameDriver.Shows("0 / 1"));

        game.WaitUntil(() => GameDriver.Shows("1 / 1"), seconds: 1000f).Click("tonext").WaitFor(DungeonState.Playing);
        // Stage 2 leads to stage 3, and the best stays at 9 because clearing a lower stage must
        // not pull it down.
        Assert.Equal((3, 9), (Battle.Map.STAGE_NUMBER, Record.Maxstageclear[GameMode.BossRaid]));

        // One ticket goes with the coming clear and the other lets the restart through: 2 - 1 = 1.
        Record.Now_Ticket[GameMode.BossRaid] = 2;
        game.WaitForResult(DungeonState.Cleared).Click("torestart").WaitFor(DungeonState.Playing);
        Assert.Equal(3, Battle.Map.STAGE_NUMBER);

        static void Strong(DataManager.GameData record)
        {
            Arm(record, star: 6);
            record.Maxstageclear[GameMode.BossRaid] = 9;
        }
    }

    [Theory]
    [InlineData(GameMode.Defense)]
    [InlineData(GameMode.BossRaid)]
    [InlineData(GameMode.AlienHunt)]
    [InlineData(GameMode.Adventure)]
    [InlineData(GameMode.GoldenShip)]
    public void EveryModeFightsOnFromItsClear(int mode)
    {
        game.Fight(mode, prepare: record =>
        {
            Arm(record, star: 6);
            // The clear takes the first ticket and the next run needs one in hand, so a single one
            // would leave the button barred.
            record.Now_Ticket[GameMode.Defense] = record.Now_Ticket[GameMode.BossRaid] = 2;
        });
        var tickets = Rules.Now_Dungeon_Ticket(mode);

        // The golden ship has no next stage, only another run.
        game.WaitForResult(DungeonState.Cleared).Click(mode == GameMode.GoldenShip ? "torestart" : "tonext").WaitFor(DungeonState.Playing);
        Assert.Equal((mode, mode == GameMode.GoldenShip ? 1 : 2), (Battle.Map.MODE, Battle.Map.STAGE_NUMBER));
        // Only the clear has been charged at this point. The run that has just begun costs nothing
        // until it is cleared too.
        Assert.Equal(mode == GameMode.Adventure ? tickets : tickets - 1, Rules.Now_Dungeon_Ticket(mode));
    }

    [Fact]
    public void ATurretThatFillsTheBagBarsTheNextHunt()
    {
        game.Fight(GameMode.AlienHunt, prepare: record =>
        {
            Arm(record, star: 6);
            // Fills slots 1 to the maximum less one, which leaves the slot at the maximum itself
            // as the last free one for the turret won.
            Array.Fill(record.Inven_Turret_Index, 1, 1, Rules.Get_Inven_Turret_Max_Default() - 1);
        });
        game.WaitForResult(DungeonState.Cleared);
        var bag = Record.Inven_Turret_Index.ToArray();
        Assert.Equal(Battle.Rewards.Get_Index_Turret, bag[Rules.Get_Inven_Turret_Max_Default()]);
        Assert.True(Record.Turret_Book[Battle.Rewards.Get_Index_Turret]);

        game.Click("tonext").Click("torestart").Step();
        Assert.True(GameDriver.Shows(FeedbackCaptions.BagFull));
        // The stored stage is still 1, so the barred button did not move it on before refusing.
        Assert.Equal((SceneNames.Battle, 1), (Scene.Name, Prefs.GetInt(PrefKeys.GameStage)));
    }

    [Fact]
    public void ATurretWonWithNoRoomLeftIsNotShownAmongTheWinningsAndTheCardSaysWhy()
    {
        game.Fight(GameMode.AlienHunt, prepare: record =>
        {
            Arm(record, star: 6);
            // Fills every slot from 1 to the end of the array, beyond the default maximum, so
            // there is nowhere to put another turret.
            Array.Fill(record.Inven_Turret_Index, 1, 1, record.Inven_Turret_Index.Length - 1);
        });
        var bag = Record.Inven_Turret_Index.ToArray();
        game.WaitForResult(DungeonState.Cleared);
        var won = Battle.Rewards.Get_Index_Turret;
        // The turret is still named in the rewards although it is refused; without one the checks
        // below would pass for the wrong reason.
        Assert.True(won > 0);
        Assert.Equal(bag, Record.Inven_Turret_Index);
        Assert.False(Record.Turret_Book[won]);

        var tiles = GameDriver.Active<UI_Eq_Item>();
        Assert.Equal(Battle.Rewards.Goods().Count, tiles.Count);
        // A whole turret's tile is known by a star row without a piece mark, since a piece shows
        // the mark as well.
        Assert.DoesNotContain(tiles, tile => tile.Card.StarRow.Shown && !tile.Card.PieceMark.Shown);
        Assert.True(GameDriver.Shows(DungeonCaptions.TurretRefused));
    }

    /// <summary>
    /// The last number is how many clears count after the restart. Only a state of Cleared gives 1,
    /// whether the game is closed or crashes.
    /// </summary>
    [Theory]
    [InlineData(DungeonState.Waiting, false, 0)]
    [InlineData(DungeonState.Playing, false, 0)]
    [InlineData(DungeonState.Paused, false, 0)]
    [InlineData(DungeonState.Paused, true, 0)]
    [InlineData(DungeonState.Ending, false, 0)]
    [InlineData(DungeonState.Defeated, false, 0)]
    [InlineData(DungeonState.Cleared, false, 1)]
    [InlineData(DungeonState.Cleared, true, 1)]
    public void ClosingTheWindowKeepsARewardTogetherWithItsTicket(DungeonState state, bool crash, int clears)
    {
        game.Fight(GameMode.BossRaid, prepare: record => Arm(record, star: 6));
        var gold = Record.gold;
        // Defeated passes through the pause as well, because giving up is a button of the pause
        // window.
        if (state is DungeonState.Paused or DungeonState.Defeated)
        {
            game.WaitFor(DungeonState.Playing).Click("topause");
        }

        if (state == DungeonState.Defeated)
        {
            game.Click("togiveup");
        }

        game.WaitFor(state);
        // Read before the restart, which ends the battle that holds the rewards.
        var reward = Battle.Rewards.Get_Gold;

        game.Restart(crash: crash);
        // From one ticket and no best, a clear gives the gold, 0 tickets and stage 1; anything
        // else gives the old gold, 1 ticket and 0.
        Assert.Equal((gold + (clears * reward), 1 - clears, clears), Holdings(GameMode.BossRaid));
    }

    [Fact]
    public void ClosingTheWindowOnTheWayBackToTheLobbyKeepsTheReward()
    {
        Enter(GameMode.BossRaid, record => Arm(record, star: 6));
        // The reward is read before the fight, so the test also requires the gold to be settled by
        // then and unchanged up to the clear.
        var expected = (Record.gold + Battle.Rewards.Get_Gold, 0, 1.0);
        game.WaitForResult(DungeonState.Cleared).Click("tomain").WaitForScene(SceneNames.LoadingLobby).Restart();
        Assert.Equal(expected, Holdings(GameMode.BossRaid));
    }

    [Fact]
    public void ASkippedVideoPaysNothingAndTheAdFreePackDoublesByItself()
    {
        game.Fight(GameMode.Adventure, prepare: record => Arm(record, star: 6)).WaitForResult(DungeonState.Cleared);
        // Taken after the clear has paid once, so the skipped video must add nothing to it.
        var gold = Record.gold;
        // Goes back one second into the video, then waits its full length, so a video that ran on
        // unseen and paid at its end would be caught.
        game.Click("reward2x").Wait(1f).Press(Key.Back).Wait(VideoPlayer.Seconds);
        Assert.Equal(gold, Record.gold);

        Record.INAPP[ProductId.AdFree] = 1;
        game.Click("tonext").WaitFor(DungeonState.Playing).WaitForResult(DungeonState.Cleared);
        Assert.Equal(gold + (2 * Battle.Rewards.Get_Gold), Record.gold);
    }

    /// <summary>
    /// An index of 0 marks an empty slot.
    /// </summary>
    private static int TurretsInBag() => Record.Inven_Turret_Index.Count(index => index > 0);

    /// <summary>
    /// The tuple holds copied values and compares by value, so one taken earlier can be set against
    /// the record later.
    /// </summary>
    private static (double Gold, int Tickets, double Best) Holdings(int mode) =>
        (Record.gold, Rules.Now_Dungeon_Ticket(mode), Rules.Get_Max_Cleared_Stage(mode));

    /// <summary>
    /// The preparation runs after the defaults of level 20 and one ticket, so it can override them.
    /// On return the dungeon waits and the fight has not begun.
    /// </summary>
    private void Enter(int mode, Action<DataManager.GameData>? prepare = null)
    {
        game.Boot(record =>
        {
            (record.playerLevel, record.Now_Ticket[GameMode.Defense], record.Now_Ticket[GameMode.BossRaid]) = (20, 1, 1);
            prepare?.Invoke(record);
        });
        game.Wait(2f).Click("Battle").Click($"mode_{mode}").Click(ModeCaptions.Enter).WaitFor(DungeonState.Waiting);
    }
}
