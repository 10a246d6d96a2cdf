namespace Gunwagon.Game.Commerce;

// TODO: finish
public static class ShopPanel
{
    public static Node Build(GameScript_Lobby lobby) => LobbyPanel.Sheet(lobby, LobbyCaptions.Panel(PanelId.Shop), Ui.Column());
}
