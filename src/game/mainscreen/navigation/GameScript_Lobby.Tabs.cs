/*
 * Holds the tab rows of all the lobby's panels and handles the taps on them. The constructor
 * creates each row through Tabs or SubTabs, which also add it to tabRows. A tap goes through the
 * row's own method to SelectTab, which stores the choice, redraws every row with SetUI_Tap and
 * plays the click. Other code may set Selected directly, as the shortcuts do, and must then redraw
 * by itself.
 */
namespace Gunwagon.Game.MainScreen;

public sealed partial class GameScript_Lobby
{
    // Outer rows come before the rows inside their pages.
    private readonly List<TabRow> tabRows = [];

    /// <summary>
    /// The order of these lines is the order of tabRows, so a new inner row belongs below the row
    /// whose page contains it. Each handler is only stored here and reads its property when tapped,
    /// by which time the constructor has set it.
    /// </summary>
    public GameScript_Lobby()
    {
        UI_STATE_T_TURRET = Tabs(SelectTurretInven_Tap);
        UI_STATE_T_UPGRADE = Tabs(SelectUpgradeInven_Tap);
        UI_STATE_MID_T_UPGRADE_1 = SubTabs(SelectUpgradeInven_MidTap1);
        UI_STATE_MID_T_UPGRADE_BC = SubTabs(SelectUpgradeInven_MidTap_BattleCar);
        UI_STATE_MID_T_UPGRADE_DRONE = SubTabs(SelectUpgradeInven_MidTap_Drone);
        UI_STATE_1_3 = SubTabs(totap_1_3);
        // Tabs count from 0, so this row starts on its third tab.
        UI_STATE_T_ARTIPACT = Tabs(SelectArtipactInven_Tap, selected: 2);
        UI_STATE_T_2_0_RUNE = SubTabs(totap_2_0);
        UI_STATE_T_2_1_SKIN = SubTabs(totap_2_1, selected: 1);
        UI_STATE_T_2_3_EQ = SubTabs(totap_2_3);
        UI_STATE_T_BAG = Tabs(SelectBagInven_Tap);
        UI_STATE_MID_T_CRAFT_1 = SubTabs(SelectCraftInven_MidTap);
        UI_STATE_MID_T_CRAFT_2 = SubTabs(SelectCraftInven_MidTap_Mat);
        UI_STATE_T_BOOK = Tabs(SelectBookInven_Tap);
        UI_STATE_MID_T_BOOK_1 = SubTabs(SelectBookInven_MidTap);
        UI_STATE_MID_T_BOOK_SP_INFOR = SubTabs(totap_book_sp_infor);
        // The one handler that does more than call SelectTab.
        UI_STATE_T_SHOP = Tabs(SelectShopInven_Tap);
        // Starts on the same tab that SelectShopInven_Tap restores.
        UI_STATE_MID_T_SHOP = SubTabs(SelectShopInven_MidTap, selected: 1);
        UI_STATE_MID2_T_SHOP = SubTabs(SelectShopInven_Mid2Tap);
        UI_STATE_4_2 = SubTabs(totap_4_2);
        UI_STATE_4_3_Summon = SubTabs(totap_4_3);
        UI_STATE_T_QUEST = Tabs(SelectQuestInven_Tap);
        UI_STATE_MID_T_QUEST_1 = SubTabs(SelectQuestInven_MidTap1);
        UI_STATE_8_1 = SubTabs(totap_8_1);
        UI_STATE_8_3 = SubTabs(totap_8_3);
        UI_STATE_T_OPTION = Tabs(SelectOptionInven_Tap);
        UI_STATE_5_1 = SubTabs(totap_5_1);
        UI_STATE_5_4 = SubTabs(totap_5_4);
        UI_STATE_T_INFOR = Tabs(SelectInforInven_Tap);
        UI_STATE_10 = Tabs(totap_10);
        UI_STATE_11_BAG = Tabs(totap_11);
        UI_STATE_T_COLLECTION = Tabs(SelectCLInven_Tap);
        UI_STATE_T_CL_1 = SubTabs(SelectCLInven_Tap_1);
        // Starts on the sixth tab.
        UI_STATE_T_CL_2 = SubTabs(SelectCLInven_Tap_2, selected: 5);
        UI_STATE_12_4 = SubTabs(totap_12_4);
        UI_STATE_12_5 = SubTabs(totap_12_5);
        UI_STATE_13 = Tabs(totap_13);
        UI_STATE_13_0 = SubTabs(totap_13_0);
        UI_STATE_14 = Tabs(totap_14);
        UI_STATE_14_1 = SubTabs(totap_14_1);
        UI_STATE_14_2 = SubTabs(totap_14_2);
        UI_STATE_T_BATTLE = Tabs(SelectBattleInven_Tap);
        UI_STATE_MID_T_BATTLE_1 = SubTabs(SelectBattle_1_Inven_MidTap);
        UI_STATE_MID_T_BATTLE_2 = SubTabs(SelectBattle_2_Inven_MidTap);
        UI_STATE_6_3 = SubTabs(totap_6_3);
    }

