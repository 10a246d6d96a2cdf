/*
 * Checks that quests, level rewards, unlock notices and goal tracks can be completed in the order
 * a player meets them. Quest steps are judged by their pair of type numbers, which a switch turns
 * into a limit: the highest target that can be reached, or the level a feature needs. Unlock
 * supplies the feature levels, and LastReachableLevel caps whatever asks for a player level.
 */
using static Gunwagon.Tests.ShippedContent;

namespace Gunwagon.Tests;

public class QuestTableTests
{
    /// <summary>
    /// These are values of Q_QUEST_TYPE_1; the switches below match on them together with
    /// Q_QUEST_TYPE_2.
    /// </summary>
    const int Kills = 1;
    const int Bosses = 2;
    const int Draws = 3;
    const int Videos = 4;
    const int Stage = 5;
    const int Level = 6;
    const int Upgrade = 7;

    // Experience dries up from here.
    const int LastReachableLevel = 60;

    static readonly Unlock_Lv_Manager Unlock = new();

    [Fact]
    public void LevelRewardsNameRealItems()
    {
        // Type 0 passes without an item, 1 and 3 look up a turret, 2 a material, and an unknown
        // type fails.
        Tables.refQuest_Lv.Every(q => q.ITEM_TYPE switch
        {
            0 => true,
            1 or 3 => Tables.refTurret.ContainsKey(q.ITEM_INDEX) && q.ITEM_NUMB > 0,
            2 => Tables.refMaterial.ContainsKey(q.ITEM_INDEX) && q.ITEM_NUMB > 0,
            _ => false,
        });
    }

    [Fact]
    public void EveryStepCanBeMetAndPays()
    {
        Tables.refFastquest.Every(q => q is { Q_QUEST_VALUE: > 0, Q_REWARD_TYPE_1: >= 1 and <= 3, Q_REWARD_VALUE: > 0 });
        // The switch gives the highest target allowed. An unlisted pair gives 0, which fails
        // because targets must be above 0, so a new quest type needs an arm here.
        Tables.refFastquest.Every(q => q.Q_QUEST_VALUE <= (q.Q_QUEST_TYPE_1, q.Q_QUEST_TYPE_2) switch
        {
            (Kills or Bosses or Draws or Videos, _) or (Stage, 0) => int.MaxValue,
            (Stage, 1) => Tables.refStage_DEF.Count,
            (Stage, 2) => Tables.refStage_BR.Count,
            (Level, _) => LastReachableLevel,
            (Upgrade, 0 or 3) => 200,
            (Upgrade, 4) => 100,
            _ => 0,
        });
    }

    [Fact]
    public void NoStepAsksForAFeatureBeforeAnEarlierStepHasReachedItsLevel()
    {
        var steps = Tables.refFastquest;
        // Finds the highest level asked for by the steps before this one, not by the step itself.
        // The cast to int? makes Max return null instead of throwing when there is none, as for
        // step 1, and that counts as 0. Keys must run from 1 without gaps.
        int LevelBefore(int step) =>
            Through(1, step - 1).Select(key => steps[key]).Where(q => q.Q_QUEST_TYPE_1 == Level).Max(q => (int?)q.Q_QUEST_VALUE) ?? 0;

        steps.Every((step, q) => LevelBefore(step) >= (q.Q_QUEST_TYPE_1, q.Q_QUEST_TYPE_2) switch
        {
            (Upgrade, _) => Unlock.LV_UPGRADE_BTN,
            (Draws or Videos, _) => Unlock.LV_SHOP_BTN,
            (Stage, 1) => Unlock.LV_BATTLE_1_TAP_DEFENSE,
            (Stage, 2) => Unlock.LV_BATTLE_2_TAP_BOSSRAID,
            _ => 0,
        });
    }

    // Only the first threshold that matches a level shows its notice, and closing a notice opens its tab.
    [Fact]
    public void EveryNoticeHasALevelOfItsOwnAndComesNoEarlierThanItsButton()
    {
        (int Button, int[] Notices)[] panels =
        [
            (Unlock.LV_UPGRADE_BTN, [Unlock.LV_UPGRADE_BTN, Unlock.LV_SKILL_TAP, Unlock.LV_BC, Unlock.LV_DRONE]),
            (Unlock.LV_LAB_BTN, [Unlock.LV_LAB_BTN, Unlock.LV_SKIN_TAP]),
            (Unlock.LV_SHOP_BTN, [Unlock.LV_GIFT_11X, Unlock.LV_TB_TAP]),
            (Unlock.LV_BATTLE_BTN, [Unlock.LV_BATTLE_1_TAP_DEFENSE, Unlock.LV_BATTLE_2_TAP_BOSSRAID, Unlock.LV_BATTLE_3_TAP_ALIENHUNT]),
            (Unlock.LV_BATTLE_BTN, [Unlock.LV_BATTLE_4_TAP_ADV, Unlock.LV_BATTLE_5_TAP_SURVIVAL, Unlock.LV_BATTLE_6_TAP_EGG_HATCH]),
            (1, [Unlock.LV_TURRET_BTN, Unlock.LV_CRAFT_BTN, Unlock.LV_DAY7_EVNET]),
        ];

        // Levels must differ across all panels, not only within one.
        Assert.Distinct(panels.SelectMany(panel => panel.Notices));
        // Both ends are included, so a notice may share its button's level, and none may come
        // after level 20.
        Assert.All(panels, panel => Assert.All(panel.Notices, level => Assert.InRange(level, panel.Button, 20)));
    }

    [Fact]
    public void GoalTracksHaveTenRisingLevelsThatCanBeReached()
    {
        var rules = new DataBaseScript();

        Assert.All([rules.GOAL_LV_1, rules.GOAL_LV_2, rules.GOAL_LV_3, rules.GOAL_LV_4], levels =>
        {
            Assert.Equal(10, levels.Length);
            // Removing duplicates before sorting makes this a strict rise: 1, 3, 3 shrinks to 1, 3
            // and no longer matches.
            Assert.Equal(levels.Distinct().Order(), levels);
            // The last level is the highest by now, so its limit covers the whole track.
            Assert.InRange(levels[^1], 1, LastReachableLevel);
        });
    }
}
