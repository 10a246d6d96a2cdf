/*
 * Jumps straight to a page deep inside a panel. Turn selects the tabs and returns the panel's
 * number, and Open passes that number to selectbot, which checks the gate and redraws. The tabs
 * are turned first so that this one redraw already shows the right page. PreparePanel sets the
 * outer rows of Turret and Book back to 0, so a page of theirs cannot be reached through Open.
 */
namespace Gunwagon.Game.MainScreen;

public sealed partial class GameScript_Lobby
{
    public void toevent() => to_Shop_Iap();

    public void to_Shop_Iap() => Open(PanelId.Shop, (UI_STATE_T_SHOP, 0), (UI_STATE_MID_T_SHOP, 1));

    public void toinven_tb() => Open(PanelId.Lab, (UI_STATE_T_ARTIPACT, 3), (UI_STATE_T_2_3_EQ, 0));

    public void toinven_adv() => Open(PanelId.Lab, (UI_STATE_T_ARTIPACT, 3), (UI_STATE_T_2_3_EQ, 1));

    public void toinven_skin() => Open(PanelId.Lab, (UI_STATE_T_ARTIPACT, 1), (UI_STATE_T_2_1_SKIN, 0));

    /// <summary>
    /// Modes count from 1 and tabs from 0: mode 3 opens tab 2, and modes 0 and 1 both open tab 0.
    /// </summary>
    public void to_dungeon_open(int mode) => Open(PanelId.Battle, (UI_STATE_T_BATTLE, Math.Max(mode - 1, 0)));

    public void to_rune_open(int type) => Open(PanelId.Lab, (UI_STATE_T_ARTIPACT, 0));

    public void goinfor_data(int go_infor_index) => Open(PanelId.Info, (UI_STATE_T_INFOR, go_infor_index));

    /// <summary>9 the packs, 10 the TB draw, 11 the skin draw.</summary>
    public void toshop(int numb)
    {
        if (numb == 9)
        {
            to_Shop_Iap();
        }
        else if (numb is 10 or 11)
        {
            // 10 gives tab 0 and 11 gives tab 1.
            Open(PanelId.Shop, (UI_STATE_T_SHOP, 3), (UI_STATE_4_3_Summon, numb - 10));
        }
    }

    public void toopen_infor_sp(int numb)
    {
        // Checked here as well as in SelectTab, because the outer tab is set directly and must not
        // move when the tap is refused.
        if (GateOpen)
        {
            UI_STATE_T_BOOK.Selected = 3;
            // Selects the inner tab and redraws all rows, which also brings up the outer tab set
            // above.
            totap_book_sp_infor(numb);
        }
    }

    /// <summary>Leaves the turret's detail page for the panel that it was opened from.</summary>
    public void toclose_infor()
    {
        var origin = Prefs.GetInt(PrefKeys.Infor);
        if (origin is PanelId.Turret or PanelId.Craft)
        {
            // This call toggles: it opens the origin panel, or closes it if it is already the open
            // one.
            selectbot_btn_click(origin);
        }
        else if (origin == PanelId.Book)
        {
            SelectBookInven_Tap(0);
        }
    }

    /// <summary>From inside a panel, turns to the page that raises or sells something: 1 stats, 9 tickets, 10 to 12 goal packs.</summary>
    public void toplus_open_inven(int shortcut)
    {
        // Selecting the tabs is a side effect of the chosen arm. The cast in the last arm makes
        // the result nullable, so an unknown shortcut leaves the panel as it is and only clicks.
        var panel = shortcut switch
        {
            1 => Turn(PanelId.Upgrade, (UI_STATE_T_UPGRADE, 0), (UI_STATE_MID_T_UPGRADE_1, 0)),
            9 => Turn(PanelId.Shop, (UI_STATE_T_SHOP, 2), (UI_STATE_4_2, 1)),
            10 => Turn(PanelId.Shop, (UI_STATE_T_SHOP, 0), (UI_STATE_MID_T_SHOP, 2)),
            11 => Turn(PanelId.Shop, (UI_STATE_T_SHOP, 0), (UI_STATE_MID_T_SHOP, 4)),
            12 => Turn(PanelId.Passes, (UI_STATE_13, 0), (UI_STATE_13_0, 1)),
            _ => (int?)null,
        };
        if (panel is not null)
        {
            // The panel is switched directly, without selectbot, so PreparePanel does not run and
            // the overlay state stays as it was.
            UI_STATE_INVEN = panel.Value;
            SetUI();
        }

        PlayClick();
    }

    /// <summary>Opens the panel that a tutorial notice has just explained.</summary>
    public void ViewTutorial_Set(int numb)
    {
        // The arms without Turn open their panel on the tab last used. A number without an arm
        // opens nothing.
        var panel = numb switch
        {
            1 => PanelId.Upgrade,
            2 => Turn(PanelId.Quests, (UI_STATE_T_QUEST, 0)),
            3 => Turn(PanelId.Upgrade, (UI_STATE_T_UPGRADE, 3)),
            4 => Turn(PanelId.Battle, (UI_STATE_T_BATTLE, 0)),
            5 => Turn(PanelId.Battle, (UI_STATE_T_BATTLE, 1)),
            6 => Turn(PanelId.Lab, (UI_STATE_T_ARTIPACT, 0)),
            7 => Turn(PanelId.Upgrade, (UI_STATE_T_UPGRADE, 1)),
            8 => Turn(PanelId.Upgrade, (UI_STATE_T_UPGRADE, 2)),
            9 => Turn(PanelId.Shop, (UI_STATE_T_SHOP, 1), (UI_STATE_MID2_T_SHOP, 3)),
            10 => PanelId.CheckIn,
            11 => Turn(PanelId.Battle, (UI_STATE_T_BATTLE, 2)),
            12 => Turn(PanelId.Shop, (UI_STATE_T_SHOP, 3), (UI_STATE_4_3_Summon, 0)),
            13 => Turn(PanelId.Battle, (UI_STATE_T_BATTLE, 3)),
            14 => Turn(PanelId.Lab, (UI_STATE_T_ARTIPACT, 1), (UI_STATE_T_2_1_SKIN, 0)),
            15 => Turn(PanelId.Battle, (UI_STATE_T_BATTLE, 4)),
            16 => Turn(PanelId.Battle, (UI_STATE_T_BATTLE, 5)),
            _ => (int?)null,
        };
        if (panel is not null)
        {
            selectbot(panel.Value);
        }
    }

    public void Open_New_Lv(int lv_ins)
    {
        // A level without a notice gives null and shows nothing.
        if (Unlock_Lv_Manager.instance.NoticeAt(lv_ins) is { } notice)
        {
            EffectManager.instance.SystemMessage_Tuto_View(notice);
        }
    }

    /// <summary>
    /// Draws nothing itself; the caller has to redraw afterwards.
    /// </summary>
    private static int Turn(int panel, params ReadOnlySpan<(TabRow Row, int Tab)> tabs)
    {
        foreach (var (row, tab) in tabs)
        {
            row.Selected = tab;
        }

        return panel;
    }

    private void Open(int panel, params ReadOnlySpan<(TabRow Row, int Tab)> tabs) => selectbot(Turn(panel, tabs));
}
