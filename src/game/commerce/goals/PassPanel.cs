namespace Gunwagon.Game.Commerce;

/// <summary>Builds the panel of the two passes. The shop, which pays their rewards, must be built first.</summary>
public static class PassPanel
{
    public static Node Build(GameScript_Lobby lobby)
    {
        var shop = lobby.Managers.Require<Shop_Script>();
        var passes = lobby.UI_STATE_13_0.Build(
            PassTab(0, shop, GoalTrack.Third, shop.get_reward_goalpack_3),
            PassTab(1, shop, GoalTrack.Fourth, shop.get_reward_goalpack_4));
        var title = LobbyCaptions.Panel(PanelId.Passes);
        return LobbyPanel.Full(lobby, title, lobby.UI_STATE_13.Build(new Tab(0, title, passes)));
    }

    // The rows that a page shows at once, and the next: built as the page is first shown, and as many again in each frame's
    // step from that frame on, so that a tap on the pass builds a track's ten rows in its own frame.
    private const int RowsAFrame = 6;

    private static Tab PassTab(int index, Shop_Script shop, GoalTrack track, Action<int, bool> claim)
    {
        // The shop redraws each row from the frame in which it is built; the tab's dot comes from the record.
        IEnumerable<Node> Rows()
        {
            for (var row = 0; row < GoalTrack.Rows; row++)
            {
                var pass = Btn_Lvpacks_Pass.Build(track, row, claim);
                shop.GoalRows.Add(pass);
                yield return pass.Node;
            }
        }

        var page = Ui.Column(
            ProductTile.Build(shop, track.Product),
            Ui.Row(
                Ui.Text(ShopCaptions.ForEveryone, Style.Heading.Centred.In(Palette.Sky)),
                Ui.Text(ShopCaptions.WithPack, Style.Heading.Centred.In(Palette.Gold))),
            Ui.ScrollInSteps(RowsAFrame, Rows()));
        return new Tab(index, ShopCaptions.Goal.Format(track.Number), page);
    }
}
