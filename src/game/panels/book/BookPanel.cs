namespace Gunwagon.Game.Panels;

// TODO: finish
public static class BookPanel
{
    public static Node Build(GameScript_Lobby lobby) => LobbyPanel.Sheet(lobby, LobbyCaptions.Panel(PanelId.Book), Ui.Column());
}
