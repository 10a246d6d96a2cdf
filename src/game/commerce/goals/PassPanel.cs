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

    private static Tab PassTab(int index, Shop_Script shop, GoalTrack track, Action<int, bool> claim)
    {
        Btn_Lvpacks_Pass[] rows = [.. Enumerable.Range(0, GoalTrack.Rows).Select(row => Btn_Lvpacks_Pass.Build(track, row, claim))];
        shop.GoalRows.AddRange(rows);
        var page = Ui.Column(
            ProductTile.Build(shop, track.Product),
            Ui.Row(
                Ui.Text(ShopCaptions.ForEveryone, Style.Heading.Centred.In(Palette.Sky)),
                Ui.Text(ShopCaptions.WithPack, Style.Heading.Centred.In(Palette.Gold))),
            Ui.Scroll(rows.Select(row => row.Node)));
        return new Tab(index, ShopCaptions.Goal.Format(track.Number), page);
    }
}
