/*
 * Tests saving to and loading from the cloud, together with the leaderboards. The constructor
 * starts a game and opens the cloud data, which takes a step to finish, so each test begins ready
 * to save. Cloud calls take effect on a later step, hence the Step after them, and a load that
 * succeeds rebuilds the lobby, hence WaitForBuild. The cloud copy is a plain file in the driver's
 * folder, which lets tests compare it, damage it or leave it out.
 */
using System.Globalization;

namespace Gunwagon.Tests;

public sealed class CloudSaveTests : IDisposable
{
    /// <summary>
    /// Level 10 is the lowest that saves automatically, as the test with level 9 shows. MERGE_NUM
    /// serves as a mark to tell the saved record from a changed one.
    /// </summary>
    private readonly GameDriver game = GameDriver.Start(record => (record.playerLevel, record.MERGE_NUM) = (10, 1));

    public CloudSaveTests()
    {
        GPC_SaveLoad.instance.Check_Data_Opened();
        game.Step();
    }

    private static DataManager.GameData Record => DataManager.Record;

    private string CloudFile => Path.Combine(game.Services.Folder, "cloud", "My_Saved_Game.sav");

    public void Dispose() => game.Dispose();

    [Fact]
    public void ALoadRestoresTheSavedRecordAndReloadsTheLobby()
    {
        DataManager.Instance.SaveData();
        DataManager.Instance.SaveData_Cloud_Draw();
        // The cloud gets the same text that the preferences hold, so the local save has to come
        // first for the two to match.
        Assert.Equal(Prefs.GetString(PlayerPrefsPro2.KeyName(DataManager.RecordKey)), File.ReadAllText(CloudFile));
        // Changed in memory only; the load must bring back the 1 that was saved.
        Record.MERGE_NUM = 2;
        var loads = Scene.LoadCount;

        GPC_SaveLoad.instance.Load_Cloud();
        game.Step().WaitForBuild();

        Assert.Equal(loads + 1, Scene.LoadCount);
        Assert.Matches(@"^\[\d{4}-\d\d-\d\d \d\d:\d\d:\d\d\]$", SocialManager.instance.Get_String_Saved_Time());
        // After a crash the restored mark and the load counts of 1 are still there, so the load
        // also stored the record locally.
        game.Restart(crash: true);
        Assert.Equal((1, 1, 1), (Record.MERGE_NUM, Record.Cloud_Load_Today, Record.Cloud_Load_Total_Numb));
    }

    [Theory]
    [InlineData(null)]
    [InlineData("")]
    [InlineData("garbage!")]
    public void AMissingOrUnreadableCopyChangesNothingAndEndsTheWait(string? copy)
    {
        // A null copy stands for a cloud without a file, so none is written.
        if (copy is not null)
        {
            File.WriteAllText(CloudFile, copy);
        }

        var before = (Record, Scene.LoadCount);
        GameScript_Lobby.instance.toload();
        // The wait overlay appears at once and the answer comes with the next step, which must
        // take the overlay down even though the load fails.
        Assert.Equal(OverlayState.CloudWait, GameScript_Lobby.instance.UI_STATE_OPEN);
        game.Step();

        Assert.Equal(before, (Record, Scene.LoadCount));
        Assert.Equal(0, Record.Cloud_Load_Total_Numb);
        Assert.Equal(OverlayState.None, GameScript_Lobby.instance.UI_STATE_OPEN);
        Assert.True(GameDriver.Shows("Data_Not_Available"));
        Assert.False(GameDriver.Shows("Data Load(Complete)"));
    }

    [Fact]
    public void ThePlayersOwnSaveTakesTheWalletAlongAndAFailedOneIsNotLeftPending()
    {
        GameScript_Lobby.instance.GetGem(77);
        GameScript_Lobby.instance.tosave();
        game.Step();
        // The extra gem makes 78 after the save, so a balance of 77 can come just from the cloud
        // copy.
        GameScript_Lobby.instance.GetGem(1);
        GameScript_Lobby.instance.toload();
        game.Step().WaitForBuild();
        Assert.Equal(77, GameScript_Lobby.instance.GEM);

        // Sets the mark of a pending save by hand, as if one had been under way when the error
        // came.
        Prefs.SetInt(PrefKeys.Save, 1);
        GameScript_Lobby.instance.saveend_error();
        Assert.Equal(0, Prefs.GetInt(PrefKeys.Save));
    }

    /// <summary>
    /// The same call writes the file at level 10, so the missing file is due to the level.
    /// </summary>
    [Fact]
    public void BelowLevelTenNothingIsSavedAutomatically()
    {
        Record.playerLevel = 9;

        DataManager.Instance.SaveData_Cloud_Draw();

        Assert.False(File.Exists(CloudFile));
    }

    [Fact]
    public void BoardsKeepTheBestScorePostedWhileSignedIn()
    {
        // The fraction is cut off, not rounded: 1234567.9 is kept as 1234567. The lower 5 does not
        // replace it, nor does the 9,000,000 posted after signing out.
        SocialManager.instance.RankEnd_Double(Leaderboard.GoldenShip, 1234567.9);
        SocialManager.instance.RankEnd(Leaderboard.GoldenShip, 5);
        GPC_SaveLoad.instance.SignOut();
        SocialManager.instance.Dummy_Server = true;
        SocialManager.instance.RankEnd(Leaderboard.GoldenShip, 9_000_000);

        game.Restart();
        SocialManager.instance.RankEnd(Leaderboard.Level, 10);
        SocialManager.instance.Get_Score_Player_by_Server();
        game.Step();

        Assert.Equal(1234567, GameServices.BestScore("golden_ship"));
        Assert.Equal(1, SocialManager.instance.Get_Score_Rank_numb);
        Assert.True(GameDriver.Shows("LV.10 [[99ff00]#1[-]]"));

        // The rank's text is kept between kills, but follows the rank and the language.
        var social = SocialManager.instance;
        // Same compares the string objects, so the second call has to return the kept text and not
        // an equal new one.
        Assert.Same(social.Get_String_Rank_Score(), social.Get_String_Rank_Score());
        social.Get_OnLocalUserScoreLoaded(3);
        Assert.Equal("[99ff00]#3[-]", social.Get_String_Rank_Score());

        // A culture of the same name that writes its numbers otherwise is a change of culture too.
        var saved = CultureInfo.CurrentCulture;
        try
        {
            social.Get_OnLocalUserScoreLoaded(1234);
            foreach (var group in (string[])[",", ".", "\u00a0"])
            {
                // The three cultures share the empty name and differ in the separator alone, so a
                // text kept by culture name would still show "1,234" when "1.234" is due.
                CultureInfo.CurrentCulture = new CultureInfo("") { NumberFormat = { NumberGroupSeparator = group } };
                Assert.Equal($"[99ff00]#1{group}234[-]", social.Get_String_Rank_Score());
            }
        }
        finally
        {
            // Restored even when an assertion throws, so that the changed separator does not reach
            // code that runs later on this thread.
            CultureInfo.CurrentCulture = saved;
        }

        social.Get_OnLocalUserScoreLoaded(3);
        // Language 7 words the rank with text 117 in place of the "#" sign, and the kept text must
        // give way to it without a new rank being loaded.
        Prefs.SetInt(PrefKeys.Language, 7);
        Assert.Equal($"[99ff00]{string.Format(DataTableManager.Instance.GetLanguageData(117), "3")}[-]", social.Get_String_Rank_Score());
        Assert.DoesNotContain("#", social.Get_String_Rank_Score());
    }
}
