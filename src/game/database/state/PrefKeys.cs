namespace Gunwagon.Game.Database;

/// <summary>The names under which the game keeps values in <see cref="Prefs"/>.</summary>
public static class PrefKeys
{
    // Record and clock
    public const string TimeSave = "TIME_SAVE";
    public const string Language = "Language";

    // The desktop window, as it was left: its place on the desktop and the size of what it shows
    public const string WindowX = "WINDOW_X";
    public const string WindowY = "WINDOW_Y";
    public const string WindowWidth = "WINDOW_WIDTH";
    public const string WindowHeight = "WINDOW_HEIGHT";

    // Lobby
    public const string Wave = "Wave";
    public const string Save = "SAVE";
    public const string Cam = "CAM";
    public const string InvenOn = "inven_on";
    public const string AutoAttack = "auto_attack";
    public const string Infor = "INFOR";
    public const string Review = "Review";
    public const string IapAds = "IAP_ADS";
    public const string IapAdsOnce = "IAP_ADS_ONCE";
    public const string GameMode = "GAME_MODE";
    public const string GameStage = "GAME_STAGE";
    public const string GetPupple = "GETPUPPLE";
    public const string GetGoldReturn = "GETGOLD_RETURN";
    public const string Shop = "SHOP";
    public const string Upgrade = "UPGRADE";

    // Options. For the sound and effect switches 0 means on.
    public const string BgmOff = "bgmoff";
    public const string Bgm = "bgm";
    public const string CustomBgm = "custom_bgm";
    public const string EffectOff = "effectoff";
    public const string EffectOn = "effect_on";
    public const string BoneOn = "bone_on";
    public const string BoneDust = "bone_dust";
    public const string TextOn1 = "texton1";
    public const string TextOn4 = "texton4";
    public const string EffectKivo = "effect_kivo";
    public const string PopupOnPower = "popup_on_power";
    public const string QualityAll = "quality_all";
    public const string Frame = "frame";
    public const string WideCam = "WideCam";
    public const string BreakFast = "BreakFast";
    public const string AtkSpd = "atk_spd";
    public const string SpdMove = "spd_move";
    public const string InBattleRangeView = "inbattle_range_view";
    public const string SpdSurvival = "spd_survival";
    public const string CamViewSurvival = "cam_view_survival";

    // Quests and rewards
    public const string LobbyFastQuestPopup = "LOBBY_FASTQUEST_POPUP";
    public const string AdRewardType = "ADMOB_REWARD_TYPE";
    public const string AdRewardKey = "ADMOB_REWARD_KEY";

    // Start-up and services
    public const string GdprCountyAgree = "GDPR_COUNTY_AGREE";
    public const string GdprAgreeKorea = "GDPR_AGREE_KOREA";
    public const string GdprCounty = "GDPR_COUNTY";
    public const string Gdpr = "GDPR";
    public const string FirstPlay = "FIRST_PLAY";
    public const string TutoEnd = "TUTOEND";
    public const string Event1 = "EVENT1";
    public const string Event2 = "EVENT2";
    public const string Event3 = "EVENT3";
    public const string Notice1 = "NOTICE1";
    public const string AutoLogin = "Auto_Login";
    public const string StopId = "STOP_ID";
    public const string StopIdInfor = "STOP_ID_INFOR";

    /// <summary>Line 1 to 10 of the reward log.</summary>
    public static string RewardLog(int line) => $"RM_{line:00}";

    /// <summary>Where unreadable records are kept, numbered from 1.</summary>
    public static string UnreadableRecord(int number) => $"UNREADABLE_RECORD_{number}";
}
