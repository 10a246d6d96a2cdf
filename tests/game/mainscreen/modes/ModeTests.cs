/*
 * Checks the way from the lobby into the game modes: entering, sweeping for rewards, buying
 * tickets, choosing stages and returning to the first wave. Open starts a game at level 30 with
 * one ticket of the mode and clicks through to that mode's panel; the two return tests start their
 * own game instead. The tests then press the panel's buttons and compare tickets, wallet, scene
 * and the stored mode and stage. Several end with a crash and restart, so that what they compare
 * afterwards has to come from storage.
 */
namespace Gunwagon.Tests;

public sealed class ModeTests
{
    private static GameScript_Lobby Lobby => GameScript_Lobby.instance;

    private static DataManager.GameData Record => DataManager.Record;

    private static DataBaseScript Rules => DataBaseScript.instance;

    [Theory]
    [InlineData(GameMode.Defense, SceneNames.LoadingBattle, 1)]
    [InlineData(GameMode.BossRaid, SceneNames.LoadingBattle, 1)]
    [InlineData(GameMode.AlienHunt, SceneNames.LoadingBattle, 1)]
    [InlineData(GameMode.Adventure, SceneNames.LoadingBattle, 1)]
    [InlineData(GameMode.Survival, SceneNames.LoadingSurvival, 1)]
    [InlineData(GameMode.EggHatch, SceneNames.LoadingSurvival, 1)]
    [InlineData(GameMode.GoldenShip, SceneNames.LoadingBattle, 9)]
    public void EnteringNamesTheModeAndStageAndSpendsNoTicket(int mode, string scene, int stage)
    {
        // The 9 is a leftover stage choice. Entering writes stage 1 over it for a player who has
        // cleared nothing, except in GoldenShip, where the 9 stays.
        using var game = Open(mode, _ => Prefs.SetInt(PrefKeys.GameStage, 9));
        var tickets = Rules.Now_Dungeon_Ticket(mode);
        // Nothing has been cleared, so there is no stage to sweep.
        Assert.Null(GameDriver.FindButton("Sweep"));

        game.Click("Enter");
        Assert.Equal((scene, mode, stage), (Scene.Name, Prefs.GetInt(PrefKeys.GameMode), Prefs.GetInt(PrefKeys.GameStage)));
        // The count is unchanged after entering, so the ticket must not be taken at the door.
        Assert.Equal(tickets, Rules.Now_Dungeon_Ticket(mode));
    }

    [Fact]
    public void TheListOpensAtTheNextStageWithSweepsBeforeItAndLocksAfterIt()
    {
        // With 14 stages cleared the list shows 11 to 15 as open: 15 is next and can only be
        // entered, while 11 to 14 can also be swept.
        using var game = Open(GameMode.Defense, record => record.Maxstageclear[GameMode.Defense] = 14);
        var tiles = GameDriver.Active<StageTile>().ToDictionary(tile => tile.Stage, tile => tile.Buttons);
        Assert.Equal([11, 12, 13, 14, 15], tiles.Keys.Where(stage => tiles[stage].BTN_ENTER.Active));
        Assert.Equal([11, 12, 13, 14], tiles.Keys.Where(stage => tiles[stage].BTN_ENTER_Pass.Active));

        // Five tiles offer the same button, so the tap goes to the position of stage 15's own.
        game.Tap(tiles[15].BTN_ENTER.Position);
        Assert.Equal(15, Prefs.GetInt(PrefKeys.GameStage));
    }

    [Theory]
    [InlineData(GameMode.Defense)]
    [InlineData(GameMode.BossRaid)]
    [InlineData(GameMode.AlienHunt)]
    [InlineData(GameMode.EggHatch)]
    [InlineData(GameMode.GoldenShip)]
    public void ASweepPaysForTheLastTicketOnceAndIsSaved(int mode)
    {
        using var game = Open(mode, record =>
        {
            // The egg picker opens on the next uncleared stage, which has no sweep, so that mode
            // needs its whole run cleared; for the others one stage is enough. The daily count is
            // put one below its limit, which makes this ticket the day's last.
            Rules.Save_Clearstage(mode, mode == GameMode.EggHatch ? Rules.MAX_M6_EGGHATCH : 1);
            (record.Now_Ticket[mode], record.TICKET_DAILY_USED[mode]) = (1, Rules.Max_Dungeon_Ticekt(mode) - 1);
        });
        game.Click("Sweep");
        var paid = Holdings();
        Assert.True(paid.Gold >= 4000);
        // GoldenShip pays gold but no materials, and it shows no reward popup that would have to
        // be closed.
        Assert.Equal(mode != GameMode.GoldenShip, paid.Materials > 0);
        if (mode != GameMode.GoldenShip)
        {
            game.Click("DesThis");
        }

        game.Wait(0.3f).Click("Sweep");
        // Without a ticket Enter cannot be found as a button, so the tap goes to the place of its
        // label. Neither this nor the second sweep may pay or leave the lobby.
        game.Tap(GameDriver.Active<Label>().First(label => label.Text == "Enter").Node.Position);
        Assert.Equal((SceneNames.Lobby, paid), (Scene.Name, Holdings()));

        game.Restart(crash: true);
        Assert.Equal((paid, 0), (Holdings(), Rules.Now_Dungeon_Ticket(mode)));

        // Returned as a tuple, so two snapshots compare by value; turrets are counted by the slots
        // whose index is above 0.
        static (double Gold, int Materials, int Turrets) Holdings() =>
            (Lobby.GOLD, Record.material_etc.Sum(), Record.Inven_Turret_Index.Count(turret => turret > 0));
    }

