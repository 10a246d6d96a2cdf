namespace Gunwagon.Game.MainScreen;

/// <summary>
/// The controller of the main scene. It holds the working copy of the wallet, takes the input of the field and the menus,
/// and is the one bridge by which the lobby writes itself back into the record.
/// </summary>
public sealed partial class GameScript_Lobby : Component
{
    /// <summary>Seconds after which the lobby saves by itself, so that a crash loses at most this and the file's delay.</summary>
    public const float SaveEvery = 1f;

    private const int OfferEvery = 16;
    private const int VipPerTbItem = 100000;

    private float Added_Stream_Time;
    private long savedAt = Clock.Timestamp;

    public static GameScript_Lobby instance { get; private set; } = null!;

    // The scene's widgets call the controller, so they are built after it and handed over before it comes to life.
    public LobbyView View { get; set; } = null!;

    public SkillBar Skills { get; set; } = null!;

    public LobbyCar Car { get; } = new();

    /// <summary>The always-active node that panels put their managers on: every save calls them, open or not.</summary>
    public Node Managers { get; } = new("Managers");

    /// <summary>
    /// Real seconds since the lobby's last save, by the steady count: a machine too busy for the game to keep up still saves as
    /// often. Gold, experience and play time are ahead of the record by this.
    /// </summary>
    public double SinceSave => Clock.Since(savedAt).TotalSeconds;

    /// <summary>The price of the next dark (1) and green (2) rune.</summary>
    public int[] Price_Runes { get; } = new int[3];

    private static DataManager.GameData Record => DataManager.Record;

    private static DataBaseScript Rules => DataBaseScript.instance;

    private static bool GateOpen => State_Manager.instance.UI_ACTIVE;

    public void PlayerData_Load()
    {
        GOLD = Math.Max(Record.gold, 0);
        (GEM, BONE, REDGEM, PUPPLE, BLUESOUL) = (Record.gem, Record.bone, Record.redgem, Record.pupple, Record.BlueSoul);
        Record.Power = POWER = Rules.Get_Total_Power();
        (LV, EXP) = (Record.playerLevel, Record.playerExp);
        Skills.Load();
    }

    public void PlayerData_Save()
    {
        // Until the stage loop's first frame the scene is still being put together, and has nothing to save.
        if (!Wave_Manager_Lobby.instance.Started)
        {
            return;
        }

        savedAt = Clock.Timestamp;
        WriteRecord();
        DataStreamManager.instance.Save_Time_Data();
        DataManager.Instance.SaveData();

        Lobby_UI_Script.instance.Check_Red_Icon();
        DataStreamManager.instance.SetTimeData_Change();
        SetUI_Items();
        FastQuest.instance.Check_Fast_Quest_Clear();
        Quest_Script.instance.Check_Red_Icon();
        Shop_Item_Manager.instance.SetUI_Items();
        SetUI_Power_Bot();
        Lobby_Book_Manager.instance.SetUI_Book_All_Alpha();
        Lobby_Hunting_Manager.instance.SetUI();
        Option_MBW.instance.SetUI_Social_Saved_Time();
    }

    public void SAVE_DATA_POWER_Change_With_Popup()
    {
        POWER = Rules.Get_Total_Power();
        var up_power = Math.Truncate(POWER - Record.Power);
        PlayerData_Save();
        if (up_power != 0)
        {
            EffectManager.instance.LOBBY_POWER_CHANGE_POPUP(POWER, up_power);
        }
    }

    public void Check_UI_Runes() => (Price_Runes[1], Price_Runes[2]) = (Rules.Get_Price_Rune_1(), Rules.Get_Price_Rune_2());

    public void SetUI_Score_Rank() => Lobby_UI_Script.instance.SetUI_Lv();

    public void Set_Skill_Data() => Skills.Set_Skill_Data();

    public void Stream_Skill_Click_Coldtime() => Skills.Stream_Skill_Click_Coldtime();

    public void toskill(int skill) => Skills.Cast(skill, OB_TURRET[TurretGrid.ControlTile]);

