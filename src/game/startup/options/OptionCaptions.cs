/*
 * Gives names to text numbers, so that the pages can ask for a Caption by its meaning. The numbers
 * run on from 3600 without a gap, apart from the three grades at 1290 to 1292. A number selects
 * the text, so changing one here puts other words on the screen.
 */
namespace Gunwagon.Game.Startup;

/// <summary>The words of the options pages and the score screens.</summary>
public static class OptionCaptions
{
    /// <summary>
    /// OptionRow.Quality offers High, Medium and Low in this order, which ties them to the stored
    /// values 0, 1 and 2.
    /// </summary>
    public static readonly Caption High = new(1290);
    public static readonly Caption Medium = new(1291);
    public static readonly Caption Low = new(1292);
    public static readonly Caption Game = new(3600);
    public static readonly Caption Graphics = new(3601);
    public static readonly Caption Language = new(3602);
    public static readonly Caption Account = new(3603);
    public static readonly Caption Music = new(3604);
    public static readonly Caption SoundEffects = new(3605);
    public static readonly Caption Track = new(3606);
    /// <summary>
    /// Near, Normal and Wide label the camera presets 0, 1 and 2 on the graphics page.
    /// </summary>
    public static readonly Caption Camera = new(3607);
    public static readonly Caption Near = new(3608);
    public static readonly Caption Normal = new(3609);
    public static readonly Caption Wide = new(3610);
    public static readonly Caption BreakAtOnce = new(3611);
    /// <summary>
    /// A pattern, not a finished text: OptionsPanel.BreakChoice formats it with a number of stars.
    /// </summary>
    public static readonly Caption UpToStars = new(3612);
    public static readonly Caption PowerPopup = new(3613);
    public static readonly Caption Quality = new(3614);
    public static readonly Caption FrameRate = new(3615);
    public static readonly Caption HitEffects = new(3616);
    public static readonly Caption Debris = new(3617);
    public static readonly Caption DamageNumbers = new(3618);
    public static readonly Caption Sparkles = new(3619);
    public static readonly Caption NoFont = new(3620);
    public static readonly Caption CloudCopy = new(3621);
    public static readonly Caption SignIn = new(3622);
    public static readonly Caption Leaderboards = new(3623);
    public static readonly Caption Achievements = new(3624);
    public static readonly Caption Story = new(3625);
    public static readonly Caption MoreGames = new(3626);
    public static readonly Caption Videos = new(3627);
    public static readonly Caption News = new(3628);
    public static readonly Caption Community = new(3629);
    public static readonly Caption PlayerId = new(3630);
    public static readonly Caption Level = new(3631);
    public static readonly Caption Returns = new(3632);
    public static readonly Caption Vip = new(3633);
    /// <summary>
    /// The last fixed number before the range that Achievement works out: 3635 + 0 to 3635 + 4 is
    /// 3635 to 3639, so a new caption has to stay clear of those five.
    /// </summary>
    public static readonly Caption ReachLevel = new(3634);

    /// <summary>The title of achievement 0 to 4.</summary>
    public static Caption Achievement(int number) => new(3635 + number);
}
