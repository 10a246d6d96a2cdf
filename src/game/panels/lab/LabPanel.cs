namespace Gunwagon.Game.Panels;

// TODO: finish
public static class LabPanel
{
    public static Node Build(GameScript_Lobby lobby) =>
        LobbyPanel.Full(lobby, LobbyCaptions.Panel(PanelId.Lab), lobby.UI_STATE_T_ARTIPACT.Build(
            new Tab(2, "Research", Ui.Column()),
            new Tab(1, "Garage", lobby.UI_STATE_T_2_1_SKIN.Build(new Tab(0, "Skins", SkinPage.Build(lobby)), new Tab(1, "Escorts", Ui.Column()))),
            new Tab(3, "Gear", EquipmentPage.Build(lobby))));
}
