namespace Gunwagon.Game.Panels;

// TODO: finish
public static class UpgradePanel
{
    public static Node Build(GameScript_Lobby lobby) => LobbyPanel.Sheet(lobby, LobbyCaptions.Panel(PanelId.Upgrade), Ui.Column());
}