    public void tomoregames() => Links.Open(Global_GameData.instance.URL_MOREGAMES);

    public void toexit()
    {
        PlayerData_Save();
        Runtime.Quit();
    }

    // Let go of this scene's manager as the scene goes, so that it does not keep the whole scene alive into the next one.
    protected override void OnDestroy()
    {
        if (instance == this)
        {
            instance = null!;
        }
    }

    protected override void OnCreate()
    {
        State_Manager.instance.State_Scene_This = STATE_SCENE.LOBBY;
        Prefs.SetInt(PrefKeys.Save, 0);
        FrameManager.instance.SetFrame();
        State_Manager.instance.UI_ACTIVE = true;
        instance = this;
        PlayerData_Load();
        SetTurret_Start_All();
        ShowAttachments();
    }

    protected override void OnFirstFrame()
    {
        SetUI();
        SetUI_Items();
        Check_UI_Runes();
        if (LV == 0)
        {
            EffectManager.instance.SystemMessage_Tuto_View(0);
        }

        Review_Check();
        PostScores();
        Lvup_Social();
        Check_UI_Login();
        SetUI_Power_Bot();
        SocialManager.instance.Get_Score_Player_by_Server();
        SetUI_Score_Rank();
        GPC_SaveLoad.instance.Check_Data_Opened();
    }

    protected override void OnFrame()
    {
        HandleFieldTap();
        HandleBackKey();
        if (EXP >= Rules.Need_Exp(LV))
        {
            TakeDueLevel();
            Lobby_UI_Script.instance.SetUI_Lv();
        }

        Added_Stream_Time += Time.Delta;
        SetUI_Tickets();

        // The field earns all the time, and the wallet, the level and the play time reach the record only through a save.
        if (SinceSave >= SaveEvery)
        {
            PlayerData_Save();
        }
    }

    private static void PlayClick() => EffectManager.instance.AudioPlay_Click();

    private void WriteRecord()
    {
        var record = Record;
        (record.gold, record.gem, record.bone, record.redgem, record.pupple) = (GOLD, GEM, BONE, REDGEM, PUPPLE);
        (record.BlueSoul, record.playerLevel, record.Power, record.playerExp) = (BLUESOUL, LV, POWER, EXP);
        // The fraction waits for the next save, since saves now come every second.
        var whole = MathF.Truncate(Added_Stream_Time);
        record.Infor_PlayTime += whole;
        Added_Stream_Time -= whole;
        record.Now_Wave = Wave_Manager_Lobby.instance.Now_Stage;
        record.Maxstageclear[GameMode.Lobby] = Math.Max(record.Maxstageclear[GameMode.Lobby], record.Now_Wave);
        Skills.Store();
    }

    private void PostScores()
    {
        var social = SocialManager.instance;
        social.RankEnd_Double(Leaderboard.Power, Rules.Get_Total_Power());
        social.RankEnd(Leaderboard.Level, LV);
        social.RankEnd(Leaderboard.Returns, Record.Infor_Return);
        social.RankEnd(Leaderboard.Vip, Record.VIP_IAP + (VipPerTbItem * Rules.Get_Tracking_TB_Max()));
    }

    private void Review_Check()
    {
        if (Record.Maxstageclear[GameMode.BossRaid] < 2)
        {
            return;
        }

        if (Prefs.GetInt(PrefKeys.Review) == 0)
        {
            ShowOverlay(OverlayState.Review);
            Prefs.SetInt(PrefKeys.Review, 1);
        }
        else if (Prefs.GetInt(PrefKeys.IapAdsOnce) == 0 && Record.INAPP[ProductId.AdFree] == 0)
        {
            var starts = Prefs.GetInt(PrefKeys.IapAds);
            Prefs.SetInt(PrefKeys.IapAds, starts < OfferEvery ? starts + 1 : 0);
            if (starts >= OfferEvery)
            {
                EffectManager.instance.SystemMessage_IAP_ADS();
            }
        }
    }
}
