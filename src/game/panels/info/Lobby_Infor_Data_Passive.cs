/*
 * Shows the bonuses that Rules reports for the labs, each through a lambda that the base page
 * calls again on every redraw. TP is an amount, so it has no percent sign.
 */
using static Gunwagon.Game.Panels.UpgradeCaptions;

namespace Gunwagon.Game.Panels;

/// <summary>What the four labs together give.</summary>
public sealed class Lobby_Infor_Data_Passive : StatPage
{
    public Lobby_Infor_Data_Passive() => Show(
        Bonus("icon_damage", Damage, () => Rules.Get_Damage_Passive()),
        Bonus("icon_crit_chance", CritChance, () => Rules.Get_Cri_Per_Passive()),
        Bonus("icon_crit_damage", CritDamage, () => Rules.Get_Cri_Dam_Passive()),
        Bonus("icon_tp", Tp, () => Rules.Get_Tp_Up_Passive(), unit: ""),
        Bonus("icon_gold_gain", GoldGain, () => Rules.Get_Gold_Up_Passive()),
        Bonus("icon_drop", ItemDrops, () => Rules.Get_ItemDrop_Up_Passive()));
}
