namespace Gunwagon.Game.Panels;

// TODO: finish
public static class ProficiencyPanel
{
    public static Node Build(GameScript_Lobby lobby) => LobbyPanel.Sheet(lobby, LobbyCaptions.Panel(PanelId.Proficiency), Ui.Column());
}
