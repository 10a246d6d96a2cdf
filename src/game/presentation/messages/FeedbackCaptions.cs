/*
 * Ties the fixed wording of messages and banners to ids of general texts. A caption becomes a
 * string where it is used, so these shared fields can serve whichever language is chosen at that
 * moment.
 */
namespace Gunwagon.Game.Presentation;

/// <summary>The texts of messages, banners and result windows.</summary>
public static class FeedbackCaptions
{
    /// <summary>
    /// Bare ids rather than captions, so an index can be added before a caption is made.
    /// </summary>
    public const int FirstCurrencyName = 2070;
    public const int FirstTrackTitle = 2090;

    public static readonly Caption Ok = new(10);
    public static readonly Caption BagFull = new(214);
    public static readonly Caption Received = new(268);
    public static readonly Caption Tp = new(365);
    public static readonly Caption NotEnoughTp = new(404);
    public static readonly Caption Pieces = new(406);
    public static readonly Caption Power = new(520);
    public static readonly Caption ShortRange = new(697);
    public static readonly Caption NotReady = new(912);
    public static readonly Caption SignInFirst = new(923);
    public static readonly Caption Resist = new(2050);
    public static readonly Caption Immune = new(2051);
    public static readonly Caption Warning = new(2052);
    public static readonly Caption BossComing = new(2053);
    /// <summary>
    /// Victory banners are pooled by title and note, so StockLobby and SystemMessage_Victory must
    /// both pair this with StageClear, or the stocked banner is not the one shown.
    /// </summary>
    public static readonly Caption NextStage = new(2054);
    public static readonly Caption TimeUp = new(2055);
    public static readonly Caption TryAgain = new(2056);
    /// <summary>
    /// Shown with no note, which hides the banner's footer.
    /// </summary>
    public static readonly Caption Victory = new(2057);
    public static readonly Caption Defeat = new(2058);
    public static readonly Caption NewTurret = new(2059);
    public static readonly Caption NewRune = new(2060);
    public static readonly Caption DrawResult = new(2061);
    public static readonly Caption GoalReached = new(2062);
    public static readonly Caption ClockChanged = new(2063);
    public static readonly Caption ClockWentBack = new(2064);
    public static readonly Caption ShowMe = new(2066);
    public static readonly Caption LetsGo = new(2067);
    public static readonly Caption StageClear = new(6651);
}
