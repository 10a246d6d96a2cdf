/*
 * Plays the lobby through a driven game and checks what the player sees and keeps: money, saves,
 * notices, panels, dots, taps and skills. A test starts its own game with StartAtLevel, which
 * fills the player's record before the lobby is used, then acts by clicks and waits or by direct
 * calls on the lobby. Results are read from the live lobby, the record or the nodes on show. The
 * lobby is reached through a static instance that a restart or a scene load replaces, so no test
 * keeps it in a local.
 */
namespace Gunwagon.Tests;

public sealed class LobbyTests
{
    /// <summary>
    /// Taps meant for the lobby itself go here; on a button they would count as clicks and leave
    /// the tap gauge alone.
    /// </summary>
    private static readonly Vector2 OpenGround = new(0f, -250f);

    private static GameScript_Lobby Lobby => GameScript_Lobby.instance;

    private static DataManager.GameData Record => DataManager.Record;

    [Fact]
    public void TheWalletSurvivesClosingTheWindowAndNegativeGoldIsRepaired()
    {
        // The final 70 comes out only if the debt of 50 is wiped and the grant of -5 changes
        // nothing. A debt carried along would leave 20 after the first grant, and an honoured -5
        // would leave 65.
        using var game = StartAtLevel(3, record => (record.gold, record.Now_Wave) = (-50, 12));
        Lobby.GetGold(70);
        Lobby.GetGold(-5);
        Lobby.Get_Item_By_Type(ItemGrant.Currency(Currency.PurpleGem, 7));
        Lobby.Get_Item_By_Type(ItemGrant.Currency(Currency.Gem, 9));
        // No save is asked for first, so the restart itself has to carry the wallet over. The two
        // gem amounts differ so that a mix-up of the currencies would show.
        game.Restart();
        Assert.Equal((70d, 9, 7, 12), (Lobby.GOLD, Lobby.GEM, Lobby.Now_PGem(), Record.Now_Wave));
    }

    [Fact]
    public void PlayTimeCountsWholeHoweverOftenTheLobbySaves()
    {
        using var game = StartAtLevel(3);
        var before = Record.Infor_PlayTime;
        // Forty saves come a quarter of a second apart. Were the fraction dropped at each save,
        // 0.25 would count as 0 forty times and the ten played seconds would be missing from the
        // total.
        for (var purchase = 0; purchase < 40; purchase++)
        {
            game.Wait(0.25f);
            Lobby.PlayerData_Save();
        }

        // Ten seconds of frames, and the lobby's own ten on top.
        Assert.InRange(Record.Infor_PlayTime - before, 19.0, 20.1);
    }

    [Fact]
    public void NoSaveRunsWhileTheLobbyIsStillBeingPutTogether()
    {
        using var game = StartAtLevel(3, record => (record.Now_Wave, record.gem) = (12, 0));
        // Replaces the lobby's builder with one that adds a component which grants a gem and saves
        // as soon as it is shown, while the build is still going on.
        Scene.RegisterInSteps(SceneNames.Lobby, () => LobbyScene.Build().Append(new Node().With(new EagerSaver())));
        Scene.Load(SceneNames.Lobby);
        // After a crash the record is what had been stored before it, so a gem count of 1 would
        // betray a save made during the build.
        game.Step().WaitForBuild().Restart(crash: true);
        Assert.Equal((12, 0), (Record.Now_Wave, Record.gem));
    }

    [Fact]
    public void TheReviewPromptComesOnceAndThePackOfferOnTheFourthStartAfterIt()
    {
        using var game = StartAtLevel(20, record => record.Maxstageclear[GameMode.BossRaid] = 2);
        var prompts = new List<(OverlayState, int)>();
        for (var start = 0; start < 6; start++)
        {
            // Noted before the reload, so the first entry belongs to the start made by
            // StartAtLevel and the last reload goes unrecorded.
            prompts.Add((Lobby.UI_STATE_OPEN, Scene.All<UI_Iap_Ads>().Count));
            Scene.Load(SceneNames.Lobby);
            game.Step().WaitForBuild();
        }

        var none = (OverlayState.None, 0);
        // Entry 0 holds the review prompt, and entry 4, the fourth start after it, holds the pack
        // offer. The closing entry shows that the offer does not stay.
        Assert.Equal([(OverlayState.Review, 0), none, none, none, (OverlayState.None, 1), none], prompts);
    }

    [Fact]
    public void AQuickChangeOfPanelDoesNotLeaveItHalfSlidIn()
    {
        using var game = StartAtLevel(20);
        Lobby.selectbot(PanelId.Upgrade);
        // A single frame leaves the first panel's slide barely begun when the second panel is
        // chosen. Zero is the resting place, which the shared container must reach whichever slide
        // ends last.
        game.Step();
        Lobby.selectbot(PanelId.Turret);
        game.Wait(1f);
        Assert.Equal(Vector2.Zero, Lobby.View.UI_ALL_ONOFF.LocalPosition);
    }

