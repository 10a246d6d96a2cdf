namespace Gunwagon.Game.Panels;

// TODO: finish
public static class LabPanel
{
    public static Node Build(GameScript_Lobby lobby) => LobbyPanel.Sheet(lobby, LobbyCaptions.Panel(PanelId.Lab), Ui.Column());
}
