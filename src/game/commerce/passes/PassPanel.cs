/*
 * Wraps an empty column in a lobby sheet under the passes caption.
 */
namespace Gunwagon.Game.Commerce;

// TODO: finish
public static class PassPanel
{
    public static Node Build(GameScript_Lobby lobby) => LobbyPanel.Sheet(lobby, LobbyCaptions.Panel(PanelId.Passes), Ui.Column());
}
