/*
 * Shows one line per stat, each summed over the turret, monster and material collections when the
 * page is redrawn. TP is an amount, so its line drops the percent sign.
 */
using static Gunwagon.Game.Panels.UpgradeCaptions;

namespace Gunwagon.Game.Panels;

/// <summary>What the turret sets and the monster and material collections together give.</summary>
public sealed class Lobby_Infor_Data_Book : StatPage
{
    public Lobby_Infor_Data_Book() => Show(
        Bonus("icon_damage", Damage, Total(Stat.Damage)),
        Bonus("icon_fire_rate", FireRate, Total(Stat.FireRate)),
        Bonus("icon_crit_chance", CritChance, Total(Stat.CritChance)),
        Bonus("icon_crit_damage", CritDamage, Total(Stat.CritDamage)),
        Bonus("icon_tp", Tp, Total(Stat.Tp), unit: ""),
        Bonus("icon_special", RuleCaptions.SpecialChance, Total(Stat.SpecialChance)),
        Bonus("icon_gold_gain", GoldGain, Total(Stat.Gold)),
        Bonus("icon_drop", ItemDrops, Total(Stat.ItemDrop)));

    /// <summary>
    /// Returns a function instead of a number, so that each redraw looks the three tables up again.
    /// Shares of 3, 0 and 2 for a stat give 5.
    /// </summary>
    private static Func<float> Total(int stat) => () =>
        Rules.Get_Data_Turret_Collection_Data_All()[stat]
        + Rules.Get_Data_Mon_Collection_Data_All()[stat]
        + Rules.Get_Data_Mat_Collection_Data_All()[stat];
}
