/*
 * Tests how DataManager stores the player's record and what it falls back on at the start. The
 * order that the tests pin down is the stored record, then the last good copy, then the previous
 * preferences file, then a new game, with unreadable text set aside and not lost. Each save moves
 * the earlier record into the last good copy, which is why several tests save twice with different
 * values. A restart as a crash keeps preferences changed by the test from being overwritten on the
 * way out.
 */
namespace Gunwagon.Tests;

public sealed class DataManagerTests
{
    private static string StoredName => PlayerPrefsPro2.KeyName(DataManager.RecordKey);

    private static DataManager.GameData Record => DataManager.Record;

    [Theory]
    [InlineData("it-IT", 0)]
    [InlineData("zh-TW", 4)]
    [InlineData("ru-RU", 9)]
    public void AFirstRunStoresANewGameInTheDevicesLanguage(string locale, int language)
    {
        // The driver is created without booting, because the locale has to be in place before the
        // first run picks its language.
        using var game = new GameDriver();
        Device.Locale = locale;
        game.Boot(scene: GameDriver.EmptyScene);

        // Read back from the store and not from memory, so the test fails if the new game was set
        // up but not saved.
        var stored = PlayerPrefsPro2.GetClass<DataManager.GameData>(DataManager.RecordKey);
        Assert.Equal((1, true, 1), (stored.Inven_Equiped_Turret_Index[12], stored.Inven_Equiped_Turret_Locked[12], stored.Selected_Car));
        Assert.Matches("^[0-9A-F]{12}$", stored.playerName);
        Assert.Equal((language, 1), (Prefs.GetInt(PrefKeys.Language), Prefs.GetInt(PrefKeys.WideCam)));
    }

    [Theory]
    [InlineData(null)]
    [InlineData("damaged")]
    public void APreviousVersionOfThePreferencesThatHoldsTheRecordIsTakenBeforeANewGame(string? damage)
    {
        // Declared before the game so that it is disposed after it, once nothing uses the folder
        // any more.
        using var folder = new TemporaryFolder();
        using var game = new GameDriver(folder: folder.Path);
        game.Boot(record => (record.playerLevel, record.gem) = (30, 42)).Wait(1f);
        // The preferences have to be on disk before the file is copied; the copy then holds the
        // good record that the next lines take out of the live preferences.
        Assert.True(game.Services.Flush());
        File.Copy(folder["preferences.json"], folder["preferences.json.bak"], overwrite: true);
        // Both copies are deleted or damaged, since one good copy would be enough to start from
        // without the older file.
        foreach (var key in (string[])[DataManager.RecordKey, DataManager.LastGoodKey])
        {
            if (damage is null)
            {
                PlayerPrefsPro2.DeleteKey(key);
            }
            else
            {
                Prefs.SetString(PlayerPrefsPro2.KeyName(key), damage);
            }
        }

        game.Restart(crash: true).Wait(3f);

        Assert.True(State_Manager.InLobby);
        Assert.Equal((30, 42), (Record.playerLevel, Record.gem));
        Assert.True(GameDriver.Shows("The last good save was loaded"));
        // The file whose records could not be used is kept beside the new one.
        Assert.True(File.Exists(folder["preferences.json.unreadable-1"]));
        game.Click("Got it");
        // After the first notice is dismissed no second one may follow that speaks of a new game.
        Assert.False(GameDriver.Shows("A new game was started"));
    }

    [Fact]
    public void SavesBackToBackAreReadAtOnceAndAQuitStoresTheLatest()
    {
        using var folder = new TemporaryFolder();
        var saved = new List<double>();
        using (var game = new GameDriver(folder: folder.Path))
        {
            game.Boot(record => record.gold = 0).Wait(1f);
            var lobby = GameScript_Lobby.instance;
            for (var save = 0; save < 3; save++)
            {
                lobby.GetGold(1000);
                lobby.PlayerData_Save();
                // Notes the balance itself, so the checks do not depend on how much GetGold adds.
                saved.Add(lobby.GOLD);
            }

            // The last two balances, older first: the second save has become the last good copy
            // and the third is the record. No step runs in between, so reading must already see
            // saves that were just made.
            Assert.Equal(saved[^2..], [Stored(DataManager.LastGoodKey), Stored(DataManager.RecordKey)]);
            lobby.GetGold(1000);
            // The game is disposed right after this save, so the next driver on the same folder
            // finds the balance only if quitting waited for it to be stored.
            lobby.PlayerData_Save();
            saved.Add(lobby.GOLD);
        }

        using (var game = new GameDriver(folder: folder.Path))
        {
            game.Boot().Wait(1f);
            Assert.Equal(saved[^1], Record.gold);
        }

        static double Stored(string key) => PlayerPrefsPro2.GetClass<DataManager.GameData>(key).gold;
    }