    /// <summary>
    /// Like the rows below, this is set once by the constructor. The row object stays the same for
    /// the life of the lobby, and only its Selected changes.
    /// </summary>
    public TabRow UI_STATE_T_TURRET { get; }

    public TabRow UI_STATE_T_UPGRADE { get; }

    public TabRow UI_STATE_MID_T_UPGRADE_1 { get; }

    public TabRow UI_STATE_MID_T_UPGRADE_BC { get; }

    public TabRow UI_STATE_MID_T_UPGRADE_DRONE { get; }

    public TabRow UI_STATE_1_3 { get; }

    /// <summary>
    /// Shortcuts rely on its tab numbers: 0 for runes, 1 for skins, and 3 for the page that holds
    /// UI_STATE_T_2_3_EQ.
    /// </summary>
    public TabRow UI_STATE_T_ARTIPACT { get; }

    public TabRow UI_STATE_T_2_0_RUNE { get; }

    public TabRow UI_STATE_T_2_1_SKIN { get; }

    public TabRow UI_STATE_T_2_3_EQ { get; }

    public TabRow UI_STATE_T_BAG { get; }

    public TabRow UI_STATE_MID_T_CRAFT_1 { get; }

    public TabRow UI_STATE_MID_T_CRAFT_2 { get; }

    /// <summary>
    /// Goes back to 0 whenever selectbot opens the Book panel.
    /// </summary>
    public TabRow UI_STATE_T_BOOK { get; }

    public TabRow UI_STATE_MID_T_BOOK_1 { get; }

    public TabRow UI_STATE_MID_T_BOOK_SP_INFOR { get; }

    public TabRow UI_STATE_T_SHOP { get; }

    /// <summary>
    /// Goes back to 1 whenever the shop's tab 0 is tapped, so that page does not remember its last
    /// inner tab.
    /// </summary>
    public TabRow UI_STATE_MID_T_SHOP { get; }

    public TabRow UI_STATE_MID2_T_SHOP { get; }

    public TabRow UI_STATE_4_2 { get; }

    /// <summary>
    /// toshop relies on tab 0 being the TB draw and tab 1 the skin draw.
    /// </summary>
    public TabRow UI_STATE_4_3_Summon { get; }

    public TabRow UI_STATE_T_QUEST { get; }

    public TabRow UI_STATE_MID_T_QUEST_1 { get; }

    public TabRow UI_STATE_8_1 { get; }

    public TabRow UI_STATE_8_3 { get; }

    public TabRow UI_STATE_T_OPTION { get; }

    public TabRow UI_STATE_5_1 { get; }

    public TabRow UI_STATE_5_4 { get; }

    public TabRow UI_STATE_T_INFOR { get; }

    public TabRow UI_STATE_10 { get; }

    public TabRow UI_STATE_11_BAG { get; }

    public TabRow UI_STATE_T_COLLECTION { get; }

    public TabRow UI_STATE_T_CL_1 { get; }

    public TabRow UI_STATE_T_CL_2 { get; }

    public TabRow UI_STATE_12_4 { get; }

    public TabRow UI_STATE_12_5 { get; }

