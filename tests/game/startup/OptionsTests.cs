/*
 * Works the options panel as a player would, by clicking its tabs and buttons, and checks the
 * effect in the preferences, the lobby and the services. Most tests begin with Start, which boots
 * a level 30 player and opens the panel at the game tab; Open does the same for any tab after a
 * restart. Restarts separate what was stored from what only lived in memory. Lobby is looked up
 * anew on each use, because a reload or restart replaces the instance.
 */
namespace Gunwagon.Tests;

public sealed class OptionsTests : IDisposable
{
    private readonly GameDriver game = new();

    private static GameScript_Lobby Lobby => GameScript_Lobby.instance;

    public void Dispose() => game.Dispose();

    [Fact]
    public void EveryOptionTakesEffectAtOnceAndSurvivesARestart()
    {
        // The order matters: the first three switches are clicked on the game tab and the other
        // four on the graphics tab.
        string[] switches =
        [
            PrefKeys.BgmOff, PrefKeys.EffectOff, PrefKeys.PopupOnPower,
            PrefKeys.EffectOn, PrefKeys.BoneOn, PrefKeys.TextOn1, PrefKeys.EffectKivo,
        ];
        Start().Click("custom_bgm_2").Click("BreakFast_1");
        Array.ForEach(switches[..3], key => game.Click(key));
        // The two overall quality buttons come before the single switches, since they set those as
        // well. Ending on quality 0 leaves the switches at 0, so that one click on each brings it
        // to 1.
        game.Click(OptionCaptions.Graphics).Click("frame_2").Click("WideCam_2").Click("quality_all_1").Click("quality_all_0");
        Array.ForEach(switches[3..], key => game.Click(key));
        AssertChanged();

        // Moves the frame rate away from the chosen 30, so that only the stored option can bring
        // it back after the restart.
        Runtime.TargetFrameRate = 60;
        game.Restart();
        AssertChanged();

        Open(OptionCaptions.Graphics);
        // A stored 1 means switched off here, and quality 0 turns the switch on again.
        Assert.Equal("Btn_Off", GameDriver.FindButton(PrefKeys.BoneOn)!.Require<Sprite>().Name);
        game.Click("quality_all_0");
        Assert.Equal("Btn_On", GameDriver.FindButton(PrefKeys.BoneOn)!.Require<Sprite>().Name);

        void AssertChanged()
        {
            var music = BGM_MANAGER.instance.thisaudio;
            Assert.All(switches, key => Assert.Equal(1, Prefs.GetInt(key)));
            Assert.Equal((Music.Lobby[2], true), (music.Clip, music.Mute));
            Assert.Equal((30, 2, 3), (Runtime.TargetFrameRate, Lobby.Cam_Ani.Preset, DataBaseScript.instance.Get_Break_Direct_Tier()));
        }
    }

    [Fact]
    public void ALanguageWithoutAFontIsSwitchedOffAndAnotherReloadsTheLobby()
    {
        // The glyph check is a static hook shared by all tests, so it is kept here and put back in
        // the finally block.
        var hasGlyph = Fonts.HasGlyph;
        // Korean syllables lie above this limit and count as missing, while the letters of German
        // lie below it.
        Fonts.HasGlyph = letter => letter < 0x3000;
        try
        {
            Start().Click(OptionCaptions.Language);
            Assert.Null(GameDriver.FindButton("Language_1"));
            Assert.False(DataTableManager.Instance.KR);
            Assert.Contains(game.LogLines, line => line.Contains("Korean") && line.Contains("fonts-noto-cjk"));

            // Keeps the present lobby, to show after the change of language that a new one has
            // been built.
            var before = Lobby;
            before.GetGem(5);
            game.Click("Deutsch").WaitForBuild();
            Assert.NotSame(before, Lobby);
            game.Restart(crash: true);
            // Both the language and the five gems must have been stored by the time of the crash,
            // not at an orderly exit.
            Assert.Equal((7, 5), (Prefs.GetInt(PrefKeys.Language), Lobby.GEM));
        }
        finally
        {
            Fonts.HasGlyph = hasGlyph;
        }
    }

    [Fact]
    public void ACloudLoadRestoresWhatWasSaved()
    {
        Start();
        Lobby.GetGem(40);
        game.Click(OptionCaptions.Account).Click("to_s_save").Wait(0.3f).Click("tosave").Wait(0.1f);
        Assert.StartsWith("[", Option_MBW.instance.Label_SavedTime.Text);

        // Takes the local record to 540 gems, so that a return to 40 can only come from the cloud
        // copy.
        Lobby.GetGem(500);
        game.Wait(10f).Restart().Wait(0.1f);
        Open(OptionCaptions.Account).Click("to_s_load").Wait(0.3f).Click("toload").Wait(0.1f).WaitForBuild();
        Assert.Equal(40, Lobby.GEM);

        // A crash right after the load shows that the restored record was also stored locally.
        game.Restart(crash: true);
        Assert.Equal(40, Lobby.GEM);
    }

