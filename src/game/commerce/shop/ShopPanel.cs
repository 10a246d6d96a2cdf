/*
 * Creates the shop's three managers, builds the nested tab pages around them, and wraps the result
 * in a full lobby panel. The managers come first because the pages bind buttons to their methods
 * and store widgets in them.
 */
namespace Gunwagon.Game.Commerce;

/// <summary>Builds the shop and puts its managers into the lobby.</summary>
public static class ShopPanel
{
    public static Node Build(GameScript_Lobby lobby)
    {
        // Shop_Item_Manager works out its prices in its constructor, so DataBaseScript.instance
        // has to be set before this line.
        var (shop, prices, gear) = (new Shop_Script(), new Shop_Item_Manager(), new Draw_Tb_Manager());
        lobby.Managers.With(shop).With(prices).With(gear);

        // A tab's number is not its position: Packs stands first with number 1, and Daily second
        // with number 0. Reordering the list must leave the numbers as they are.
        var offers = lobby.UI_STATE_MID_T_SHOP.Build(
            new Tab(1, ShopCaptions.Packs, ProductTile.Page(shop, daily: false)),
            new Tab(0, ShopCaptions.Daily, ProductTile.Page(shop, daily: true)),
            new Tab(3, ShopCaptions.Free, ItemPages.Free(shop)),
            new Tab(2, ShopCaptions.Goal.Format(1), GoalRow.Page(shop, GoalTrack.First, shop.get_reward_goalpack)),
            new Tab(4, ShopCaptions.Goal.Format(2), GoalRow.Page(shop, GoalTrack.Second, shop.get_reward_goalpack_2)));
        var draws = lobby.UI_STATE_MID2_T_SHOP.Build(
            new Tab(0, FeedbackCaptions.Pieces, DrawPages.Pieces(lobby)),
            new Tab(1, ShopCaptions.Stones, DrawPages.Stones(lobby, shop)),
            new Tab(3, ShopCaptions.Turrets, DrawPages.Turrets(shop, prices)));
        var gearDraws = lobby.UI_STATE_4_3_Summon.Build(
            new Tab(0, ShopCaptions.Boosters, GearDrawPages.Boosters(shop, gear)),
            new Tab(1, ShopCaptions.Skins, GearDrawPages.Skins(lobby, shop, gear)));
        var tabs = lobby.UI_STATE_T_SHOP.Build(
            new Tab(0, ShopCaptions.Offers, offers),
            new Tab(1, ShopCaptions.Draws, draws),
            new Tab(2, ShopCaptions.Items, ItemPages.ForSale(lobby, shop, prices)),
            new Tab(3, ShopCaptions.Gear, gearDraws));

        // The last two arguments add counters for turret boxes and purple gems to the panel.
        return LobbyPanel.Full(
            lobby,
            LobbyCaptions.Panel(PanelId.Shop),
            tabs,
            lobby.Label_TurretBox.Counter("Icon_Box_1").Width(160f),
            lobby.MaterialCounter(MaterialId.PurpleGem).Width(180f));
    }
}
