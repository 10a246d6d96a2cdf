namespace Gunwagon.Game.Panels;

/// <summary>The words of the battle panel and of the stage return.</summary>
public static class ModeCaptions
{
    public static readonly Caption Enter = new(2800);
    public static readonly Caption Sweep = new(2801);
    public static readonly Caption NoTicketNeeded = new(2802);
    public static readonly Caption DailyTickets = new(2803);
    public static readonly Caption BestWave = new(2804);
    public static readonly Caption BestDamage = new(2805);
    public static readonly Caption StonesInside = new(2806);
    public static readonly Caption StageLocked = new(2807);
    public static readonly Caption ReturnExplanation = new(2820);
    public static readonly Caption DoubleReward = new(2821);
    public static readonly Caption Video = new(2822);

    /// <summary>One line on what a mode is and what it pays.</summary>
    public static Caption Pitch(int mode) => new(2810 + mode);
}