    [Fact]
    public void AFullBagRefusesATurretWithoutAPopupButTakesOneFromAPack()
    {
        // Fills slots 1 to 59 with turret 1. Slot 0 is left out, and slot 60 stays empty for the
        // turret from the pack.
        using var game = StartAtLevel(3, record => Array.Fill(record.Inven_Turret_Index, 1, 1, 59));
        Lobby.Get_Item_By_Type(ItemGrant.Turret(12), popup: true);
        game.Step();
        // UI_ACTIVE is true while no popup covers the lobby, so this holds only if the refusal
        // opened none, although a popup was asked for.
        Assert.True(State_Manager.instance.UI_ACTIVE);
        Assert.DoesNotContain(12, Record.Inven_Turret_Index);

        // This path ignores the limit of 59: the turret lands in slot 60 and is entered in the
        // book as well.
        Lobby.Get_Turret_No_Save(12);
        Assert.Equal((12, true), (Record.Inven_Turret_Index[60], Record.Turret_Book[12]));
    }

    [Fact]
    public void ALevelUpDropsTheSurplusRefillsTicketsAndExperienceThatComesDuringItsNoticeRaisesTheNextLevelOnceItCloses()
    {
        // One ticket count lies far above its refill and one is empty: the level-up lifts 0 to 1
        // but must not cut 25 down.
        using var game = StartAtLevel(20, record => (record.Now_Ticket[1], record.Now_Ticket[2]) = (25, 0));
        // Far more than one level needs, yet the player goes from 20 to 21 with 0 experience left,
        // as the surplus is dropped.
        Lobby.GetExp(5_000_000);
        Assert.Equal((21, 0, 25, 1), (Record.playerLevel, Lobby.EXP, Record.Now_Ticket[1], Record.Now_Ticket[2]));
        game.Step();
        // The first notice is still open, so this experience only fills the bar to 100%; the level
        // stays at 21 until Back closes the notice.
        Lobby.GetExp(5_000_000);
        game.Step();
        Assert.Equal(21, Lobby.LV);
        Assert.True(GameDriver.Shows("LV.20 ->  [99ff00]LV.21"));
        Assert.True(GameDriver.Shows("Lv.21 (100%)"));

        game.Press(Key.Back).Step();
        Assert.Equal((22, 0), (Lobby.LV, Lobby.EXP));
        Assert.True(GameDriver.Shows("LV.21 ->  [99ff00]LV.22"));

        // Closes the second notice. With nothing left open, the next Back asks whether to leave
        // the game.
        game.Press(Key.Back);
        Assert.Equal((OverlayState.None, true), (Lobby.UI_STATE_OPEN, State_Manager.instance.UI_ACTIVE));
        game.Press(Key.Back);
        Assert.Equal(OverlayState.Exit, Lobby.UI_STATE_OPEN);
    }

    [Theory]
    [InlineData(1, PanelId.Upgrade)]
    [InlineData(2, PanelId.Quests)]
    [InlineData(3, PanelId.Upgrade)]
    [InlineData(4, PanelId.CheckIn)]
    [InlineData(5, PanelId.Upgrade)]
    [InlineData(6, PanelId.Shop)]
    [InlineData(7, PanelId.Battle)]
    [InlineData(9, PanelId.Lab)]
    [InlineData(10, PanelId.Battle)]
    [InlineData(11, PanelId.Upgrade)]
    [InlineData(12, PanelId.Shop)]
    [InlineData(14, PanelId.Battle)]
    [InlineData(15, PanelId.Lab)]
    [InlineData(16, PanelId.Battle)]
    [InlineData(17, PanelId.Battle)]
    [InlineData(18, PanelId.Battle)]
    public void EachUnlockShowsANoticeThatLeadsToItsPanel(int level, int panel)
    {
        // The row names the level reached, so the game starts one below it and a single oversized
        // grant lifts it by exactly one.
        using var game = StartAtLevel(level - 1);
        // Only the start at level 0 has something to dismiss before the experience is given.
        if (level == 1)
        {
            game.Click("DesThis");
        }

        Lobby.GetExp(5_000_000);
        // The first tap takes away the level-up notice, the second the unlock notice behind it,
        // which opens the panel.
        game.Wait(0.5f).Click("DesThis").Wait(0.5f).Click("DesThis");
        Assert.True(Lobby.IsOpen(panel));
    }

    [Fact]
    public void AMenuButtonIsLockedBelowItsLevelAndTogglesItsPanel()
    {
        using var game = StartAtLevel(1);
        Assert.False(GameDriver.CanClick(Lobby.View.PanelButtons[PanelId.Turret].Node));
        game.Click("Upgrade");
        Assert.True(Lobby.IsOpen(PanelId.Upgrade));
        game.Click(Lobby.View.PanelButtons[PanelId.Upgrade].Node);
        Assert.Equal(OverlayState.None, Lobby.UI_STATE_OPEN);
    }

