/*
 * Counts entry tickets and keeps the best result of each mode. Defense and boss raid store the
 * tickets left, which come back over time; alien hunt, egg hatch and the golden ship store the
 * tickets used, and the rest is derived from the maximum. The small predicates at the end decide
 * which scheme a mode follows, so reading and spending must both go through them.
 */
namespace Gunwagon.Game.Database;

public sealed partial class DataBaseScript
{
    private const int TicketSeconds = 600;
    private const int RaidTicketSeconds = 900;

    public int Max_Dungeon_Ticekt(int mode) => mode switch
    {
        GameMode.Defense => Max_Ticket_M1_Def(),
        GameMode.BossRaid => Max_Ticket_M2_BR(),
        GameMode.AlienHunt => Max_Ticket_M3(),
        GameMode.EggHatch => Max_Ticket_M6(),
        GameMode.GoldenShip => Max_Ticket_M7(),
        _ => 1,
    };

    /// <summary>
    /// Each gem-lab level adds one ticket. With that lab's cap of 2, defense ranges from 2 to 4 and
    /// the raid from 1 to 3.
    /// </summary>
    public int Max_Ticket_M1_Def() => Record.Upgrade_Lv_Gem[GemLab.DefenseTickets] + 2;
    public int Max_Ticket_M2_BR() => Record.Upgrade_Lv_Gem[GemLab.RaidTickets] + 1;
    public int Max_Ticket_M3() => Owns(ProductId.GoalPack2) ? 4 : 2;
    public int Max_Ticket_M6() => Owns(ProductId.GoalPack1) ? 4 : 2;
    public int Max_Ticket_M7() => Owns(ProductId.Pass4) ? 5 : 3;

    /// <summary>
    /// For daily modes a higher maximum counts at once: with one alien-hunt ticket used, owning
    /// GoalPack2 turns 1 left into 3. Adventure and survival report 1 and spend nothing.
    /// </summary>
    public int Now_Dungeon_Ticket(int mode) => mode switch
    {
        _ when HasRefillingTickets(mode) => Record.Now_Ticket[mode],
        _ when HasDailyTickets(mode) => Max_Dungeon_Ticekt(mode) - Record.TICKET_DAILY_USED[mode],
        GameMode.Adventure or GameMode.Survival => 1,
        _ => 0,
    };

    /// <summary>Spends a ticket without asking whether one is left.</summary>
    public void Use_Dungeon_Ticket(int mode)
    {
        if (HasRefillingTickets(mode))
        {
            Record.Now_Ticket[mode]--;
        }
        else if (HasDailyTickets(mode))
        {
            Record.TICKET_DAILY_USED[mode]++;
        }
    }

    /// <summary>The seconds in which one ticket comes back.</summary>
    public float Max_Ticket_Time(int mode) => mode switch
    {
        GameMode.Defense => Max_Def_Time(),
        GameMode.BossRaid => Max_Raid_Time(),
        _ => TicketSeconds,
    };

    public int Max_Def_Time() => Shortened(TicketSeconds, Get_Ticket_Coldtime_Rune_M1());

    public int Max_Raid_Time() => Shortened(RaidTicketSeconds, Get_Ticket_Coldtime_Rune_M2());

    /// <summary>The best result of a mode: a stage, a survival wave or the golden ship's damage.</summary>
    public double Get_Max_Cleared_Stage(int mode) => HasWholeBest(mode) ? Record.Maxstageclear[mode] : Record.Maxstageclear_New[mode];

    /// <summary>Writes the result even when it is worse than the best: the caller compares.</summary>
    public void Save_Clearstage(int mode, double value)
    {
        // Both records are written because Get_Max_Cleared_Stage reads the whole-number one for
        // the older codes. Those modes therefore lose any fraction of the value.
        Record.Maxstageclear_New[mode] = value;
        if (HasWholeBest(mode))
        {
            Record.Maxstageclear[mode] = (int)value;
        }
    }

    private static bool Owns(int product) => Record.INAPP[product] > 0;

    private static bool HasRefillingTickets(int mode) => mode is GameMode.Defense or GameMode.BossRaid;

    private static bool HasDailyTickets(int mode) => mode is GameMode.AlienHunt or GameMode.EggHatch or GameMode.GoldenShip;

    /// <summary>
    /// Relies on the numeric order of the mode codes, so a new or renumbered mode must land on the
    /// right side of Adventure.
    /// </summary>
    private static bool HasWholeBest(int mode) => mode <= GameMode.Adventure;

    /// <summary>
    /// The cut is rounded down, which leaves the wait slightly longer: 5.15 percent of 600 is 30.9,
    /// so 30 seconds go and 570 remain.
    /// </summary>
    private static int Shortened(int seconds, float percent) => seconds - (int)(percent * seconds * 0.01f);
}
