/*
 * Takes a request for a rewarded video, stores its kind and key in the preferences, and plays a
 * video from the primary network or else from the fallback. Both networks come back to
 * Video_End_Admob, which counts the view, pays through the script that owns the reward, and soon
 * afterwards loads the next video. Interstitial requests are passed on to the primary network when
 * the lobby's ad check allows them.
 */
namespace Gunwagon.Game.Commerce;

/// <summary>The one way to a rewarded video: it shows one from whichever network is ready, then has the reward paid.</summary>
public sealed class FullAD_Ingame : Component
{
    private const float RequestDelay = 0.5f;

    public static FullAD_Ingame instance { get; private set; } = null!;

    /// <summary>Pays every request at once, without a video.</summary>
    public bool Bool_Pass_Ads { get; set; }

    private static bool AdsAllowed => Global_GameData.instance.Bool_Check_Lobby_Ads_Request();

    private static bool AdFree => DataManager.Record.INAPP[ProductId.AdFree] != 0;

    /// <param name="numb_type">A <see cref="VideoReward"/> or a <see cref="FreeItem"/>.</param>
    /// <param name="numb_key">What the reward needs to know, such as a quest's number.</param>
    public void Show_Video_Ads_Admob(int numb_type, int numb_key)
    {
        // The networks' events carry no reward, so they read it back from here.
        Prefs.SetInt(PrefKeys.AdRewardType, numb_type);
        // Stored before the branches below, because Video_End_Admob reads the key from the
        // preferences even when no video is played.
        Prefs.SetInt(PrefKeys.AdRewardKey, numb_key);
        if (Bool_Pass_Ads || AdFree)
        {
            // Goes through the same ending as a watched video, so it counts as a view for quests
            // and statistics too.
            Video_End_Admob(numb_type);
        }
        else if (IsReady_Video_Ads())
        {
            GAD_Admob.instance.Show_REWARD();
        }
        else
        {
            // Readies the primary network for a later request, while the fallback serves this one.
            Request_Ads_On();
            OrrinAds_2018.instance.ShowAd();
        }
    }

    /// <summary>
    /// Counts as a view when it completes but pays nothing, since Pay has no case for kind 99.
    /// </summary>
    public void Show_Just() => Show_Video_Ads_Admob(VideoReward.Nothing, 0);

    /// <summary>
    /// GAD_Admob reaches this by name through a node message, the fallback by a direct call. Only
    /// the kind comes as an argument; the key is the one stored by the latest request.
    /// </summary>
    public void Video_End_Admob(int ad_type_numb)
    {
        TrackingManager.instance.TRK_ADS_VIEW();
        Pay(ad_type_numb, Prefs.GetInt(PrefKeys.AdRewardKey));
        Run(Wait_Request_Video());
    }

    /// <summary>
    /// Sent by GAD_Admob after a skipped video: nothing is counted or paid, and a new video is
    /// loaded.
    /// </summary>
    public void Video_Cancel() => Request_Ads_On();

    public void Requset_FullAds()
    {
        if (AdsAllowed)
        {
            GAD_Admob.instance.Request_FULLAD();
        }
    }

    public void Request_Ads_On() => GAD_Admob.instance.Request_REWARD();

    public void ShowAds_Now()
    {
        if (AdsAllowed)
        {
            GAD_Admob.instance.Show_FULLAD();
        }
    }

    public bool IsReady_Full_Ads() => GAD_Admob.instance.isReady_Fullads();

    public bool IsReady_Video_Ads() => GAD_Admob.instance.isReady_Reward();

    /// <summary>Receipts are accepted and ignored: the end of a video is what pays.</summary>
    public void Receive_Reward_Success(int reward)
    {
    }

    /// <inheritdoc cref="Receive_Reward_Success"/>
    public void Receive_Reward_Fail(int reward)
    {
    }

    protected override void OnCreate()
    {
        instance = this;
        // GAD_Admob must already have its instance here, so its OnCreate has to run before this
        // one. The node handed over is where it sends the outcome of its videos.
        GAD_Admob.instance.SendOb = Node;
    }

    protected override void OnFirstFrame()
    {
        if (AdsAllowed)
        {
            Requset_FullAds();
            Request_Ads_On();
        }
    }

    /// <summary>
    /// A kind without a case is ignored silently. The key matters only to the quest kinds; the
    /// others are settled by the kind alone.
    /// </summary>
    private static void Pay(int kind, int key)
    {
        switch (kind)
        {
            case FreeItem.Gems or FreeItem.Rubies or FreeItem.Stone or FreeItem.MoreGems or (>= FreeItem.PurpleGems and <= FreeItem.Stones):
            case FreeItem.DefenseTicket or FreeItem.RaidTicket:
                Shop_Script.instance.toend_video_view(kind);
                break;
            case FreeItem.Piece:
                Shop_Script.instance.toend_3_tovideo_turret_piece_1x_end();
                break;
            case FreeItem.Pieces:
                Shop_Script.instance.toend_9_tovideo_turret_piece_10x_end();
                break;
            case FreeItem.Skin:
                Draw_Tb_Manager.instance.toend_skin_ads(1);
                break;
            case FreeItem.Skins:
                Draw_Tb_Manager.instance.toend_skin_ads(2);
                break;
            // An old and a new number lead to the same payment: 7 and 101 here, 8 and 102 for
            // repeat quests.
            case VideoReward.Quest or VideoReward.OldQuest:
                Quest_Script.instance.Quest_End_VideoView(key);
                break;
            case VideoReward.RepeatQuest or VideoReward.OldRepeatQuest:
                Quest_Script.instance.Quest_End_VideoView_Repeat(key);
                break;
            case VideoReward.DailyQuest:
                Quest_Script.instance.Quest_End_Daily_VideoView(key);
                break;
            case VideoReward.StageReturn:
                GameScript_Lobby.instance.toreturn_go_2x_ads();
                break;
            case VideoReward.Battle:
                GameScript_Battle.instance.reward2x_end();
                break;
        }
    }

    /// <summary>
    /// The conditions are checked after the delay, so they reflect the state at that moment. An
    /// ad-free player gets no new video loaded.
    /// </summary>
    private IEnumerator<Wait> Wait_Request_Video()
    {
        yield return Wait.Seconds(RequestDelay);
        if (AdsAllowed && !AdFree)
        {
            Request_Ads_On();
        }
    }
}
