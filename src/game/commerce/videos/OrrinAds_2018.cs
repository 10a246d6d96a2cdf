/*
 * Plays its video on the same VideoPlayer as the primary network, but keeps no ready flag, since
 * loading only writes to the log. A completed video goes straight to FullAD_Ingame for payment.
 */
namespace Gunwagon.Game.Commerce;

/// <summary>The fallback ad network: one rewarded unit, played on the <see cref="VideoPlayer"/>.</summary>
public sealed class OrrinAds_2018 : Component
{
    public static OrrinAds_2018 instance { get; private set; } = null!;

    public string _androidAdUnitId { get; init; } = "rewardedVideo";

    public string _iOSAdUnitId { get; init; } = "rewardedVideo";

    public string _adUnitId { get; private set; } = "";

    public void LoadAd()
    {
        Log.Info($"Loading Ad: {_adUnitId}");
        Log.Info($"Ad Loaded: {_adUnitId}");
    }

    public void ShowAd()
    {
        // With no skip callback, a skipped video just ends, unpaid. A refusal by the player leaves
        // only the warning below.
        if (!VideoPlayer.instance.TryPlay(OnCompleted, skipped: null))
        {
            Log.Warning($"Error showing Ad Unit {_adUnitId}: ALREADY_SHOWING - Another video is playing");
        }
    }

    protected override void OnCreate() => (instance, _adUnitId) = (this, _androidAdUnitId);

    private void OnCompleted()
    {
        Log.Info("Orrin Ads Rewarded Ad Completed");
        FullAD_Ingame.instance.Video_End_Admob(Prefs.GetInt(PrefKeys.AdRewardType));
        LoadAd();
    }
}
