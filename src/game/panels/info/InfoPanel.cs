/*
 * Puts the four stat pages under the tabs of one full panel, in a tab row owned by the lobby.
 */
namespace Gunwagon.Game.Panels;

/// <summary>The panel that sums up the player's stats.</summary>
public static class InfoPanel
{
    /// <summary>
    /// LabPanel passes these numbers to goinfor_data, so each has to stay the number of its tab in
    /// Build.
    /// </summary>
    public const int LabTab = 1;
    public const int RuneTab = 2;

    public static Node Build(GameScript_Lobby lobby) =>
        LobbyPanel.Full(lobby, LobbyCaptions.Panel(PanelId.Info), lobby.UI_STATE_T_INFOR.Build(
            new Tab(0, UpgradeCaptions.Overview, new Lobby_Infor_Data()),
            new Tab(LabTab, RuleCaptions.Upgrade, new Lobby_Infor_Data_Passive()),
            new Tab(RuneTab, UpgradeCaptions.Runes, new Lobby_Infor_Data_Runes()),
            new Tab(3, CollectionCaptions.Collection, new Lobby_Infor_Data_Book())));
}
