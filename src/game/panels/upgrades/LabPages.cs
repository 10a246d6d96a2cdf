/*
 * Fills the upgrade pages with rows, pairing each lab's kind number with the caption that names
 * it. Four of the pages go through Upgrade_Manager_1.Enlist with one of the manager's lists, and
 * the purple-coin page is a plain scroll. The rows come from a lambda in each case, so calling a
 * method here does not itself create them. UpgradePanel places the resulting nodes in its tabs.
 */
using static Gunwagon.Game.Panels.UpgradeCaptions;

namespace Gunwagon.Game.Panels;

/// <summary>The lists of permanent upgrades, one for each currency, each built when it is first shown.</summary>
internal static class LabPages
{
    /// <summary>
    /// Locked_Lv is the first player level that can buy: the row set to 8 is locked at level 7 and
    /// open at 8. Rows that leave it out have 0 and so carry no level gate. It is set after the
    /// constructor has run, so the constructor cannot use it.
    /// </summary>
    public static Node ForGold(GameScript_Lobby lobby) =>
        Upgrade_Manager_1.Enlist(
            Upgrade_Manager_1.Of(lobby).Invens_Upgrade_Gold,
            () =>
            [
                new Btn_Upgrade_Gold(GoldLab.Attack, Attack),
                new Btn_Upgrade_Gold(GoldLab.EnemyGold, GoldGain),
                new Btn_Upgrade_Gold(GoldLab.Tp, Tp) { Locked_Lv = 2 },
                new Btn_Upgrade_Gold(GoldLab.Damage, Damage) { Locked_Lv = 8 },
                new Btn_Upgrade_Gold(GoldLab.CritDamage, CritDamage) { Locked_Lv = 10 },
                new Btn_Upgrade_Gold(GoldLab.CritChance, CritChance) { Locked_Lv = 12 },
            ]);

    /// <summary>
    /// These are also kinds of the gold lab and share the gold page's list in the manager. The
    /// blueSoul flag changes the purse and the lobby method that a tap calls, not the lab.
    /// </summary>
    public static Node ForBlueSouls(GameScript_Lobby lobby) =>
        Upgrade_Manager_1.Enlist(
            Upgrade_Manager_1.Of(lobby).Invens_Upgrade_Gold,
            () =>
            [
                new Btn_Upgrade_Gold(GoldLab.SoulAttack, Attack, blueSoul: true),
                new Btn_Upgrade_Gold(GoldLab.SoulCritDamage, CritDamage, blueSoul: true),
                new Btn_Upgrade_Gold(GoldLab.SoulTp, Tp, blueSoul: true),
                new Btn_Upgrade_Gold(GoldLab.SoulDamage, Damage, blueSoul: true),
            ]);

    /// <summary>
    /// The last row stays in the gem lab, but its flag makes it cost purple gems and send
    /// toupgrade_pgem.
    /// </summary>
    public static Node ForGems(GameScript_Lobby lobby) =>
        Upgrade_Manager_1.Enlist(
            Upgrade_Manager_1.Of(lobby).Invens_Upgrade_Gem,
            () =>
            [
                new Btn_Upgrade_gem(lobby, GemLab.Damage, Damage),
                new Btn_Upgrade_gem(lobby, GemLab.Gold, GoldGain),
                new Btn_Upgrade_gem(lobby, GemLab.Tp, Tp),
                new Btn_Upgrade_gem(lobby, GemLab.DefenseTickets, DefenseTickets),
                new Btn_Upgrade_gem(lobby, GemLab.RaidTickets, RaidTickets),
                new Btn_Upgrade_gem(lobby, GemLab.Bag, TurretBag),
                new Btn_Upgrade_gem(lobby, GemLab.PurpleGemBag, TurretBagII, Bool_pgem: true),
            ]);

    public static Node ForRubies(GameScript_Lobby lobby) =>
        Upgrade_Manager_1.Enlist(
            Upgrade_Manager_1.Of(lobby).Invens_Upgrade_Ruby,
            () =>
            [
                new Btn_Upgrade_redgem(lobby, RubyLab.Damage, Damage),
                new Btn_Upgrade_redgem(lobby, RubyLab.CritChance, CritChance),
                new Btn_Upgrade_redgem(lobby, RubyLab.CritDamage, CritDamage),
                new Btn_Upgrade_redgem(lobby, RubyLab.Gold, GoldGain),
                new Btn_Upgrade_redgem(lobby, RubyLab.ItemDrop, ItemDrops),
                new Btn_Upgrade_redgem(lobby, RubyLab.Tp, Tp),
            ]);

    /// <summary>
    /// Nothing is entered in a list of the manager here.
    /// </summary>
    public static Node ForPurpleCoins(GameScript_Lobby lobby) =>
        Ui.OnDemand(() => Ui.Scroll(
            new Btn_Upgrade_pupple(lobby, PurpleLab.Damage, Damage),
            new Btn_Upgrade_pupple(lobby, PurpleLab.CritChance, CritChance),
            new Btn_Upgrade_pupple(lobby, PurpleLab.CritDamage, CritDamage),
            new Btn_Upgrade_pupple(lobby, PurpleLab.Tp, Tp)));
}
