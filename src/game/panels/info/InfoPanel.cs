namespace Gunwagon.Game.Panels;

// TODO: finish
public static class InfoPanel
{
    public static Node Build(GameScript_Lobby lobby) => LobbyPanel.Sheet(lobby, LobbyCaptions.Panel(PanelId.Info), Ui.Column());
}
