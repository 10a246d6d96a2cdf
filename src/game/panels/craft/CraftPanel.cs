namespace Gunwagon.Game.Panels;

/// <summary>Lays out the craft panel: the turrets by star, and the recipes of the materials.</summary>
public static class CraftPanel
{
    /// <summary>How many the second button of a recipe or a turret makes at once.</summary>
    public const int Batch = 10;

    private static readonly int[] Stones =
        [MaterialId.Stone2, MaterialId.Stone3, MaterialId.Stone4, MaterialId.Stone5, MaterialId.Stone6, MaterialId.Stone7];

    // Each leads four higher materials, and is itself only ever found.
    private static readonly int[] ChainStarts = [31, 41, 46, 51, 56];

    public static Node Build(GameScript_Lobby lobby)
    {
        lobby.Managers.With(new Lobby_Craft_Manager(), out var manager);
        var turrets = manager.Inven_Items_Craft_Turrets;
        for (var star = 1; star <= StarFilter.Stars; star++)
        {
            lobby.UI_STATE_MID_T_CRAFT_1.AddDot(star - 1, turrets.Tabs[star].Dot);
        }

        var materials = lobby.UI_STATE_MID_T_CRAFT_2.Build(
            new Tab(0, BagCaptions.Stones, Recipes(manager, Stones)),
            new Tab(1, BagCaptions.Parts, Recipes(manager, ChainStarts.SelectMany(start => Enumerable.Range(start + 1, 4)))),
            new Tab(2, BagCaptions.Event, Recipes(manager, Enumerable.Sequence(MaterialId.FirstEvent, MaterialId.LastEvent, 1))));
        var pages = lobby.UI_STATE_T_BAG.Build(
            new Tab(0, BagCaptions.Turrets, Ui.Column(turrets.Node, Ui.Text(BagCaptions.CraftHint, Style.Dim.Centred)), "Icon_TurretPiece"),
            new Tab(1, BagCaptions.Materials, materials, "m_6"));
        return LobbyPanel.Full(lobby, LobbyCaptions.Panel(PanelId.Craft), pages);
    }

    // The rows are built when their tab is first shown; until then the manager has none of them to redraw.
    private static Node Recipes(Lobby_Craft_Manager manager, IEnumerable<int> targets) => Ui.OnDemand(() =>
    {
        var rows = targets.Select(target => new Btn_Craft_Material(target)).ToArray();
        manager.Invens_Crafts_Materials.AddRange(rows);
        return Ui.Scroll(rows.Select(row => row.Node));
    });
}
