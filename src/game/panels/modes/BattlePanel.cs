namespace Gunwagon.Game.Panels;

// TODO: finish
public static class BattlePanel
{
    public static Node Build(GameScript_Lobby lobby) => LobbyPanel.Sheet(lobby, LobbyCaptions.Panel(PanelId.Battle), Ui.Column());
}
