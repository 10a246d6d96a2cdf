namespace Gunwagon.Game.Database;

/// <summary>Owns the player's record for the whole run: loads it or starts a new game, counts play time, and saves it whole.</summary>
public sealed partial class DataManager : Singleton<DataManager>
{
    /// <summary>The record's key in <see cref="PlayerPrefsPro2"/>.</summary>
    public const string RecordKey = "gameData";

    /// <summary>The save before the latest, which stands in when that one is unreadable.</summary>
    public const string LastGoodKey = "gameData.lastGood";

    private const int PlayerIdLength = 12;
    private const double LongestEventSeconds = 48 * 60 * 60;

    // In the order of the language ids.
    private static readonly string[] Languages =
    [
        "English", "Korean", "Japanese", "ChineseSimplified", "ChineseTraditional",
        "French", "Spanish", "German", "Portuguese", "Russian",
    ];

    private static readonly Rect DeleteButton = Rect.Around(new Vector2(50f, Frame.Height / 2f - 25f), new Vector2(100f, 50f));
    private static readonly Rect SaveButton = Rect.Around(new Vector2(50f - Frame.Width / 2f, Frame.Height / 2f - 50f), new Vector2(100f));

    private bool loaded;

    /// <summary>The live record. A load replaces it, so fetch it at the moment of use.</summary>
    public static GameData Record { get; set; } = new();

    public GameData gameData => Record;

    /// <summary>The only scene in which a missing record becomes a new game; by default none, as at start-up.</summary>
    public string ThisScene { get; init; } = "";

    public bool TestMode { get; init; }

    /// <summary>Seconds played in this run.</summary>
    public double Infor_PlayTime_Ins { get; set; }

    public static string GetVelmora12UUID() => Device.Id[^PlayerIdLength..].ToUpperInvariant();

    public void SaveData()
    {
        Check_Social_ID();
        Save_AutoPass();
    }

    public void Save_AutoPass()
    {
        // Until the load the record is a blank that must not replace the stored one.
        if (!loaded)
        {
            return;
        }

        PlayerPrefsPro2.Copy(RecordKey, LastGoodKey);
        PlayerPrefsPro2.SetClass(RecordKey, Record);
    }

    public void Check_Social_ID()
    {
        if (string.IsNullOrEmpty(Record.UserName) && SocialManager.instance.CheckGPC_Name() is { Length: > 0 } name)
        {
            Record.UserName = name;
            Record.Logined_Once = true;
        }
    }

    public void Check_Lobby_Ban_User()
    {
        if (Record.Bug_User)
        {
            Scene.Load(SceneNames.Banned);
        }
    }

    public void CheckLanguage()
    {
        Prefs.SetInt(PrefKeys.Language, Math.Max(0, Array.IndexOf(Languages, Device.Language)));
        Log.Info(Device.Language);
    }

    /// <summary>Ends the doubling events in a run that has lasted two days, since only a start-up learns that they are over.</summary>
    public void Check_Delete_Event()
    {
        if (Infor_PlayTime_Ins >= LongestEventSeconds)
        {
            Prefs.SetInt(PrefKeys.Event1, 0);
            Event_Main.instance.ON_Event_Drop2x = false;
            Event_Main.instance.ON_Event_Gold2x = false;
        }
    }

    public void DeleteAllData_Debug()
    {
        PlayerPrefsPro2.DeleteAll();
        StartNewGame();
        Global_GameData.instance.Start_Data();
        DataStreamManager.instance.SetTimeData_Change();
        DataStreamManager.instance.Get_Time_Data();
        Scene.Load(GameApp.FirstScene);
    }

    public void SaveAllData_Debug()
    {
        SaveData();
        Scene.Load(GameApp.FirstScene);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        Record = new GameData();
        PlayerPrefsPro2.Init(Settings.Current.StorePassphrase);
        Runtime.Recover = RecoverFromBrokenLobby;
    }

    protected override void OnFirstFrame()
    {
        loaded = true;
        if (LoadStored() is { } stored)
        {
            Log.Info("Data Load : 기존데이터");
            Record = stored;
            CameIn();
        }
        else if (Scene.Name == ThisScene)
        {
            StartNewGame();
        }

        PreferenceCheck.MendAll();
        State_Manager.instance.ON_DataManager = true;
    }

