/*
 * Runs the steps for passive skills, boosters, gear, drones and skins, and raises the passives
 * itself. RaisePassives clicks through the passive page, with PassivePrice and PassiveButton
 * telling it what each row's next step costs and where to click. Outfitted only reads the record
 * and clicks nothing.
 */
using Gunwagon.Harness;

namespace Gunwagon.Workbench;

internal sealed partial class Player
{
    private const int SkillsTab = 3;
    private const int PassivePage = 1;

    /// <summary>What a sensible player learns and wears besides turrets: passive skills, boosters, gear, a drone and a skin.</summary>
    private void Outfit()
    {
        // Each step has its own guard, so a window that pops up in one costs only the rest of that
        // step. An InvalidOperationException with no window open still goes up to the caller.
        Interruptible(RaisePassives);
        Interruptible(WearBooster);
        Interruptible(WearGear);
        Interruptible(FlyDrones);
        Interruptible(WearSkin);
    }

    /// <summary>What the player wears besides turrets, for the progress lines.</summary>
    private static string Outfitted()
    {
        var passives = Enumerable.Range(0, Record.Skill_Passive_Unlock.Length).Where(passive => Record.Skill_Passive_Unlock[passive])
            .ToList();
        var booster = Record.Equiped_13_Tb;
        return $"; {passives.Count} passives at {passives.Sum(passive => Record.Skill_Passive_Lv[passive])} levels, "
            + $"drone {Record.Selected_Drone} of {Enumerable.Range(1, Rules.MAX_INDEX_DRONE).Count(drone => Record.item_unlock[drone])}, "
            + $"booster {booster}+{Record.Eq_13_Tb_Plus[booster]}, gear {Record.Now_Advanturer}, skin {Record.Equiped_Skin}";
    }

    /// <summary>Learns or raises, a level at a time, the passive skill that takes the fewest stones or gems, while they last.</summary>
    private void RaisePassives()
    {
        if (!Open(PanelId.Upgrade) || !OpenTab(Lobby.UI_STATE_T_UPGRADE, SkillsTab) || !OpenTab(Lobby.UI_STATE_1_3, PassivePage))
        {
            return;
        }

        for (var clicks = 0; clicks < MostClicksInARow; clicks++)
        {
            // Rows are read anew on each pass, since a click can change a row's price and button.
            // Counts are compared as bare numbers, whatever the material: 3 of one goes before 5
            // of another.
            var next = GameDriver.Active<Btn_Upgrade_PSkill>()
                .Select(row => (Row: row, Price: PassivePrice(row.psk_Index), Button: PassiveButton(row)))
                .Where(each => each.Button is not null && Record.material_etc[each.Price.Index] >= each.Price.Count)
                .OrderBy(each => each.Price.Count).FirstOrDefault();
            // With no row left, FirstOrDefault gives a default tuple, whose button is null.
            if (next.Button is null)
            {
                return;
            }

            // Learning shows in the flag and raising in the level, so the pair catches both. If
            // neither moves, the click did nothing and the loop must not repeat it.
            var before = (Record.Skill_Passive_Unlock[next.Row.psk_Index], Record.Skill_Passive_Lv[next.Row.psk_Index]);
            game.Click(next.Button).Step();
            if ((Record.Skill_Passive_Unlock[next.Row.psk_Index], Record.Skill_Passive_Lv[next.Row.psk_Index]) == before)
            {
                return;
            }

            milestones.News(Now);
        }
    }

    /// <summary>
    /// A passive not yet learnt costs the Learn amount of level 0; one at level 4 costs the Upgrade
    /// amount of level 4.
    /// </summary>
    private static Amount PassivePrice(int passive) => Record.Skill_Passive_Unlock[passive]
        ? Rules.Get_PassiveSkill_Data(passive, Record.Skill_Passive_Lv[passive]).Upgrade
        : Rules.Get_PassiveSkill_Data(passive, 0).Learn;

    /// <summary>
    /// Searches below the row's own node, because the rows share these button names.
    /// </summary>
    private static Node? PassiveButton(Btn_Upgrade_PSkill row) =>
        GameDriver.FindButton(Record.Skill_Passive_Unlock[row.psk_Index] ? nameof(row.toupgrade) : nameof(row.tobuy), row.Node);
}
