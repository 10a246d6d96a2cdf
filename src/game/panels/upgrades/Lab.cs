/*
 * Bundles the lookups that differ between the upgrade families, so that UpgradeRow can draw any of
 * them with the same code. A row takes one Lab in its constructor and then asks it for level, cap,
 * price and effect text. Levels are read from Record at each call, so a Lab kept by a row still
 * sees later upgrades.
 */
namespace Gunwagon.Game.Panels;

/// <summary>One family of permanent upgrades as its rows read it. The functions take a kind, and a level where it matters.</summary>
public sealed record Lab(
    string Icons,
    Anchor Anchor,
    Func<int, int> Level,
    Func<int, int> Cap,
    Func<int, int, double> Price,
    Func<int, int, float> Value,
    Func<int, Affixes> Affixes)
{
    /// <summary>
    /// Builds a new Lab at each read. The bare method names are bound to the DataBaseScript
    /// instance of that moment, so it must be set before a row is made.
    /// </summary>
    public static Lab Gold => new(
        "lab_gold",
        Anchor.LVUP_UPGRADE_GOLD,
        kind => DataManager.Record.Upgrade_Lv_Gold[kind],
        Rules.GetData_MaxLv_Upgrade_Gold,
        Rules.GetData_Price_Upgrade_Gold,
        Rules.GetData_Upgrade_Gold,
        Rules.GetString_Upgrade_Gold_FB);

    public static Lab Gem => new(
        "lab_gem",
        Anchor.LVUP_UPGRADE_GEM,
        kind => DataManager.Record.Upgrade_Lv_Gem[kind],
        Rules.GetData_MaxLv_Upgrade_Gem,
        (kind, level) => Rules.GetData_Price_Upgrade_Gem(kind, level),
        Rules.GetData_Upgrade_Gem,
        Rules.GetString_Upgrade_Gem_FB);

    public static Lab Ruby => new(
        "lab_ruby",
        Anchor.LVUP_UPGRADE_REDGEM,
        kind => DataManager.Record.Upgrade_Lv_Redgem[kind],
        Rules.GetData_MaxLv_Upgrade_Redgem,
        (kind, level) => Rules.GetData_Price_Upgrade_Redgem(kind, level),
        Rules.GetData_Upgrade_Redgem,
        Rules.GetString_Upgrade_Redgem_FB);

    public static Lab Purple => new(
        "lab_purple",
        Anchor.LVUP_UPGRADE_PUPPLE,
        kind => DataManager.Record.Upgrade_Lv_PuppleCoin[kind],
        Rules.GetData_MaxLv_Upgrade_Pupple,
        (kind, level) => Rules.GetData_Price_Upgrade_Pupple(kind, level),
        Rules.GetData_Upgrade_Pupple,
        Rules.GetString_Upgrade_Pupple_FB);

    private static DataBaseScript Rules => DataBaseScript.instance;

    /// <summary>
    /// Joins prefix, number and suffix. UpgradeRow also calls it with level + 1 for the preview,
    /// but not for an unlocked row at its cap.
    /// </summary>
    public string Effect(int kind, int level) => Affixes(kind).Prefix + NumberText.Float(Value(kind, level)) + Affixes(kind).Suffix;
}