    public TabRow UI_STATE_13 { get; }

    public TabRow UI_STATE_13_0 { get; }

    public TabRow UI_STATE_14 { get; }

    public TabRow UI_STATE_14_1 { get; }

    public TabRow UI_STATE_14_2 { get; }

    /// <summary>
    /// The tab is the mode number less one, as to_dungeon_open works it out, so reordering these
    /// tabs breaks that shortcut.
    /// </summary>
    public TabRow UI_STATE_T_BATTLE { get; }

    public TabRow UI_STATE_MID_T_BATTLE_1 { get; }

    public TabRow UI_STATE_MID_T_BATTLE_2 { get; }

    public TabRow UI_STATE_6_3 { get; }

    /// <summary>
    /// Any tab but 0 turns PickingTiles off, so taps on the car then select no tile.
    /// </summary>
    public void SelectTurretInven_Tap(int tab) => SelectTab(UI_STATE_T_TURRET, tab);

    public void SelectUpgradeInven_Tap(int tab) => SelectTab(UI_STATE_T_UPGRADE, tab);

    public void SelectUpgradeInven_MidTap1(int tab) => SelectTab(UI_STATE_MID_T_UPGRADE_1, tab);

    public void SelectUpgradeInven_MidTap_BattleCar(int tab) => SelectTab(UI_STATE_MID_T_UPGRADE_BC, tab);

    public void SelectUpgradeInven_MidTap_Drone(int tab) => SelectTab(UI_STATE_MID_T_UPGRADE_DRONE, tab);

    public void totap_1_3(int tab) => SelectTab(UI_STATE_1_3, tab);

    public void SelectArtipactInven_Tap(int tab) => SelectTab(UI_STATE_T_ARTIPACT, tab);

    public void totap_2_0(int tab) => SelectTab(UI_STATE_T_2_0_RUNE, tab);

    public void totap_2_1(int tab) => SelectTab(UI_STATE_T_2_1_SKIN, tab);

    public void totap_2_3(int tab) => SelectTab(UI_STATE_T_2_3_EQ, tab);

    public void SelectBagInven_Tap(int tab) => SelectTab(UI_STATE_T_BAG, tab);

    public void SelectCraftInven_MidTap(int tab) => SelectTab(UI_STATE_MID_T_CRAFT_1, tab);

    public void SelectCraftInven_MidTap_Mat(int tab) => SelectTab(UI_STATE_MID_T_CRAFT_2, tab);

    /// <summary>
    /// toclose_infor also calls this with 0 to go back from a detail page to the book's first tab.
    /// </summary>
    public void SelectBookInven_Tap(int tab) => SelectTab(UI_STATE_T_BOOK, tab);

    public void SelectBookInven_MidTap(int tab) => SelectTab(UI_STATE_MID_T_BOOK_1, tab);

    /// <summary>
    /// Redraws only; the outer book tab must already be right, which toopen_infor_sp sees to before
    /// it calls this.
    /// </summary>
    public void totap_book_sp_infor(int tab) => SelectTab(UI_STATE_MID_T_BOOK_SP_INFOR, tab);

    public void SelectShopInven_MidTap(int tab) => SelectTab(UI_STATE_MID_T_SHOP, tab);

    public void SelectShopInven_Mid2Tap(int tab) => SelectTab(UI_STATE_MID2_T_SHOP, tab);

    public void totap_4_2(int tab) => SelectTab(UI_STATE_4_2, tab);

    public void totap_4_3(int tab) => SelectTab(UI_STATE_4_3_Summon, tab);

    public void SelectQuestInven_Tap(int tab) => SelectTab(UI_STATE_T_QUEST, tab);

    public void SelectQuestInven_MidTap1(int tab) => SelectTab(UI_STATE_MID_T_QUEST_1, tab);

    public void totap_8_1(int tab) => SelectTab(UI_STATE_8_1, tab);

    public void totap_8_3(int tab) => SelectTab(UI_STATE_8_3, tab);

    public void SelectOptionInven_Tap(int tab) => SelectTab(UI_STATE_T_OPTION, tab);

