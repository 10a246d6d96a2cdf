namespace Gunwagon.Game.Commerce;

// TODO: finish
public static class QuestPanel
{
    public static Node Build(GameScript_Lobby lobby) => LobbyPanel.Sheet(lobby, LobbyCaptions.Panel(PanelId.Quests), Ui.Column());
}