    [Theory]
    [InlineData(3, false)]
    [InlineData(6, true)]
    public void ALockedButtonShowsNoDot(int level, bool seen)
    {
        // The free gift lights the shop from level 3, before the shop itself opens.
        using var game = StartAtLevel(level);
        // The dot node is on in both cases because the gift is due; its first child is what the
        // player sees, and that waits for the button to unlock.
        var dot = Lobby.View.PanelButtons[PanelId.Shop].Dot;
        Assert.Equal((true, seen), (dot.Active, dot.Children[0].Active));
    }

    [Fact]
    public void PanelsWhoseRowsWaitForTheirListStillLightTheirDots()
    {
        // Every pack is due at this level, the last turret has the pieces to be crafted, and the gold buys a lab level.
        using var game = StartAtLevel(60, record => (record.Turret_Piece_Numb[144], record.gold) = (200, 1e12));
        var (tree, shop) = (Lobby.View.UI_NORMAL, Lobby.View.UI_INVEN[PanelId.Shop]);
        // Proves that the rows do not exist yet, so the dots below must be worked out from the
        // record and the rules. One BTN_Turret_ is in the tree without being a row, hence the
        // minus one.
        Assert.Equal(
            (0, 0, 0, 0, 0),
            (shop.All<ProductTile>().Length, tree.All<Lobby_Turret_Bag>().Length, tree.All<BTN_Turret_>().Length - 1,
                tree.All<Btn_Lvpacks_Pass>().Length, tree.All<Btn_Upgrade_Gold>().Length));
        Assert.All(
            (int[])[PanelId.Shop, PanelId.Craft, PanelId.Passes, PanelId.Upgrade],
            panel => Assert.True(Lobby.View.PanelButtons[panel].Dot.Children[0].Active, $"{LobbyCaptions.Panel(panel)}"));

        // Rows are filled in over several frames after opening, so the count is taken only after a
        // few steps.
        game.Click("Craft").Step(5);
        Assert.Equal(DataBaseScript.instance.MAX_INDEX_TURRET, tree.All<Lobby_Turret_Bag>().Length);
        game.Press(Key.Back).Click(Lobby.View.PanelButtons[PanelId.Passes].Node).Step(10);
        Assert.Equal(GoalTrack.Rows, tree.All<Btn_Lvpacks_Pass>().Distinct().Count());
    }

    [Fact]
    public void OneSecondAdmitsThirteenTaps()
    {
        using var game = StartAtLevel(3);
        for (var tap = 0; tap < 30; tap++)
        {
            game.Tap(OpenGround);
        }

        // The gauge of skill 0 counts the taps let through: 13 of the 30.
        Assert.Equal(13, Lobby.Skills.Skill_Gauge_Stream[0]);
    }

    [Theory]
    [InlineData(3)]
    [InlineData(4)]
    public void AnAreaSkillKillsOnItsOwnAndItsGaugeRestsWhileItRuns(int skill)
    {
        using var game = StartAtLevel(30, record => (record.Skill_Unlock[skill], record.Skill_Coldtime[skill]) = (true, 1000));
        // Silences the controlled turret, so that it cannot account for the kills.
        Lobby.OB_TURRET[TurretGrid.ControlTile]!.Set_Deactive();
        game.Wait(4f).Click($"skill_{skill}").Wait(9f);
        Assert.True(Record.KILL_MON.Sum() > 0);

        // The first call falls while the barrage still runs and adds nothing; the second, two
        // seconds later, finds it over and adds one. A gauge of 2 would mean that it had filled
        // during the skill.
        Lobby.Stream_Skill_Click_Coldtime();
        game.Wait(2f);
        Lobby.Stream_Skill_Click_Coldtime();
        Assert.Equal(1, Lobby.Skills.Skill_Gauge_Stream[skill]);
        Assert.Empty(Scene.All<SkillBarrage>());
    }

    [Fact]
    public void TheCarKicksUpDustBehindItWhereItStopsAndTheDustSettles()
    {
        using var game = StartAtLevel(30);
        game.WaitUntil(() => Scene.Find("Brake dust") is not null, 3f);
        var dust = Scene.Find("Brake dust")!;
        // The dust hangs at the rear wheels of the car's resting place, and the car must already
        // be there when it appears.
        Assert.Equal(CarView.Home + CarView.RearWheels, dust.Position);
        Assert.Equal(CarView.Home, GameScript_Lobby.instance.Car.Root.Position);

        game.Wait(1f);
        Assert.False(dust.IsAlive());
    }

    /// <summary>
    /// The level is set first, so prepare may still overrule it.
    /// </summary>
    private static GameDriver StartAtLevel(int level, Action<DataManager.GameData>? prepare = null) => GameDriver.Start(record =>
    {
        record.playerLevel = level;
        prepare?.Invoke(record);
    });

    private sealed class EagerSaver : Component
    {
        protected override void OnShow()
        {
            Lobby.GetGem(1);
            Lobby.PlayerData_Save();
        }
    }
}
