/*
 * Keeps the lobby's menu in step with the player's progress. OnCreate publishes the instance, and
 * OnFirstFrame then draws the level line, the dots, the options and the locks once, and starts the
 * delayed name check. All of that goes through Lobby.View and the lobby's tab rows, so these must
 * be in place before the first frame. The public methods can be called again whenever the level,
 * the goods or an option change.
 */
using System.Globalization;

namespace Gunwagon.Game.MainScreen;

/// <summary>The menu around the field: the level line, the level locks, the notification dots, and the options' handlers.</summary>
public sealed partial class Lobby_UI_Script : Component
{
    public static Lobby_UI_Script instance { get; private set; } = null!;

    public required GameScript_Lobby Lobby { get; init; }

    /// <summary>
    /// Looked up at each use instead of being kept, so a record that is replaced while the lobby is
    /// open is picked up; Rules and Unlock work the same way.
    /// </summary>
    private static DataManager.GameData Record => DataManager.Record;

    private static DataBaseScript Rules => DataBaseScript.instance;

    private static Unlock_Lv_Manager Unlock => Unlock_Lv_Manager.instance;

    public void SetUI_Lv()
    {
        var (view, social) = (Lobby.View, SocialManager.instance);
        // The cast keeps this from being a whole-number division, which would give 0 until the
        // level is full. 150 of 200 gives 0.75, and 250 of 200 is held at 1 so that the bar cannot
        // overrun.
        var share = Math.Min(1f, (float)Lobby.EXP / Rules.Need_Exp(Lobby.LV));
        // Written in place, as each kill sets them again.
        var culture = CultureInfo.CurrentCulture;
        if (social.Bool_Get_Score_Rank)
        {
            view.Label_LV.Write(stackalloc char[NumberText.Room], culture, $"LV.{Lobby.LV} [{social.Get_String_Rank_Score()}]");
        }
        else
        {
            view.Label_LV.Write(stackalloc char[NumberText.Room], culture, $"LV.{Lobby.LV}");
        }

        view.Label_Exp.Write(stackalloc char[NumberText.Room], culture, $"Lv.{Lobby.LV} ({new PercentNumber(share)}%)");
        view.Bar_Exp.Value = share;
    }

    public void Check_Btn_Unlock()
    {
        var buttons = Lobby.View.PanelButtons;
        buttons[PanelId.Upgrade].LockBelow(Unlock.LV_UPGRADE_BTN);
        buttons[PanelId.Turret].LockBelow(Unlock.LV_TURRET_BTN);
        buttons[PanelId.Lab].LockBelow(Unlock.LV_LAB_BTN);
        buttons[PanelId.Craft].LockBelow(Unlock.LV_CRAFT_BTN);
        buttons[PanelId.Shop].LockBelow(Unlock.LV_SHOP_BTN);
        buttons[PanelId.Battle].LockBelow(Unlock.LV_BATTLE_BTN);
        // Unlike the buttons above, this one is hidden below its level instead of being shown with
        // a lock.
        buttons[PanelId.CheckIn].Node.Shown = Record.playerLevel >= Unlock.LV_DAY7_EVNET;

        Lobby.UI_STATE_T_UPGRADE.SetLock(1, Unlock.LV_BC);
        Lobby.UI_STATE_T_UPGRADE.SetLock(2, Unlock.LV_DRONE);
        Lobby.UI_STATE_T_UPGRADE.SetLock(3, Unlock.LV_SKILL_TAP);
        Lobby.UI_STATE_MID_T_UPGRADE_1.SetLock(2, Unlock.LV_SPUPGRADE_TAP);
        Lobby.UI_STATE_MID_T_UPGRADE_1.SetLock(3, 1);
        // A tab inside a panel must not open before the button that leads to the panel, hence the
        // higher of the two levels. With the lab at 9 and the equipment tab at 12 the result is
        // 12; were the lab moved to 13, the tab would follow.
        Lobby.UI_STATE_T_ARTIPACT.SetLock(1, Math.Max(Unlock.LV_LAB_BTN, Unlock.LV_LAB_BC_TAP));
        Lobby.UI_STATE_T_ARTIPACT.SetLock(3, Math.Max(Unlock.LV_LAB_BTN, Unlock.LV_TB_TAP));
        Lobby.UI_STATE_T_2_1_SKIN.SetLock(0, Math.Max(Unlock.LV_LAB_BTN, Unlock.LV_SKIN_TAP));
        Lobby.UI_STATE_T_2_3_EQ.SetLock(1, Math.Max(Unlock.LV_LAB_BTN, Unlock.LV_ADV_TAP));
        Lobby.UI_STATE_T_SHOP.SetLock(3, Math.Max(Unlock.LV_SHOP_BTN, Unlock.LV_TB_TAP));
        Lobby.UI_STATE_4_3_Summon.SetLock(1, Math.Max(Unlock.LV_SHOP_BTN, Unlock.LV_SKIN_TAP));
        // Tabs count from 0 and modes from 1, so mode - 1 is the tab, as in MarkEach. Modes from
        // Defense to GoldenShip must be numbered without gaps.
        for (var mode = GameMode.Defense; mode <= GameMode.GoldenShip; mode++)
        {
            Lobby.UI_STATE_T_BATTLE.SetLock(mode - 1, Unlock.LevelOfMode(mode));
        }
    }

    // Let go of this scene's manager as the scene goes, so that it does not keep the whole scene alive into the next one.
    protected override void OnDestroy()
    {
        // Clears the reference only if it is still this one: if the next scene's menu has already
        // registered itself, it must stay.
        if (instance == this)
        {
            instance = null!;
        }
    }

    protected override void OnCreate() => instance = this;

    protected override void OnFirstFrame()
    {
        SetUI_Lv();
        Check_Red_Icon();
        CheckOnOff_UI();
        Check_Btn_Unlock();
        Check_Auto_Login_Lobby();
        Run(Wait_Check_Name());
    }
}
