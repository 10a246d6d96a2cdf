/*
 * Plays through stages of the lobby and checks how waves, bosses, the stage number and saved
 * progress follow from one another. Game.WaitUntil runs the clock while a callback acts for the
 * player: TapOrDismiss fires and closes popups, DismissOnly closes them without firing, and
 * KillWave ends a wave outright. The waves up to BossWave lead to the boss. Killing it opens the
 * next stage at wave 1, while its escape leads to farm waves numbered above BossWave until it is
 * called back.
 */
namespace Gunwagon.Tests;

public sealed class StageLoopTests : FieldFixture
{
    [Fact]
    public void ANewPlayerTapsThroughAStageLetsABossEscapeCallsItBackAndFindsItAllThereAfterARestart()
    {
        Game.Boot();
        Assert.NotEmpty(GameDriver.Active<UI_Tuto_Popup>());
        Game.Click("DesThis").Wait(0.5f);
        Assert.True(State_Manager.instance.UI_ACTIVE);

        // No walker is out yet, so only the tap fires.
        var gauge = GameScript_Lobby.instance.Skills.Skill_Gauge_Stream;
        var shots = gauge[0];
        Game.TapWorld(new Vector2(0f, -0.2f)).Step();
        Assert.Equal(shots + 1, gauge[0]);

        // Coins fly to the counter and pay only when they get there.
        var startGold = GameScript_Lobby.instance.GOLD;
        Game.WaitUntil(() => GameDriver.Active<Gold_Follow>().Count > 0, meanwhile: TapOrDismiss);
        var flying = GameDriver.Active<Gold_Follow>()[0];
        // What the counter must hold at least once this coin lands; others may pay in the
        // meantime, so the sum is not exact.
        var paid = GameScript_Lobby.instance.GOLD + flying.Gold_Get;
        Game.WaitUntil(() => !flying.Node.IsAlive());
        Assert.True(GameScript_Lobby.instance.GOLD >= paid);

        var waves = new SortedSet<int>();
        Game.WaitUntil(() => Waves.Now_Stage == 2, seconds: 600f, () =>
        {
            waves.Add(Waves.Now_Wave);
            TapOrDismiss();
        });
        // The set holds each wave number seen before stage 2, so a skipped wave or a farm wave
        // would break the match.
        Assert.Equal(Enumerable.Range(1, Wave_Manager_Lobby.BossWave), waves);

        // On stage 2 the player stops tapping once the boss is out, and it gets away.
        Game.WaitUntil(() => Waves.bool_boss_on, seconds: 600f, meanwhile: TapOrDismiss);
        // The escape shows as a wave number above BossWave while the stage stays the same.
        Game.WaitUntil(() => Waves.Now_Wave > Wave_Manager_Lobby.BossWave, seconds: 120f, meanwhile: DismissOnly);
        Assert.Equal(2, Waves.Now_Stage);
        Game.WaitUntil(() => Waves.Now_Wave == 12, seconds: 300f, meanwhile: TapOrDismiss);
        Assert.True(GameDriver.Shows("Stage 2 - 12"));

        Game.Click(StageCaptions.FightBoss);
        Game.WaitUntil(() => Waves.bool_boss_on, seconds: 10f, meanwhile: DismissOnly);
        Assert.Equal((2, Wave_Manager_Lobby.BossWave), (Waves.Now_Stage, Waves.Now_Wave));

        var gold = GameScript_Lobby.instance.GOLD;
        Assert.True(gold > startGold);
        Game.Restart().Step();
        Assert.True(GameDriver.Shows("Stage 2"));
        Assert.Equal(gold, GameScript_Lobby.instance.GOLD);
    }

    /// <summary>
    /// The table has 100 rows, and each full round through it adds 800 levels. Stage 200 is still
    /// in the second round, as (200 - 1) / 100 is 1 in whole numbers, so it uses row 100 with 800;
    /// stage 201 starts the third at row 1 with 1600. Stage 0 is played as row 1.
    /// </summary>
    [Theory]
    [InlineData(0, 1, 0)]
    [InlineData(100, 100, 0)]
    [InlineData(101, 1, 800)]
    [InlineData(200, 100, 800)]
    [InlineData(201, 1, 1600)]
    public void StagesAbove100ReplayTheTableAtHigherLevels(int stage, int row, int bonus)
    {
        StartAt(stage);

        var expected = DataTableManager.Instance.refStage[row];
        Assert.All(Waves.enemy_in, enemy => Assert.Equal((expected.STAGE_M1, expected.STAGE_LV + bonus), (enemy.INDEX_MON, enemy.LV)));
        var boss = ReachBoss();
        Assert.Equal((expected.STAGE_BOSS, expected.STAGE_LV_BOSS + bonus), (boss.INDEX_MON, boss.LV));
    }

