namespace Gunwagon.Game.Panels;

// TODO: finish
public static class CraftPanel
{
    public static Node Build(GameScript_Lobby lobby) => LobbyPanel.Sheet(lobby, LobbyCaptions.Panel(PanelId.Craft), Ui.Column());
}
