namespace Gunwagon.Game.Commerce;

// TODO: finish
public static class CheckInPanel
{
    public static Node Build(GameScript_Lobby lobby) => LobbyPanel.Sheet(lobby, LobbyCaptions.Panel(PanelId.CheckIn), Ui.Column());
}