    protected override void OnFrame()
    {
        var seconds = Time.Delta;
        Record.Delay_Stream_7Day += seconds;
        Record.Delay_Stream_Mine += seconds;
        Record.Delay_Stream_Cloud += seconds;
        Record.Infor_PlayTime += seconds;
        Record.Infor_Total_PlayTime += seconds;
        Infor_PlayTime_Ins += seconds;
        WatchTheLobby(seconds);
        if (TestMode && Overlay.Button(DeleteButton, "Delete"))
        {
            DeleteAllData_Debug();
        }

        if (TestMode && Overlay.Button(SaveButton, "Save"))
        {
            SaveAllData_Debug();
        }
    }

    private static GameData? LoadStored(bool previousPreferences = false)
    {
        var recordName = PlayerPrefsPro2.KeyName(RecordKey);
        if (!previousPreferences && !Prefs.HasKey(recordName) && !PlayerPrefsPro2.HasKey(LastGoodKey))
        {
            // Values that parse but hold no progress are as damaged as ones that do not parse, when the file before them has it.
            return TakePreviousPreferences(recordName, "held no record") ? LoadStored(previousPreferences: true) : null;
        }

        if (TakeOrSetAside(RecordKey) is { } record)
        {
            return record;
        }

        if (TakeOrSetAside(LastGoodKey) is { } lastGood)
        {
            PlayerPrefsPro2.SetClass(RecordKey, lastGood);
            if (!previousPreferences)
            {
                StorageNotices.Raise(StorageNotice.BackupUsed);
            }

            return lastGood;
        }

        // A new game must not replace the previous version of the preferences while that may still hold a record that fits.
        if (!previousPreferences && TakePreviousPreferences(recordName, "held no record that fits"))
        {
            return LoadStored(previousPreferences: true);
        }

        StorageNotices.Withdraw(StorageNotice.BackupUsed);
        StorageNotices.Raise(StorageNotice.StartedAfresh);
        return null;
    }

    private static bool TakePreviousPreferences(string recordName, string why)
    {
        if (!Prefs.Store.RestoreBackupHolding(recordName))
        {
            return false;
        }

        Log.Warning($"The preferences {why}, so the previous version of them was taken");
        Global_GameData.instance.Start_Data();
        StorageNotices.Raise(StorageNotice.BackupUsed);
        return true;
    }

    /// <summary>The stored record under that key once it has passed the check; one that does not fit is set aside.</summary>
    private static GameData? TakeOrSetAside(string key)
    {
        if (!PlayerPrefsPro2.HasKey(key))
        {
            return null;
        }

        if (RecordCheck.Take(Prefs.GetString(PlayerPrefsPro2.KeyName(key)), $"stored {key}", out var mended) is not { } record)
        {
            SetAside(key);
            return null;
        }

        if (mended)
        {
            // In place of the damaged text, so that no later save makes that the last good copy.
            PlayerPrefsPro2.SetClass(key, record);
            StorageNotices.Raise(StorageNotice.Repaired);
        }

        return record;
    }

    private static void SetAside(string key)
    {
        var aside = Enumerable.Range(1, int.MaxValue).Select(PrefKeys.UnreadableRecord).First(name => !Prefs.HasKey(name));
        Prefs.SetString(aside, Prefs.GetString(PlayerPrefsPro2.KeyName(key)));
        PlayerPrefsPro2.DeleteKey(key);
        Log.Warning($"The stored {key} was set aside as the preference {aside}");
    }

    private void StartNewGame()
    {
        Record = new GameData { Selected_Car = 1, playerName = GetVelmora12UUID() };
        Record.Inven_Equiped_Turret_Index[TurretGrid.ControlTile] = 1;
        Record.Inven_Equiped_Turret_Locked[TurretGrid.ControlTile] = true;
        Record.Turret_Book[1] = true;
        Record.Turret_Book_Reward[1] = true;
        Record.Car_Have[1] = true;
        Record.Skin_Bool[1] = true;
        Prefs.SetInt(PrefKeys.EffectKivo, 0);
        CheckLanguage();
        Save_AutoPass();
        Log.Info("NotFound : gameData Key");
        Log.Info("Data Create : 데이터 생성");
        Prefs.SetInt(PrefKeys.WideCam, Global_GameData.instance.Check_Norch() ? 2 : 1);
    }
}
