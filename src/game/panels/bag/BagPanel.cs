/*
 * Puts the bag together from a row of currency counters and three tabs. Build hands the materials
 * tab over as a method to call on demand, while the pieces and souls tabs take the lists that
 * Lobby_Bag_Manager has already made. Materials sorts every material into one of three shelves.
 */
namespace Gunwagon.Game.Panels;

/// <summary>Lays out the bag: the rarer currencies, the materials, and the pieces and souls of every turret.</summary>
public static class BagPanel
{
    public static Node Build(GameScript_Lobby lobby)
    {
        // Comes first, because the tabs below need the manager's two lists.
        lobby.Managers.With(new Lobby_Bag_Manager(), out var manager);
        var purse = Ui.Row(
            lobby.Label_Pupple.Counter("Icon_PurpleCoin"),
            lobby.Label_BlueSoul.Counter("Icon_BlueSoul"),
            lobby.Label_TurretBox.Counter("Icon_Box_1"),
            lobby.Label_Bone.Counter("Icon_Bone"));
        var pages = lobby.UI_STATE_11_BAG.Build(
            new Tab(0, BagCaptions.Materials, Ui.OnDemand(Materials), "m_6"),
            new Tab(1, FeedbackCaptions.Pieces, manager.Items_Tr_Piece.Node, "Icon_TurretPiece"),
            new Tab(2, BagCaptions.Souls, manager.Items_Tr_Soul.Node, "Icon_TurretSoul"));
        return LobbyPanel.Full(lobby, LobbyCaptions.Panel(PanelId.Bag), Ui.Column(purse, pages));
    }

    private static Node Materials()
    {
        static Node Shelf(string title, IEnumerable<Node> tiles) =>
            Ui.Column(Ui.Text(title, Style.Heading), Ui.Grid(ItemTile.Columns, tiles));

        // Material numbers start at 1, so the range runs up to and including the highest one.
        var all = Enumerable.Range(1, DataBaseScript.instance.MAX_INDEX_MATERIAL).ToArray();
        // Stone7 has no upper bound: a material numbered above it also lands among the stones, not
        // the parts.
        var stones = all.Where(material => material is (>= MaterialId.Stone1 and <= MaterialId.Stone6) or >= MaterialId.Stone7).ToArray();
        var keepsakes = all.Where(material => material is >= MaterialId.FirstEvent and <= MaterialId.LastEvent).ToArray();
        return Ui.Scroll(
            Shelf(BagCaptions.Stones, stones.Select(Btn_Material.Build)),
            Shelf(BagCaptions.Parts, all.Except(stones).Except(keepsakes).Select(Btn_Material.Build)),
            Shelf(BagCaptions.Event, keepsakes.Select(Lobby_Bag_Material.Build)));
    }
}
