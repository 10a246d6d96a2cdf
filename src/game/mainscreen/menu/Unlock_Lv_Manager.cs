/*
 * Holds the levels that the menu's locks and dots are measured against, reached through the static
 * instance. LevelOfMode turns a mode number into its level and serves both the locks and the dots,
 * so the two agree. NoticeAt goes the other way, from a level just reached to the number of its
 * tutorial notice.
 */
namespace Gunwagon.Game.MainScreen;

/// <summary>The player levels at which the buttons, tabs and modes open. Those that bring a notice must all differ.</summary>
public sealed class Unlock_Lv_Manager : Component
{
    public static Unlock_Lv_Manager instance { get; private set; } = null!;

    /// <summary>
    /// The values here and below are defaults: an object initializer can replace them, but nothing
    /// can change them once the component is made.
    /// </summary>
    public int LV_UPGRADE_BTN { get; init; } = 1;
    public int LV_TURRET_BTN { get; init; } = 2;
    public int LV_QUEST_BTN { get; init; } = 2;
    public int LV_SKILL_TAP { get; init; } = 3;
    public int LV_DAY7_EVNET { get; init; } = 4;
    public int LV_BC { get; init; } = 5;
    /// <summary>
    /// Shares level 5 with LV_BC, which does no harm because NoticeAt lists only LV_BC.
    /// </summary>
    public int LV_SPUPGRADE_TAP { get; init; } = 5;
    public int LV_SHOP_BTN { get; init; } = 6;
    public int LV_GIFT_11X { get; init; } = 6;
    public int LV_BATTLE_BTN { get; init; } = 7;
    public int LV_BATTLE_1_TAP_DEFENSE { get; init; } = 7;
    public int LV_CRAFT_BTN { get; init; } = 8;
    public int LV_14_PRO { get; init; } = 8;
    public int LV_LAB_BTN { get; init; } = 9;
    public int LV_LAB_BC_TAP { get; init; } = 9;
    public int LV_RUNE_TAP { get; init; } = 9;
    public int LV_BATTLE_2_TAP_BOSSRAID { get; init; } = 10;
    public int LV_DRONE { get; init; } = 11;
    public int LV_TB_TAP { get; init; } = 12;
    /// <summary>
    /// Modes do not open in the order of their numbers: this one comes at 17, before Survival at
    /// 18, just as Adventure at 14 comes before AlienHunt at 16.
    /// </summary>
    public int LV_BATTLE_6_TAP_EGG_HATCH { get; init; } = 17;
    public int LV_BATTLE_4_TAP_ADV { get; init; } = 14;
    public int LV_ADV_TAP { get; init; } = 14;
    public int LV_SKIN_TAP { get; init; } = 15;
    public int LV_BATTLE_3_TAP_ALIENHUNT { get; init; } = 16;
    public int LV_BATTLE_5_TAP_SURVIVAL { get; init; } = 18;
    public int LV_BATTLE_7_TAP_GOLDEN { get; init; } = 20;

    /// <summary>
    /// An unknown mode gives 0, a level that every player has reached, so it counts as open.
    /// </summary>
    public int LevelOfMode(int mode) => mode switch
    {
        GameMode.Defense => LV_BATTLE_1_TAP_DEFENSE,
        GameMode.BossRaid => LV_BATTLE_2_TAP_BOSSRAID,
        GameMode.AlienHunt => LV_BATTLE_3_TAP_ALIENHUNT,
        GameMode.Adventure => LV_BATTLE_4_TAP_ADV,
        GameMode.Survival => LV_BATTLE_5_TAP_SURVIVAL,
        GameMode.EggHatch => LV_BATTLE_6_TAP_EGG_HATCH,
        GameMode.GoldenShip => LV_BATTLE_7_TAP_GOLDEN,
        _ => 0,
    };

    /// <summary>The tutorial notice of a level: that of the first threshold here that equals it.</summary>
    public int? NoticeAt(int level)
    {
        (int Level, int? Notice)[] notices =
        [
            (LV_UPGRADE_BTN, 1), (LV_TURRET_BTN, 2), (LV_SKILL_TAP, 3), (LV_BATTLE_1_TAP_DEFENSE, 4), (LV_BATTLE_2_TAP_BOSSRAID, 5),
            (LV_LAB_BTN, 6), (LV_CRAFT_BTN, null), (LV_BC, 7), (LV_DRONE, 8), (LV_GIFT_11X, 9), (LV_DAY7_EVNET, 10),
            (LV_BATTLE_3_TAP_ALIENHUNT, 11), (LV_TB_TAP, 12), (LV_BATTLE_4_TAP_ADV, 13), (LV_SKIN_TAP, 14),
            (LV_BATTLE_5_TAP_SURVIVAL, 15), (LV_BATTLE_6_TAP_EGG_HATCH, 16),
        ];
        // Level 9 finds the lab's entry and gives 6. Level 8 finds the craft entry, whose notice
        // is null, and level 19 finds none: Find then returns the default pair, whose notice is
        // null too. Callers therefore cannot tell the two cases apart. If two entries shared a
        // level, the later one would never be reached.
        return Array.Find(notices, entry => entry.Level == level).Notice;
    }

    protected override void OnCreate() => instance = this;
}
