namespace Gunwagon.Game.MainScreen;

/// <summary>
/// Builds the main scene: the field, the controller, the managers of the panels, and the screen over them. It is built over a
/// few frames (see <see cref="Scene.RegisterInSteps"/>), a few panels a frame, and comes in whole.
/// </summary>
public static class LobbyScene
{
    /// <summary>The roots of the scene, with <see cref="Scene.NextFrame"/> between the parts of the build.</summary>
    public static IEnumerable<Node> Build()
    {
        var lobby = new GameScript_Lobby();
        var controller = new Node("Lobby").With(lobby).With(lobby.Fire).With(lobby.Cam_Ani)
            .With(new BGM_SET { STATE_BGM_ = BGM_SET.State_BGM.TOLOBBY });
        var field = StageField.Build(lobby.Car.Animator, out var stageHud);
        foreach (var pause in LobbyScreen.Build(lobby, stageHud))
        {
            yield return pause;
        }

        lobby.Managers.With(new Lobby_UI_Script { Lobby = lobby });

        // The frame that brings the lobby in also takes the scene before it down, so it builds little more.
        yield return Scene.NextFrame;
        Node[] roots = [field, lobby.Car.Root, .. UIEF_W_Script.Build(), controller, lobby.Managers, lobby.View.UI_NORMAL, lobby.View.Dialogs];
        foreach (var root in roots)
        {
            yield return root;
        }
    }

    /// <summary>The panels, in the order of <see cref="PanelId"/>, each built as it is reached.</summary>
    public static IEnumerable<Node> Panels(GameScript_Lobby lobby)
    {
        yield return TurretPanel.Build(lobby);
        yield return UpgradePanel.Build(lobby);
        yield return LabPanel.Build(lobby);
        yield return CraftPanel.Build(lobby);
        yield return ShopPanel.Build(lobby);
        yield return OptionsPanel.Build(lobby);
        yield return BattlePanel.Build(lobby);
        yield return BookPanel.Build(lobby);
        yield return QuestPanel.Build(lobby);
        yield return InfoPanel.Build(lobby);
        yield return CheckInPanel.Build(lobby);
        yield return BagPanel.Build(lobby);
        yield return CollectionPanel.Build(lobby);
        yield return PassPanel.Build(lobby);
        yield return ProficiencyPanel.Build(lobby);
    }
}
