/*
 * Gives the rest of the game one place to ask for version, platform and link facts, reached
 * through the static instance. Most properties pass on what Device or Settings.Current holds at
 * the time of the call, so nothing is cached here. Creation publishes the instance and then runs
 * Start_Data, which overwrites four preferences whatever an earlier run left in them.
 */
using System.Globalization;

namespace Gunwagon.Game.Database;

/// <summary>The game's id, links and version facts. Its creation resets the preferences that last for one run.</summary>
public sealed class Global_GameData : Component
{
    private const int FirstPackOfferCount = 13;
    private const float NotchedAspect = 0.5f;

    public static Global_GameData instance { get; private set; } = null!;

    public bool Bool_TestMode { get; set; }

    public string Version_by_Device => Device.AppVersion;

    /// <summary>
    /// The invariant culture keeps the digits the same whatever the language of the machine.
    /// </summary>
    public string Bundle_Version_by_Device => GetVersionCode().ToString(CultureInfo.InvariantCulture);

    public string Orrin_Version_by_Device => Device.EngineVersion;

    public string PlatForm_by_Device => GetOS();

    public string PackageName_by_Device => Settings.Current.AppId;

    public string APPID => Settings.Current.AppId;

    public string URL_FACEBOOK => Settings.Current.SocialUrl;

    public string URL_COMMU => Settings.Current.CommunityUrl;

    public string URL_YOUTUBE => Settings.Current.VideoChannelUrl;

    public string URL_REVIEW => Settings.Current.ReviewUrl;

    public string URL_REVIEW_Ios => Settings.Current.ReviewUrlIos;

    public string URL_MOREGAMES => Settings.Current.MoreGamesUrl;

    /// <summary>The platform as the ban report names it.</summary>
    public string String_AOS_IOS => "AOS";

    public void Start_Data()
    {
        Prefs.SetInt(PrefKeys.Wave, 0);
        Prefs.SetInt(PrefKeys.IapAdsOnce, 0);
        Prefs.SetInt(PrefKeys.IapAds, FirstPackOfferCount);
        Prefs.SetInt(PrefKeys.Infor, 0);
    }

    public int GetVersionCode() => Device.AppVersionCode;

    /// <summary>
    /// Any system other than Windows and macOS, Linux included, reports "Unknown".
    /// </summary>
    public string GetOS() => OperatingSystem.IsWindows() ? "Windows" : OperatingSystem.IsMacOS() ? "Mac" : "Unknown";

    /// <summary>
    /// The comparison is strict, so a frame exactly twice as high as wide does not count.
    /// </summary>
    public bool Check_Norch() => Frame.Width / Frame.Height < NotchedAspect;

    public bool Bool_Check_Lobby_Ads_Request() => true;

    protected override void OnCreate()
    {
        // A second creation would replace the instance and reset the preferences again in the
        // middle of a run.
        instance = this;
        Start_Data();
    }
}