    [Fact]
    public void TheAccountPageLeadsToScoresLinksAndTheStory()
    {
        // Only the web address gets a button; the file address must leave the videos button out.
        Settings.Current = Settings.Current with { SocialUrl = "https://example.org/news", VideoChannelUrl = "file:///bin/sh" };
        Start().Click(OptionCaptions.Account).Click(OptionCaptions.News);
        Assert.Equal(["https://example.org/news"], game.Services.OpenedLinks);
        Assert.Null(GameDriver.FindButton(OptionCaptions.Videos));

        SocialManager.instance.RankEnd(Leaderboard.Survival, 4321);
        game.Click(OptionCaptions.Leaderboards);
        Assert.True(GameDriver.Shows("4,321"));

        game.Press(Key.Back).Click(OptionCaptions.Story);
        Assert.Equal(SceneNames.Comic, Scene.Name);
        game.WaitForScene(SceneNames.Lobby);
    }

    [Fact]
    public void TheEffectQualitySwitchShowsAndHidesTheDecorationsAndLeavesTheFeedbackAlone()
    {
        Start().Click(OptionCaptions.Graphics);
        Assert.Equal([true, true], Decorations());

        game.Click(PrefKeys.EffectKivo);
        // Equip feedback on a plain row must still add its one child while the decorations are
        // hidden.
        var row = Scene.Add(new Node());
        UIEF_W_Script.instance.UIEF_ON(UiEffect.Equip, row);
        Assert.Equal([false, false], Decorations());
        Assert.Single(row.Children);

        game.Restart();
        Assert.Equal([false, false], Decorations());
        Open(OptionCaptions.Graphics).Click("quality_all_0");
        Assert.Equal([true, true], Decorations());
        game.Click("quality_all_1");
        Assert.Equal([false, false], Decorations());
    }

    [Fact]
    public void EveryAchievementOfALevelReachedIsEarnedAtStartAndAtTheSignInAfterALevelUp()
    {
        // A record brought to a machine whose profile has earned nothing.
        game.Boot(record => record.playerLevel = 19);
        // At level 19 the list starts with the goal of 20, so everything up to 19 was earned
        // during the start.
        Assert.Equal(["19 / 20", "19 / 30", "19 / 50"], UnearnedAchievements());

        // The level is gained while signed out; the goal of 20 is then caught up with at the
        // sign-in.
        GameServices.SignOut();
        Lobby.GetExp(100_000);
        Lobby.tologin();
        Assert.Equal(20, Lobby.LV);
        Assert.Equal(["20 / 30", "20 / 50"], UnearnedAchievements());
    }

    [Fact]
    public void AScoreScreenPassesOnAGateThatOpenedBehindIt()
    {
        Start();
        State_Manager.instance.UI_ACTIVE = false;
        SocialManager.instance.Show_Achievement();
        game.Step();
        // The gate was shut when the screen came up and opens behind it. Closing must leave it
        // open, not put back the shut state found at first.
        State_Manager.instance.UI_ACTIVE = true;

        game.Step().Press(Key.Back);

        Assert.Empty(GameDriver.Active<ScoreScreen>());
        Assert.True(State_Manager.instance.UI_ACTIVE);
    }

    private GameDriver Start()
    {
        game.Boot(record => record.playerLevel = 30);
        return Open(OptionCaptions.Game);
    }

    /// <summary>
    /// The wait gives the panel time to open before its tab is clicked.
    /// </summary>
    private GameDriver Open(string tab) => game.Click(Lobby.View.PanelButtons[PanelId.Options].Node).Wait(0.3f).Click(tab);

    private static bool[] Decorations() => [.. Lobby.View.EF_QUALITY_ON.Select(decoration => decoration.Active)];

    // The progress that the achievement screen shows beside each achievement not yet earned.
    private List<string> UnearnedAchievements()
    {
        SocialManager.instance.Show_Achievement();
        game.Step();
        // Progress texts are recognised by the " / " between level and goal; Single demands that
        // exactly one score screen is open.
        var shown = GameDriver.Texts(GameDriver.Active<ScoreScreen>().Single().Node).Where(text => text.Contains(" / ")).ToList();
        // Closes the screen again, so that a later call finds only its own.
        game.Press(Key.Back).Step();
        return shown;
    }
}
