/*
 * Builds two shop pages whose buttons call the shop's controllers. Free lays out tiles around
 * buttons from Shop_Script.AddFreeItem, which keeps them and drives their cool-down. ForSale lists
 * automatic fire and two ticket rows, and hands their widgets back through BTN_ITEM_P,
 * BTN_ITEM_P_BUYED and Sprite_Btn_Buy_Ticket. It has to run before the controllers' first frame,
 * which sets prices and visibility on those widgets.
 */
namespace Gunwagon.Game.Commerce;

/// <summary>Builds the shop's page of free items and its page of items for gems.</summary>
internal static class ItemPages
{
    public static Node Free(Shop_Script shop)
    {
        // Each call also registers a button with the shop, so building the page twice for one shop
        // would leave two buttons per item in its list.
        Node Tile(int item, string picture, string goods)
        {
            // The gift has no video, so its button goes straight to payment; the other items pass
            // their number to the video.
            Action take = item == FreeItem.Gift ? shop.toend_0_free_get_gem : () => shop.toview_video(item);
            return Ui.Card(
                    ShopUi.Picture(picture, 92f, Palette.Sky),
                    Ui.Text(goods, Style.Body.Centred),
                    shop.AddFreeItem(item, ShopCaptions.Free, take).Height(60f))
                .Gap(2f).Pad(10f, 6f, 10f, 8f);
        }

        return Ui.ScrollGrid(
            3,
            Tile(FreeItem.Gift, "shop_free", ShopCaptions.GemCount.Format(Shop_Script.GiftGems)),
            Tile(FreeItem.Gems, "shop_gem", ShopCaptions.GemCount.Format(Shop_Script.VideoGems)),
            Tile(FreeItem.MoreGems, "shop_gems", ShopCaptions.GemCount.Format(Shop_Script.MoreVideoGems)),
            Tile(FreeItem.Rubies, "shop_ruby", ShopCaptions.RubyCount.Format(Shop_Script.VideoRubies)),
            Tile(FreeItem.PurpleGems, "shop_purple_gem", PurpleGems(Shop_Script.VideoPurpleGems)),
            Tile(FreeItem.MorePurpleGems, "shop_purple_gems", PurpleGems(Shop_Script.MoreVideoPurpleGems)),
            Tile(FreeItem.Piece, "shop_piece", ShopCaptions.PieceDraw),
            Tile(FreeItem.Pieces, "shop_pieces", $"{ShopCaptions.PieceDraw} {ShopUi.Times(10)}"),
            Tile(FreeItem.DefenseTicket, "shop_ticket_defense", ShopCaptions.DefenseTicket).With(TicketAnchor(GameMode.Defense)),
            Tile(FreeItem.Stone, "shop_stone", ShopCaptions.StoneDraw),
            Tile(FreeItem.Stones, "shop_stones", $"{ShopCaptions.StoneDraw} {ShopUi.Times(11)}"),
            Tile(FreeItem.RaidTicket, "shop_ticket_raid", ShopCaptions.RaidTicket).With(TicketAnchor(GameMode.BossRaid)));
    }

    public static Node ForSale(GameScript_Lobby lobby, Shop_Script shop, Shop_Item_Manager prices) => Ui.Scroll(
        AutoFire(shop),
        Tickets(prices, GameMode.Defense, "shop_ticket_defense", ShopCaptions.DefenseTicket, lobby.Label_Ticket_Shop_Def),
        Tickets(prices, GameMode.BossRaid, "shop_ticket_raid", ShopCaptions.RaidTicket, lobby.Label_Ticket_Shop_Br),
        Ui.Note(ShopCaptions.TicketNote));

    /// <summary>
    /// VideoPurpleGems, which is (1, 3), is put into the caption as "1-3".
    /// </summary>
    private static string PurpleGems((int Least, int Most) range) => ShopCaptions.PurpleGemCount.Format($"{range.Least}-{range.Most}");

    private static EffectAnchor TicketAnchor(int mode) => new(Anchor.UI_MOVE_TICKET_BUY, mode);

    private static Node AutoFire(Shop_Script shop)
    {
        // Ui.Price fills buy before the argument of With is evaluated, so the gem check can
        // already refer to the button's node.
        shop.BTN_ITEM_P = Ui.Price(out var buy, "Icon_Gem", shop.buy_auto)
            .With(new Btn_Check_Gem { NeedGem = Shop_Script.AutoFirePrice, Sprite_Btn_Buy = buy.Node });
        buy.Price.Text = NumberText.Whole(Shop_Script.AutoFirePrice);
        shop.BTN_ITEM_P_BUYED = Ui.Marker(ShopCaptions.Owned, Palette.Good).Size(Ui.PriceWidth, Ui.ActionHeight);
        var note = ShopCaptions.AutoFireNote.Format(Catalogue.Products[ProductId.AdFree].Level);
        // Both faces take the same place, and CheckItem_Buy_Btn later shows the one that fits the
        // ownership flag.
        var offer = Ui.Stack(shop.BTN_ITEM_P, shop.BTN_ITEM_P_BUYED);
        return Card("shop_auto", Palette.Buy, Title(ShopCaptions.AutoFire), Ui.Text(note, Style.Dim.Wrapped(3)), offer.Pin(Align.End));
    }

    private static Node Tickets(Shop_Item_Manager prices, int mode, string picture, string title, Readout held)
    {
        // The 1 and 10 only label the buttons as x1 and x10. The amounts sold are set in
        // Buy_Ticket and Buy_Ticket_10, so change both together. The mode is the number passed to
        // the handler.
        var buy = Ui.Row(
            ShopUi.Buy(out var one, "Icon_Gem", 1, prices.Buy_Ticket, mode),
            ShopUi.Buy(out var ten, "Icon_Gem", 10, prices.Buy_Ticket_10, mode));
        // Keep this order: SetUI_Items prices the first button at 50 gems and the second at 500.
        prices.Sprite_Btn_Buy_Ticket.Add((one, ten));
        var offer = Btn_Check_Ticket_Btn.Build(mode, buy.Gap(16f), Ui.Marker(ShopCaptions.Full, Palette.Good).Size(Ui.PriceWidth, Ui.ActionHeight));
        var count = held.Counter($"ticket_{mode}").Width(180f).Pin(Align.Start);
        return Card(picture, Palette.Sky, Title(title), count, offer.Pin(Align.End)).With(TicketAnchor(mode));
    }

    private static Node Title(string text) => Ui.Text(text, Style.Heading.Sized(28f));

    private static Node Card(string picture, Color light, params IEnumerable<Node> lines) =>
        Ui.ListRow(ShopUi.Picture(picture, 190f, light), Ui.Column(lines).Gap(14f)).Pad(14f).Height(260f);
}
