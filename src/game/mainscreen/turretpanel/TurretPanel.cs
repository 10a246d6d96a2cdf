namespace Gunwagon.Game.MainScreen;

// TODO: finish
public static class TurretPanel
{
    public static Node Build(GameScript_Lobby lobby) => LobbyPanel.Sheet(lobby, LobbyCaptions.Panel(PanelId.Turret), Ui.Column());
}