    [Fact]
    public void ABossKillDropsLootSavesTheNextStageAndChangesTheScenery()
    {
        StartAt(5);
        var boss = ReachBoss();
        Game.Wait(3f);
        // Counts the chests that earlier kills left behind, so that the one added below is the
        // boss's own.
        var chests = GameDriver.Active<Item_Chest>().Count;

        boss.GetDamage(float.MaxValue);

        Assert.InRange(GameDriver.Active<Item_Gold>().Count, 6, 11);
        Assert.Equal(chests + 1, GameDriver.Active<Item_Chest>().Count);
        Assert.Equal(1, Record.KILL_MON[boss.Index_Enemy]);
        Assert.InRange(SecondsUntil(() => Waves.Now_Wave == 1), 9.15, 9.35);
        Assert.Equal($"ground_{new LobbyStage(6).Row.STAGE_BG_GROUND}", Waves.Sprite_Map_Ground[0].Name);

        // Nothing here asks for a save, so stage 6 can come back only if the game stored it by
        // itself before the crash.
        Game.Restart(crash: true);
        Assert.Equal(6, Waves.Now_Stage);
    }

    [Fact]
    public void TheFirstBossOfARunFallsToTheStageClearBannerBuiltWithTheLobbyConfettiAndAll()
    {
        StartAt(5);
        ReachBoss().GetDamage(float.MaxValue);
        Game.WaitUntil(() => GameDriver.Shows(FeedbackCaptions.StageClear));
        Game.Wait(0.3f);

        // Counting only sparks that are active and larger than zero shows that the burst is really
        // playing, not merely built.
        Assert.Contains(GameDriver.Active<Sparks>(), sparks => sparks.Node.Children.Count(spark => spark.Active && spark.Scale.X > 0f) == 44);
    }

    [Fact]
    public void WhatTheFieldEarnsOutlivesACrashASecondLaterWithoutAnySave()
    {
        StartAt(5);
        var lobby = GameScript_Lobby.instance;
        // Waits until the lobby is ahead of the record in both gold and experience, so that there
        // is something unsaved to lose.
        Game.WaitUntil(() => lobby.GOLD > Record.gold && lobby.EXP > Record.playerExp, meanwhile: KillWave);
        var (gold, exp, kills) = (lobby.GOLD, lobby.EXP, Record.Infor_KillMonster);

        Game.Wait(GameScript_Lobby.SaveEvery).Restart(crash: true);

        // The bounds are open upwards because more may be earned during the wait for the save.
        Assert.InRange(Record.gold, gold, double.MaxValue);
        Assert.InRange(Record.playerExp, exp, int.MaxValue);
        Assert.InRange(Record.Infor_KillMonster, kills, int.MaxValue);
    }

    [Fact]
    public void AnEscapedBossLeavesFarmWavesUntilTheButtonCallsItBack()
    {
        StartAt(3);
        var limit = ReachBoss().Time_Des_Max;
        Assert.InRange(SecondsUntil(() => !Waves.bool_boss_on), limit - 0.1, limit + 0.1);
        // An escape pays nothing, unlike a kill.
        Assert.Empty(GameDriver.Active<Item_Gold>());

        Game.WaitUntil(() => Waves.Now_Wave == 20, meanwhile: KillWave).Step();
        Assert.True(GameDriver.Shows("Stage 3 - 20"));
        Assert.Equal(new LobbyStage(3).Row.STAGE_M10, Waves.enemy_in[0].INDEX_MON);

        var kills = Record.Infor_KillMonster;
        Game.Click(StageCaptions.FightBoss);
        // Asks a second time right after the click, which must not bring out a second boss.
        Waves.toboss();
        Game.Wait(4f);
        Assert.IsType<Enemy_Normal_Boss>(Assert.Single(GameDriver.Active<Enemy>()));
        // The walkers sent away to make room for the boss must not count as kills.
        Assert.Equal(kills, Record.Infor_KillMonster);

        // The walkers that left unbeaten must not keep the next stage's first wave from ending.
        Waves.OB_BOSS_OUT!.GetDamage(float.MaxValue);
        Game.WaitUntil(() => (Waves.Now_Stage, Waves.Now_Wave) == (4, 2), meanwhile: KillWave);
    }

