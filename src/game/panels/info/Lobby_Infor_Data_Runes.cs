/*
 * Shows the bonuses that Rules reports for the runes, each read again through its lambda whenever
 * the base page redraws.
 */
using static Gunwagon.Game.Panels.UpgradeCaptions;

namespace Gunwagon.Game.Panels;

/// <summary>What the dark and the green runes together give.</summary>
public sealed class Lobby_Infor_Data_Runes : StatPage
{
    /// <summary>
    /// The cooldown figure arrives as a positive number and gets its minus sign only in the text,
    /// so 10 is shown as a cut of 10 percent.
    /// </summary>
    public Lobby_Infor_Data_Runes() => Show(
        Bonus("icon_damage", Damage, () => Rules.Get_Damage_Rune()),
        Bonus("icon_fire_rate", FireRate, () => Rules.Get_Fire_Rate_Rune()),
        Bonus("icon_crit_chance", CritChance, () => Rules.Get_Cri_Per_Rune()),
        Bonus("icon_crit_damage", CritDamage, () => Rules.Get_Cri_Dam_Rune()),
        Bonus("icon_tp", Tp, () => Rules.Get_Tp_Up_Rune(), unit: ""),
        Bonus("icon_clock", Cooldown, () => Rules.Get_Skill_Coldtime_Rune(), sign: "-"),
        Bonus("icon_special", RuleCaptions.SpecialChance, () => Rules.Get_Sp_Up_Rune()),
        Bonus("icon_gold_gain", GoldGain, () => Rules.Get_Gold_Up_Rune()),
        Bonus("icon_drop", ItemDrops, () => Rules.Get_ItemDrop_Up_Rune()));
}
