/*
 * Assembles the upgrade sheet from the inside out: first the header counters, then four inner sets
 * of tabs, then the outer tabs that hold them. The tab controls belong to the lobby, and each
 * Build call returns the node to nest one level higher. Counters for purple coins, blue souls and
 * purple gems go into the sheet's header, where a PageBadge on the matching page shows and hides
 * each one.
 */
using static Gunwagon.Game.Panels.UpgradeCaptions;

namespace Gunwagon.Game.Panels;

/// <summary>The sheet that sells stats, cars, drones and skills.</summary>
public static class UpgradePanel
{
    public static Node Build(GameScript_Lobby lobby)
    {
        var purpleCoins = Earned(PurpleCoinNote, lobby.Label_Pupple.Counter(Purse.PurpleCoin.Icon()));
        var blueSouls = Earned(BlueSoulNote, lobby.Label_BlueSoul.Counter(Purse.BlueSoul.Icon()));
        var purpleGems = lobby.MaterialCounter(MaterialId.PurpleGem).Width(RowParts.CounterWidth);

        // The number in each tab is its index and is separate from its place in this list, which
        // runs 0, 2, 1, 3. Moving a line therefore must not renumber it.
        var stats = lobby.UI_STATE_MID_T_UPGRADE_1.Build(
            PurseTab(0, Gold, Purse.Gold, LabPages.ForGold(lobby)),
            PurseTab(2, Rubies, Purse.Ruby, LabPages.ForRubies(lobby)),
            PurseTab(1, PurpleCoins, Purse.PurpleCoin, LabPages.ForPurpleCoins(lobby).With(new PageBadge(purpleCoins))),
            PurseTab(3, BlueSouls, Purse.BlueSoul, LabPages.ForBlueSouls(lobby).With(new PageBadge(blueSouls))));
        var cars = lobby.UI_STATE_MID_T_UPGRADE_BC.Build(
            PurseTab(0, Gold, Purse.Gold, Btn_BattleCar.List(lobby, Purse.Gold)),
            PurseTab(1, Gems, Purse.Gem, Btn_BattleCar.List(lobby, Purse.Gem)),
            PurseTab(2, Rubies, Purse.Ruby, Btn_BattleCar.List(lobby, Purse.Ruby)),
            PurseTab(3, RuleCaptions.Survival, Purse.SurvivalRecord, Btn_BattleCar.List(lobby, Purse.SurvivalRecord)));
        // The purple-gem counter is one node used by two pages, this second tab and the passive
        // skills. They sit under different outer tabs, and each page's badge hides the counter as
        // the page goes.
        var drones = lobby.UI_STATE_MID_T_UPGRADE_DRONE.Build(
            new Tab(0, Gems, Btn_Drone.List(lobby, Purse.Gem), Purse.Gem.Icon()),
            new Tab(1, PurpleGems, Btn_Drone.List(lobby, Purse.PurpleGem).With(new PageBadge(purpleGems)), Purse.PurpleGem.Icon()));
        // Skill numbers run from 0 to SkillBar.Count - 1 and index the skill lists in Record,
        // which must be at least that long.
        var skills = lobby.UI_STATE_1_3.Build(
            new Tab(0, Active, Ui.OnDemand(() => Ui.Scroll(Enumerable.Range(0, SkillBar.Count).Select(skill => new Btn_Upgrade_Skill(lobby, skill).Node)))),
            new Tab(1, Passive, Ui.Column(RowParts.StoneCounters(lobby), Btn_Upgrade_PSkill.List(lobby)).With(new PageBadge(purpleGems))));

        var tabs = lobby.UI_STATE_T_UPGRADE.Build(
            new Tab(0, Stats, stats),
            new Tab(1, Cars, cars),
            new Tab(2, Drones, drones),
            new Tab(3, RuleCaptions.Skill, skills));
        return LobbyPanel.Sheet(lobby, LobbyCaptions.Panel(PanelId.Upgrade), tabs, purpleCoins, blueSouls, purpleGems);
    }

    /// <summary>
    /// The purse supplies only the icon; the page is passed separately, so the caller must keep the
    /// two matched.
    /// </summary>
    private static Tab PurseTab(int index, Caption caption, Purse purse, Node page) => new(index, caption, page, purse.Icon());

    /// <summary>The counter of a currency that the top bar lacks, after a word on where it comes from.</summary>
    private static Node Earned(Caption how, Node counter) =>
        Ui.Row(Ui.Text(how, Style.Dim.Sized(20f).Right.Wrapped(2)), counter.Width(RowParts.CounterWidth)).Width(430f);
}