    [Fact]
    public void ABossCalledBackFromFarmWavesAndKilledOpensTheNextStageAtItsFirstWaveEvenAfterTheLobbyIsBuiltAgain()
    {
        StartAt(3);
        // The second wait has no callback, so nobody hurts the boss and its time runs out.
        Game.WaitUntil(() => Waves.bool_boss_on, meanwhile: KillWave).WaitUntil(() => !Waves.bool_boss_on);
        Game.WaitUntil(() => Waves.Now_Wave == 14, meanwhile: KillWave);
        Game.Click(StageCaptions.FightBoss);
        ReachBoss().GetDamage(float.MaxValue);
        Game.WaitUntil(() => Waves.Now_Wave == 1);

        // Back from a battle mode before the new stage's first wave is cleared.
        Scene.Load(SceneNames.Lobby);
        Game.Step().WaitForBuild().WaitUntil(() => Waves.Now_Enemy > 0).Step();
        Assert.Equal((4, 1), (Waves.Now_Stage, Waves.Now_Wave));
        Assert.True(GameDriver.Shows("Stage 4 - 1"));
        // The new stage has no escaped boss to call back, so a button here would be left over from
        // stage 3.
        Assert.Null(GameDriver.FindButton(StageCaptions.FightBoss));
    }

    [Fact]
    public void ABossClockStandsWhileANoticeOfTheGameCoversTheField()
    {
        StartAt(3);
        var boss = ReachBoss();
        EffectManager.instance.SystemMessage_LVUP(30);
        Game.Wait(15f);
        Assert.Equal(boss.Time_Des_Max, boss.Time_Des, 0.1f);

        Game.Click("DesThis");
        // The whole limit still has to run once the notice is closed, so the 15 seconds under it
        // cost the player nothing.
        Assert.InRange(SecondsUntil(() => !Waves.bool_boss_on), boss.Time_Des_Max - 0.2, boss.Time_Des_Max + 0.1);
    }

    /// <summary>
    /// A saved wave of 9 lies before the boss, so the stage starts over at 1. Wave 11 is a farm
    /// wave, and play goes on with the one after it, 12.
    /// </summary>
    [Theory]
    [InlineData(9, 1)]
    [InlineData(11, 12)]
    public void OnlyAFarmWaveIsResumedAndTheBossCannotBeCalledDuringTheStartWait(int savedWave, int firstWave)
    {
        StartAt(7);
        Prefs.SetInt(PrefKeys.Wave, savedWave);
        Scene.Load(SceneNames.Lobby);
        Game.Wait(1f);

        Assert.Null(GameDriver.FindButton(StageCaptions.FightBoss));
        // Called directly because there is no button to click yet; the wait must still end with
        // walkers and not with the boss.
        Waves.toboss();
        // One second of the start wait has passed above, so the whole of it is a little over four.
        Assert.InRange(SecondsUntil(() => Waves.Now_Enemy > 0), 3.1, 3.35);
        Assert.Equal((7, firstWave, false), (Waves.Now_Stage, Waves.Now_Wave, Waves.bool_boss_on));
    }

    [Fact]
    public void TheReturnButtonUnlocksWithStage50()
    {
        StartAt(49);
        var button = Assert.Single(GameDriver.Active<Btn_Return>());
        Assert.False(GameDriver.CanClick(button.Ob_Btn_Return));
        Game.Click(button.Ob_Btn_Lock);
        Assert.Contains(StageCaptions.ReturnLocked.Text, GameDriver.Texts());

        ReachBoss().GetDamage(float.MaxValue);
        Game.Wait(3.2f);
        // Looks at the same button object as before, so it has to unlock in place, without the
        // lobby being built again.
        Assert.True(button.Ob_Btn_Return.Active);
        Assert.False(button.Ob_Btn_Lock.Active);
    }

    /// <summary>
    /// Presses back only while something covers the field. Otherwise time just passes, which is how
    /// a test lets the boss get away.
    /// </summary>
    private void DismissOnly()
    {
        if (!State_Manager.instance.UI_ACTIVE || GameScript_Lobby.instance.UI_STATE_OPEN != OverlayState.None)
        {
            Game.Press(Key.Back);
        }

        Game.Wait(0.2f);
    }

    /// <summary>Five taps a second on the field, and the back key for whatever covers it.</summary>
    private void TapOrDismiss()
    {
        // This is the exact opposite of the condition in DismissOnly, so the two have to change
        // together.
        if (State_Manager.instance.UI_ACTIVE && GameScript_Lobby.instance.UI_STATE_OPEN == OverlayState.None)
        {
            Game.TapWorld(new Vector2(0f, -0.2f));
        }
        else
        {
            Game.Press(Key.Back);
        }

        Game.Wait(0.2f);
    }
}
