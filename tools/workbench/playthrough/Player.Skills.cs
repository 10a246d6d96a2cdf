using Gunwagon.Harness;

namespace Gunwagon.Workbench;

internal sealed partial class Player
{
    private const int ActivePage = 0;

    /// <summary>
    /// Learns every active skill that it may and can pay for, then raises the cheapest while a level takes no more than a
    /// small share of the rubies, so that the labs that take rubies too still have their turn.
    /// </summary>
    private void RaiseSkills()
    {
        if (!Open(PanelId.Upgrade) || !OpenTab(Lobby.UI_STATE_T_UPGRADE, SkillsTab)
            || (!OpenTab(Lobby.UI_STATE_1_3, ActivePage) && GameDriver.Active<Btn_Upgrade_Skill>().Count == 0))
        {
            return;
        }

        for (var clicks = 0; clicks < MostClicksInARow; clicks++)
        {
            var next = GameDriver.Active<Btn_Upgrade_Skill>()
                .Select(row => (Row: row, Price: SkillPrice(row.Numb), Button: SkillButton(row)))
                .Where(each => each.Button is not null && Lobby.Now_Redgem() >= each.Price
                    && (!Record.Skill_Unlock[each.Row.Numb] || each.Price <= Lobby.Now_Redgem() * CheapShare))
                .OrderBy(each => Record.Skill_Unlock[each.Row.Numb]).ThenBy(each => each.Price).FirstOrDefault();
            if (next.Button is null)
            {
                return;
            }

            var before = (Record.Skill_Unlock[next.Row.Numb], Record.Skill_Lv[next.Row.Numb]);
            game.Click(next.Button).Step();
            if ((Record.Skill_Unlock[next.Row.Numb], Record.Skill_Lv[next.Row.Numb]) == before)
            {
                return;
            }

            milestones.News(Now);
        }
    }

    /// <summary>The active skills learned, the car's parts built and the purses left, for the progress lines.</summary>
    private static string Learned()
    {
        var skills = Enumerable.Range(0, SkillBar.Count).Where(skill => Record.Skill_Unlock[skill]).ToList();
        var parts = Enumerable.Range(0, Record.Bool_Slot.Length).Where(slot => Record.Bool_Slot[slot]).ToList();
        return $"; {skills.Count} skills at {skills.Sum(skill => Record.Skill_Lv[skill])} levels, {Lobby.Now_Redgem()} rubies, "
            + $"parts {string.Join(" ", parts.Select(slot => $"{slot}+{Record.Lv_Slot[slot]}"))}, "
            + $"stones {string.Join(" ", Enumerable.Range(MaterialId.Stone1, 6).Select(stone => Record.material_etc[stone]))}, "
            + $"{Lobby.Now_Gem()} gems, {Lobby.Now_PGem()} purple gems";
    }

    private static int SkillPrice(int skill)
    {
        var data = Rules.Get_Skill_Data(skill, Record.Skill_Lv[skill]);
        return Record.Skill_Unlock[skill] ? data.UpgradePrice : data.LearnPrice;
    }

    private static Node? SkillButton(Btn_Upgrade_Skill row) =>
        GameDriver.FindButton(Record.Skill_Unlock[row.Numb] ? nameof(Lobby.toupgrade_skill) : nameof(Lobby.tolearn_skill), row.Node);
}
