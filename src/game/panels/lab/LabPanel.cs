/*
 * Assembles the lab's nested tabs: research, runes, garage and gear on the outside, with rune sets
 * and kinds of car part inside. Build creates the badges and inner tab rows first, then the outer
 * row, and finally wraps it all in a full lobby panel. The tab rows belong to the lobby.
 */
using static Gunwagon.Game.Panels.UpgradeCaptions;

namespace Gunwagon.Game.Panels;

/// <summary>The panel of the gem lab, the runes, the car's skins and parts, and the equipment.</summary>
public static class LabPanel
{
    public static Node Build(GameScript_Lobby lobby)
    {
        var purpleGems = lobby.MaterialCounter(MaterialId.PurpleGem).Width(RowParts.CounterWidth);
        // Each badge is one node used twice: PageBadge ties it to its page, and LobbyPanel.Full
        // receives it for the panel. Both must get the same instance.
        var researchBadge = Ui.Row(purpleGems, Totals(lobby, InfoPanel.LabTab)).Grow(0f);
        var runeBadge = Totals(lobby, InfoPanel.RuneTab);
        var runes = lobby.UI_STATE_T_2_0_RUNE.Build(
            RuneTab(RuneSet.Dark, DarkRunes, new Btn_DarkRune_buy(lobby), kind => new Btn_Artipact_1(kind)),
            RuneTab(RuneSet.Green, GreenRunes, new Btn_GreenRune_buy(lobby), kind => new Btn_Artipact_2(kind)));
        var garage = lobby.UI_STATE_T_2_1_SKIN.Build(
            new Tab(1, Escorts, Btn_Unlock_Slot.List(lobby, Btn_Unlock_Slot.Escorts)),
            new Tab(2, Planes, Btn_Unlock_Slot.List(lobby, Btn_Unlock_Slot.Planes)),
            new Tab(3, Weapons, Btn_Unlock_Slot.List(lobby, Btn_Unlock_Slot.Weapons)),
            new Tab(0, Skins, new INVEN_UI_EQ_SKIN()));

        // Tab numbers do not follow the order of the arguments, here or in the garage, so a tab
        // has to be addressed by its number and not by its position.
        var tabs = lobby.UI_STATE_T_ARTIPACT.Build(
            new Tab(2, Research, LabPages.ForGems(lobby).With(new PageBadge(researchBadge))),
            new Tab(0, Runes, runes.With(new PageBadge(runeBadge))),
            new Tab(1, Garage, garage),
            new Tab(3, Gear, EquipmentPage.Build(lobby)));
        return LobbyPanel.Full(lobby, LobbyCaptions.Panel(PanelId.Lab), tabs, researchBadge, runeBadge);
    }

    /// <summary>
    /// Rune sets count from 1 and tabs from 0, so set 1 becomes tab 0. Kinds run from 0 to
    /// set.Kinds - 1.
    /// </summary>
    private static Tab RuneTab(RuneSet set, Caption caption, Node draws, Func<int, Node> tile) =>
        new(
            set.Number - 1,
            caption,
            Ui.Column(draws, Ui.OnDemand(() => Ui.ScrollGrid(2, Enumerable.Range(0, set.Kinds).Select(tile)))),
            set.Purse.Icon());

    /// <summary>Leads to the sum of what the page sells.</summary>
    private static Node Totals(GameScript_Lobby lobby, int infoTab) =>
        Ui.IconButton("icon_info", Palette.Edge, () => lobby.goinfor_data(infoTab), 58f).Named(nameof(lobby.goinfor_data));
}