    /// <summary>
    /// The saves leave 42 in the record and 41 in the last good copy, so 41 gems prove which one
    /// was loaded. The damaged text is kept word for word under the first unreadable key.
    /// </summary>
    [Fact]
    public void AnUnreadableRecordIsKeptAndTheLastGoodOneUsed()
    {
        using var game = GameDriver.Start(scene: GameDriver.EmptyScene);
        SaveWithGems(41);
        SaveWithGems(42);
        Prefs.SetString(StoredName, "damaged");

        game.Restart(crash: true);

        Assert.Equal(41, Record.gem);
        Assert.Equal("damaged", Prefs.GetString(PrefKeys.UnreadableRecord(1)));
        Assert.True(GameDriver.Shows("The last good save was loaded"));
        game.Click("Got it").Restart();
        // The record stored after the fallback is sound, so the next start has nothing to report.
        Assert.False(GameDriver.Shows("set aside"));
    }

    [Fact]
    public void TheLastGoodRecordAlsoStandsInForAMissingOne()
    {
        using var game = GameDriver.Start(scene: GameDriver.EmptyScene);
        SaveWithGems(41);
        SaveWithGems(42);
        // Removes the record alone and leaves the last good copy with its 41 gems.
        Prefs.DeleteKey(StoredName);

        game.Restart(crash: true, scene: GameDriver.EmptyScene);

        Assert.Equal(41, Record.gem);
    }

    [Fact]
    public void UnderAnotherPassphraseANewGameStartsAndTheOldRecordIsKept()
    {
        using var game = GameDriver.Start(record => record.gem = 42, GameDriver.EmptyScene);
        var before = Prefs.GetString(StoredName);
        // Neither copy can be deciphered with the changed phrase, so there is nothing to fall back
        // on. The old text is kept unchanged, and the phrase itself must not turn up in the log.
        Settings.Current = Settings.Current with { StorePassphrase = "OTHERWORDS" };

        game.Restart(crash: true);

        Assert.NotEqual(42, Record.gem);
        Assert.Equal(before, Prefs.GetString(PrefKeys.UnreadableRecord(1)));
        Assert.True(GameDriver.Shows("A new game was started"));
        Assert.DoesNotContain(game.LogLines, line => line.Contains("OTHERWORDS"));
    }

    [Fact]
    public void TheTestWipeLeavesANewGame()
    {
        using var game = GameDriver.Start(record => (record.playerLevel, record.LastTime_Buff[2]) = (30, 500f), GameDriver.EmptyScene);

        DataManager.Instance.DeleteAllData_Debug();
        // An orderly restart stores the record on its way out, so this also checks that the wiped
        // one does not come back that way.
        game.Step().Restart(scene: GameDriver.EmptyScene);

        Assert.Equal((0, 1, true), (Record.playerLevel, Record.Selected_Car, DataStreamManager.instance.BuffBool[2]));
    }

    [Fact]
    public void TheDailyResetSparesLastingPurchases()
    {
        using var game = GameDriver.Start(record => Array.Fill(record.INAPP, 1), GameDriver.EmptyScene);
        TrackingManager.instance.TRK_KILL_ENEMY_BOSS(1);
        TrackingManager.instance.TRK_CLEAR_MODE(GameMode.Defense);
        TrackingManager.instance.TRK_DRAW_TURRET(10);
        // The boss kill shows in entry 1 and the ten draws in entry 3; clearing the Defense mode
        // moves none of these eight counters.
        Assert.Equal([0, 1, 0, 10, 0, 0, 0, 0], Record.Quest_Daily_Value[..8]);

        DataManager.Instance.Reset_All_Daily_Quest();

        // Of the first twenty products, these seven are set back to 0 and the others keep their 1.
        Assert.Equal([3, 5, 6, 8, 9, 10, 11], Enumerable.Range(0, 20).Where(product => Record.INAPP[product] == 0));
        Assert.Equal(new int[100], Record.Quest_Daily_Value);
        // The step quest counters are not daily ones, so the same events are still counted there
        // after the reset.
        Assert.Equal([0, 0, 1, 10, 0], Record.Fast_Quest_Now_Value[..5]);
    }

    /// <summary>
    /// Call it twice with different amounts to make the record and the last good copy
    /// distinguishable.
    /// </summary>
    private static void SaveWithGems(int gems)
    {
        Record.gem = gems;
        DataManager.Instance.SaveData();
    }
}