    [Theory]
    [InlineData(GameMode.BossRaid)]
    [InlineData(GameMode.AlienHunt)]
    public void AFullBagRefusesTheModesThatDropATurret(int mode)
    {
        using var game = Open(mode, record =>
        {
            // One cleared stage makes the sweep button appear, and 59 turrets fill the bag, so
            // both Sweep and Enter can be tried and refused.
            record.Maxstageclear[mode] = 1;
            Array.Fill(record.Inven_Turret_Index, 1, 1, 59);
        });
        var tickets = Rules.Now_Dungeon_Ticket(mode);
        game.Click("Sweep").Click("Enter");
        Assert.Equal((SceneNames.Lobby, tickets, 0d), (Scene.Name, Rules.Now_Dungeon_Ticket(mode), Lobby.GOLD));
        Assert.True(GameDriver.Shows(FeedbackCaptions.BagFull));
    }

    [Fact]
    public void ThePlusLeadsToTheTicketShopAndABoughtTicketWakesTheButtons()
    {
        // The ticket costs 50 of the 120 gems, which leaves 70.
        using var game = Open(GameMode.BossRaid, record => (record.Now_Ticket[GameMode.BossRaid], record.gem) = (0, 120));
        Assert.Null(GameDriver.FindButton("Enter"));
        game.Click("More tickets").Click("Buy_Ticket 2").Click("Battle");
        Assert.Null(GameDriver.FindButton("More tickets"));
        Assert.Equal((70, 1), (Lobby.GEM, Record.Now_Ticket[GameMode.BossRaid]));
        game.Wait(0.3f).Click("Enter");
    }

    [Fact]
    public void TheEggPickerShowsLockedStagesButEntersOnlyOpenOnes()
    {
        // Stage 1 is cleared, so the picker opens on 2, which has no sweep yet. One step right is
        // 3, locked and without Enter. Two steps left reach 1, the end of the row, where the sweep
        // is offered; one step right again enters 2.
        using var game = Open(GameMode.EggHatch, _ => Rules.Save_Clearstage(GameMode.EggHatch, 1));
        Assert.Null(GameDriver.FindButton("Sweep"));
        game.Click("toright_m6");
        Assert.Null(GameDriver.FindButton("Enter"));
        game.Click("toleft_m6").Click("toleft_m6");
        Assert.Null(GameDriver.FindButton("toleft_m6"));
        Assert.NotNull(GameDriver.FindButton("Sweep"));
        game.Click("toright_m6").Click("Enter");
        Assert.Equal(2, Prefs.GetInt(PrefKeys.GameStage));
    }

    [Theory]
    [InlineData("toreturn_go", 1, 250)]
    [InlineData("toreturn_go_2x", 2, 0)]
    [InlineData("Video", 2, 250)]
    public void AReturnPaysOnceCountsForTheDailyQuestKeepsTheBestStageAndSurvivesACrash(string button, int times, int gemsLeft)
    {
        // The 250 gems are exactly the price of the doubled return, which leaves 0; the plain
        // return and the video cost none.
        using var game = GameDriver.Start(record => (record.playerLevel, record.Now_Wave, record.gem) = (30, 250, 250));

        // Farm waves were being played on the stage left behind.
        Prefs.SetInt(PrefKeys.Wave, 15);
        // Loads the lobby again so that it starts from the wave set above.
        Scene.Load(SceneNames.Lobby);
        game.Step().WaitForBuild().Click("toreturn_popup").Click(button).WaitForScene(SceneNames.Return).Click("DesThis");
        game.Step().WaitForBuild().WaitUntil(() => Wave_Manager_Lobby.instance.Now_Enemy > 0);
        // Both the stage and the wave inside it must be back at 1, so the stored wave 15 may not
        // carry over.
        Assert.Equal((1, 1), (Wave_Manager_Lobby.instance.Now_Stage, Wave_Manager_Lobby.instance.Now_Wave));

        game.Restart(crash: true);
        // A plain return from stage 250 pays 650 and 450,000; doubled, that is 1,300 and 900,000.
        // Reading it after a crash proves that it was stored, and paid just once.
        Assert.Equal((times * 650, times * 450_000d, gemsLeft), (Lobby.PUPPLE, Lobby.GOLD, Lobby.GEM));
        Assert.Equal((times * 650, times * 450_000), (Prefs.GetInt(PrefKeys.GetPupple), Prefs.GetInt(PrefKeys.GetGoldReturn)));
        // The current stage falls to 1, while the best stage keeps the 250 reached before.
        Assert.Equal((1, 250, 1), (Record.Now_Wave, Record.Maxstageclear[GameMode.Lobby], Record.Infor_Return));
        Assert.Equal(1, Record.Quest_Daily_Value[DailyCounter.Returns]);
        Assert.Null(GameDriver.FindButton("toreturn_popup"));
    }

    [Fact]
    public void TooFewGemsOrASkippedVideoMakeNoReturn()
    {
        // One gem short of the price, so the doubled return must do nothing; the skipped video
        // must not pay either, and the stage stays at 250.
        using var game = GameDriver.Start(record => (record.playerLevel, record.Now_Wave, record.gem) = (30, 250, 249));
        game.Click("toreturn_popup").Click("toreturn_go_2x").Click("Video").Click("Skip").Wait(4f).Click("tox");
        Assert.Equal((249, 0, 250), (Lobby.GEM, Lobby.PUPPLE, Wave_Manager_Lobby.instance.Now_Stage));
    }

    private static GameDriver Open(int mode, Action<DataManager.GameData> prepare) => GameDriver.Start(record =>
    {
        (record.playerLevel, record.Now_Ticket[mode]) = (30, 1);
        // Runs after the defaults, so a test can take the ticket away again.
        prepare(record);
    }).Click("Battle").Click($"mode_{mode}").Wait(0.3f);
}