    public void totap_5_1(int tab) => SelectTab(UI_STATE_5_1, tab);

    public void totap_5_4(int tab) => SelectTab(UI_STATE_5_4, tab);

    public void SelectInforInven_Tap(int tab) => SelectTab(UI_STATE_T_INFOR, tab);

    public void totap_10(int tab) => SelectTab(UI_STATE_10, tab);

    public void totap_11(int tab) => SelectTab(UI_STATE_11_BAG, tab);

    public void SelectCLInven_Tap(int tab) => SelectTab(UI_STATE_T_COLLECTION, tab);

    public void SelectCLInven_Tap_1(int tab) => SelectTab(UI_STATE_T_CL_1, tab);

    public void SelectCLInven_Tap_2(int tab) => SelectTab(UI_STATE_T_CL_2, tab);

    public void totap_12_4(int tab) => SelectTab(UI_STATE_12_4, tab);

    public void totap_12_5(int tab) => SelectTab(UI_STATE_12_5, tab);

    public void totap_13(int tab) => SelectTab(UI_STATE_13, tab);

    public void totap_13_0(int tab) => SelectTab(UI_STATE_13_0, tab);

    public void totap_14(int tab) => SelectTab(UI_STATE_14, tab);

    public void totap_14_1(int tab) => SelectTab(UI_STATE_14_1, tab);

    public void totap_14_2(int tab) => SelectTab(UI_STATE_14_2, tab);

    public void SelectBattleInven_Tap(int tab) => SelectTab(UI_STATE_T_BATTLE, tab);

    public void SelectBattle_1_Inven_MidTap(int tab) => SelectTab(UI_STATE_MID_T_BATTLE_1, tab);

    public void SelectBattle_2_Inven_MidTap(int tab) => SelectTab(UI_STATE_MID_T_BATTLE_2, tab);

    public void totap_6_3(int tab) => SelectTab(UI_STATE_6_3, tab);

    public void SelectShopInven_Tap(int tab)
    {
        // SelectTab has its own gate check, but it comes too late: the inner row below would
        // already have changed on a refused tap.
        if (!GateOpen)
        {
            return;
        }

        if (tab == 0)
        {
            // Set before SelectTab, so that its redraw shows the inner tab as well.
            UI_STATE_MID_T_SHOP.Selected = 1;
        }

        SelectTab(UI_STATE_T_SHOP, tab);
        if (tab == 3)
        {
            // Tab 3 holds the draw page, which is refreshed once the tab is showing. PreparePanel
            // makes the same call when the shop opens.
            Draw_Tb_Manager.instance.SetUI_TB_Draw();
        }
    }

    /// <summary>Hides every page and shows the selected ones again, from the inside out, so that each row redraws once.</summary>
    public void SetUI_Tap()
    {
        // All pages are hidden before any is shown, so none is left over from the previous choice.
        tabRows.ForEach(row => row.HidePages());
        // Runs from the last row to the first. With an outer row at 0 and its inner row at 1, the
        // inner page is chosen first and the outer page then appears with it in place.
        for (var i = tabRows.Count - 1; i >= 0; i--)
        {
            tabRows[i].ShowSelected();
        }
    }

    /// <summary>
    /// A refused tap changes nothing and makes no sound. Tapping the tab that is already selected
    /// still redraws and clicks.
    /// </summary>
    private void SelectTab(TabRow row, int tab)
    {
        if (GateOpen)
        {
            row.Selected = tab;
            SetUI_Tap();
            PlayClick();
        }
    }

    /// <summary>
    /// Differs from Tabs only in marking the row as inner.
    /// </summary>
    private TabRow SubTabs(Action<int> select, int selected = 0) => Tabs(select, selected, inner: true);

    /// <summary>
    /// Creates a row, puts it at the end of tabRows and returns that same object, so the property
    /// and the list share one row. The starting tab is set without a redraw.
    /// </summary>
    private TabRow Tabs(Action<int> select, int selected = 0, bool inner = false)
    {
        tabRows.Add(new TabRow(select, inner) { Selected = selected });
        return tabRows[^1];
    }
}
