namespace Gunwagon.Game.Panels;

// TODO: finish
public static class BagPanel
{
    public static Node Build(GameScript_Lobby lobby) => LobbyPanel.Sheet(lobby, LobbyCaptions.Panel(PanelId.Bag), Ui.Column());
}
