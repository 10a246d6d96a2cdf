/*
 * Lists totals that Rules has already combined from all sources. Each Line call registers a
 * delegate with the base page, and SetUI runs them again, so a figure follows the record without
 * being stored here. TP and the centre turret have two further lines, one with the terms of the
 * sum and one with a legend naming them.
 */
using static Gunwagon.Game.Panels.UpgradeCaptions;

namespace Gunwagon.Game.Panels;

/// <summary>What all sources together give: power, TP, the controlled turret's damage, the bonuses and the tickets.</summary>
public sealed class Lobby_Infor_Data : StatPage
{
    private static readonly Style Sum = Style.Body.Right;
    private static readonly Style Legend = Style.Dim.Sized(20f).Right;

    /// <summary>
    /// The values are passed as lambdas or method names; a plain string would be worked out once,
    /// in the constructor, and then stay as it was.
    /// </summary>
    public Lobby_Infor_Data() => Show(
        Line("icon_power", LobbyCaptions.Power, () => NumberText.Whole(Rules.Get_Total_Power())),
        Line("icon_damage", DamagePerSecond, () => $"{Rules.Get_Now_Equiped_Turret_Power():0} (+{Rules.Get_Damage_Up_Persent_All()}%)"),
        Line("icon_tp", Tp, () => $"({Rules.Get_Now_Tp()} / {Rules.Get_Max_Tp()})", Figure(TpTerms, Sum), Ui.Text(TpSources, Legend)),
        Line(
            "icon_attack",
            CentreTurret,
            () => $"{Rules.Get_Total_Control_Turret_Damage_End()}",
            Figure(DamageTerms, Sum),
            Ui.Text(DamageSources, Legend)),
        Line("icon_crit_chance", CritChance, () => Percent(Rules.Get_Cri_Per_Up_Persent_All())),
        Line("icon_crit_damage", CritDamage, () => Percent(Rules.Get_Cri_Dam_Up_Persent_All())),
        Line("icon_fire_rate", FireRate, () => Percent(Rules.Get_Fire_Rate_Up_All())),
        Line("icon_special", RuleCaptions.SpecialChance, () => Percent(Rules.Get_Sp_Up_All())),
        Line("icon_clock", Cooldown, () => Percent(Rules.Get_Cooldown_All())),
        Line("icon_gold_gain", GoldGain, () => $"{Percent(Rules.Get_Gold_Up_All())} + {Rules.Get_Plus_Gold_Control_Turret()}"),
        Line("icon_drop", ItemDrops, () => Percent(Rules.Get_ItemDrop_Up_All())),
        Line($"ticket_{GameMode.Defense}", DefenseTickets, () => Tickets(Rules.Max_Def_Time(), Rules.Max_Ticket_M1_Def())),
        Line($"ticket_{GameMode.BossRaid}", RaidTickets, () => Tickets(Rules.Max_Raid_Time(), Rules.Max_Ticket_M2_BR())));

    private static string Percent(float value) => $"+{NumberText.Float(value)}%";

    /// <summary>
    /// The refill time comes in seconds and is converted by SecondToTime before it goes into the
    /// caption with the ticket limit.
    /// </summary>
    private static string Tickets(int refillSeconds, int most) => TicketRefill.Format(Rules.SecondToTime(refillSeconds), most);

    /// <summary>
    /// A base damage of 100 with a 50% bonus and 20 added on top reads 100(+50%)+20.
    /// </summary>
    private static string DamageTerms() =>
        $"{Rules.Get_Damage_Control_Turret_Default()}(+{Rules.Get_Damage_Up_Persent_All()}%)+{Rules.Get_Plus_Damage_Control_Turret()}";

    /// <summary>
    /// Terms of zero are written out as well, so there are always ten of them above the fixed
    /// legend in TpSources. A source added here needs its place in that legend too.
    /// </summary>
    private static string TpTerms() => string.Join(
        '+',
        Rules.Default_Tp(),
        Rules.Tp_By_Level(),
        Rules.Get_Tp_Up_Passive(),
        Rules.Get_Tp_Up_Rune(),
        Rules.GetData_TRCL_TP_Up_Now(),
        Rules.GetData_MonCL_Added_TP(),
        Rules.GetData_MatCL_Added_TP(),
        Rules.GetData_Drone_Added_TP(),
        Rules.Get_Total_Advanturer_Tp_up(),
        Rules.Get_Total_Skin_Tp_up());
}
