/*
 * Keeps the lobby's screen in step with two values: which overlay is open, and which panel was
 * chosen last. Methods change these values and then call SetUI, which redraws pages, panels, menu
 * buttons and tabs from them. Player actions such as selectbot and tox do nothing while the gate
 * is closed.
 */
namespace Gunwagon.Game.MainScreen;

public sealed partial class GameScript_Lobby
{
    /// <summary>
    /// Its numeric value also indexes View.UI_OPEN, so the pages there must stand in enum order;
    /// Return, for example, is page 6.
    /// </summary>
    public OverlayState UI_STATE_OPEN { get; private set; }

    /// <summary>
    /// Keeps its value after the panel closes, which is why IsOpen tests both values.
    /// </summary>
    public int UI_STATE_INVEN { get; private set; }

    /// <summary>Whether a tap on the car selects a tile.</summary>
    public bool PickingTiles => IsOpen(PanelId.Turret) && UI_STATE_T_TURRET.Selected == 0;

    public bool IsOpen(int panel) => UI_STATE_OPEN == OverlayState.Panel && UI_STATE_INVEN == panel;

    public void SetUI()
    {
        // Everything is hidden first, and the one current page comes back only after panels and
        // tabs are set.
        foreach (var page in View.UI_OPEN)
        {
            page.Hide();
        }

        View.UI_OPEN_ALWAYS_UI.Shown = UI_STATE_OPEN is OverlayState.None or OverlayState.Panel;
        View.FieldControls.Shown = UI_STATE_OPEN != OverlayState.Panel;
        for (var panel = 0; panel < PanelId.Count; panel++)
        {
            View.UI_INVEN[panel].Shown = panel == UI_STATE_INVEN;
            View.PanelButtons[panel].Paint(IsOpen(panel));
        }

        SetUI_Tap();
        View.UI_OPEN[(int)UI_STATE_OPEN].Show();
        Cam_Ani.SheetOpen = UI_STATE_OPEN == OverlayState.Panel;
        if (!IsOpen(PanelId.Turret))
        {
            Car.HideMarkers();
        }
    }

    public void ShowOverlay(OverlayState state)
    {
        UI_STATE_OPEN = state;
        SetUI();
    }

    /// <summary>Makes whatever the open panel shows redraw.</summary>
    public void SetUI_OnOff() => View.UI_ALL_ONOFF.Reshow();

    public void selectbot(int inven_numb)
    {
        if (!GateOpen || UI_STATE_OPEN == OverlayState.Exit)
        {
            return;
        }

        // Only an opening from the bare field slides up; a change from one panel to another swaps
        // in place.
        if (UI_STATE_OPEN == OverlayState.None)
        {
            UI_STATE_OPEN = OverlayState.Panel;
            View.PanelMotion.Play(Motion.SlideUp);
        }

        UI_STATE_INVEN = inven_numb;
        // Must run before SetUI, which then draws the tabs that are reset here. It shows the tile
        // markers too, and SetUI leaves them alone only because the state already says that Turret
        // is open.
        PreparePanel(inven_numb);
        SetUI();
        PlayClick();
        if (inven_numb == PanelId.Turret)
        {
            camsize_open_turret();
        }
    }

    public void selectbot_btn_click(int invennumb)
    {
        if (IsOpen(invennumb))
        {
            tox();
        }
        else
        {
            selectbot(invennumb);
        }
    }

    public void tox()
    {
        if (GateOpen)
        {
            ShowOverlay(OverlayState.None);
            SetCam_Close();
        }
    }

    /// <summary>
    /// Unlike tox, this ignores the gate and closes only a panel; another overlay stays and is
    /// redrawn.
    /// </summary>
    public void Close_UI()
    {
        SetCam_Close();
        Car.HideMarkers();
        ShowOverlay(UI_STATE_OPEN == OverlayState.Panel ? OverlayState.None : UI_STATE_OPEN);
        PlayClick();
    }

    public void to_Loading_Start() => ShowLoading(true);

    public void to_Loading_End() => ShowLoading(false);

    private void ShowLoading(bool loading)
    {
        State_Manager.instance.UI_ACTIVE = !loading;
        View.UI_LOADING.Shown = loading;
        View.UI_NORMAL.Shown = !loading;
        SetUI();
    }

    private void PreparePanel(int panel)
    {
        switch (panel)
        {
            case PanelId.Turret:
                Click_Select_Turret_Select(TurretGrid.ControlTile);
                Array.ForEach(Car.OB_TILE_GREEN_GRID_OB, marker => marker.Show());
                // PickingTiles needs this tab to be 0.
                UI_STATE_T_TURRET.Selected = 0;
                Prefs.SetInt(PrefKeys.InvenOn, 0);
                Lobby_UI_Script.instance.Check_Red_Icon();
                break;
            case PanelId.Book:
                UI_STATE_T_BOOK.Selected = 0;
                break;
            case PanelId.Shop:
                Draw_Tb_Manager.instance.SetUI_TB_Draw();
                break;
            case PanelId.Lab:
                Check_UI_Runes();
                break;
        }
    }

    private void HandleBackKey()
    {
        // A popup that has closed the gate answers the key itself.
        if (!GateOpen || !Input.TakeBack())
        {
            return;
        }

        // The cloud overlays have no case, so the key is used up and they stay open.
        switch (UI_STATE_OPEN)
        {
            case OverlayState.None:
                ShowOverlay(OverlayState.Exit);
                break;
            case OverlayState.Panel:
                Close_UI();
                break;
            case OverlayState.Exit or OverlayState.Return or OverlayState.Review:
                ShowOverlay(OverlayState.None);
                break;
        }
    }
}
