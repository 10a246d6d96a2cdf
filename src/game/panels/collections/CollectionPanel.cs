namespace Gunwagon.Game.Panels;

// TODO: finish
public static class CollectionPanel
{
    public static Node Build(GameScript_Lobby lobby) => LobbyPanel.Sheet(lobby, LobbyCaptions.Panel(PanelId.Collections), Ui.Column());
}
