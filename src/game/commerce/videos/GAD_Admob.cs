/*
 * Keeps one flag for whether a rewarded video is ready: a request sets it and a started video
 * clears it. The player's two callbacks pass the outcome to the SendOb node as messages named
 * after FullAD_Ingame's methods.
 */
namespace Gunwagon.Game.Commerce;

/// <summary>The primary ad network. Its videos load at once and play on the <see cref="VideoPlayer"/>; it has no interstitials.</summary>
public sealed class GAD_Admob : Component
{
    private bool rewardLoaded;

    public static GAD_Admob instance { get; private set; } = null!;

    /// <summary>Told how each video ended.</summary>
    public Node? SendOb { get; set; }

    public bool isReady_Fullads() => false;

    public void Request_FULLAD() => Log.Info("No interstitial to load");

    public void Show_FULLAD() => Request_FULLAD();

    public bool isReady_Reward() => rewardLoaded;

    public void Request_REWARD() => REQUEST_REWARD_ALWAYS();

    /// <summary>
    /// With nothing loaded this only loads, and the caller has to ask again to see a video.
    /// </summary>
    public void Show_REWARD()
    {
        if (rewardLoaded)
        {
            VIEW_REWARD_ALWAYS();
        }
        else
        {
            Request_REWARD();
        }
    }

    public void REQUEST_REWARD_ALWAYS() => rewardLoaded = true;

    public void VIEW_REWARD_ALWAYS()
    {
        // TryPlay refuses while another video is on; the flag then stays set and this video
        // remains ready.
        if (VideoPlayer.instance.TryPlay(OnRewardedAdCompleted, OnRewardedAdSkipped))
        {
            rewardLoaded = false;
        }
    }

    protected override void OnCreate() => instance = this;

    /// <summary>
    /// The kind was stored by Show_Video_Ads_Admob before the video began. Without a SendOb the
    /// outcome goes nowhere.
    /// </summary>
    private void OnRewardedAdCompleted() => SendOb?.Send(nameof(FullAD_Ingame.Video_End_Admob), Prefs.GetInt(PrefKeys.AdRewardType));

    private void OnRewardedAdSkipped() => SendOb?.Send(nameof(FullAD_Ingame.Video_Cancel));
}
