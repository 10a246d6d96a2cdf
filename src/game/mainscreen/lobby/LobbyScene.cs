namespace Gunwagon.Game.MainScreen;

/// <summary>Builds the main scene: the field, the controller, the managers of the panels, and the screen over them.</summary>
public static class LobbyScene
{
    public static IEnumerable<Node> Build()
    {
        var lobby = new GameScript_Lobby();
        var controller = new Node("Lobby").With(lobby).With(lobby.Fire).With(lobby.Cam_Ani)
            .With(new BGM_SET { STATE_BGM_ = BGM_SET.State_BGM.TOLOBBY });
        var field = StageField.Build(lobby.Car.Animator, out var stageHud);
        lobby.View = LobbyScreen.Build(lobby, stageHud);
        lobby.Managers.With(new Lobby_UI_Script { Lobby = lobby });
        return [field, lobby.Car.Root, .. UIEF_W_Script.Build(), controller, lobby.Managers, lobby.View.UI_NORMAL, lobby.View.Dialogs];
    }

    /// <summary>The panels, in the order of <see cref="PanelId"/>.</summary>
    public static Node[] Panels(GameScript_Lobby lobby) =>
    [
        TurretPanel.Build(lobby),
        UpgradePanel.Build(lobby),
        LabPanel.Build(lobby),
        CraftPanel.Build(lobby),
        ShopPanel.Build(lobby),
        OptionsPanel.Build(lobby),
        BattlePanel.Build(lobby),
        BookPanel.Build(lobby),
        QuestPanel.Build(lobby),
        InfoPanel.Build(lobby),
        CheckInPanel.Build(lobby),
        BagPanel.Build(lobby),
        CollectionPanel.Build(lobby),
        PassPanel.Build(lobby),
        ProficiencyPanel.Build(lobby),
    ];
}
