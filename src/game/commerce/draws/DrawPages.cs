/*
 * Lays out three shop pages: turret draws for boxes, gems or purple gems, piece draws by star, and
 * stone draws for gems. Taps go to Shop_Script or to the row of Btn_Draw_Turret_Piece. While
 * Turrets builds its page it also fills the button arrays of the Shop_Item_Manager it is given, so
 * that manager must already hold its draw counts and box prices.
 */
namespace Gunwagon.Game.Commerce;

/// <summary>Builds the pages of the turret, piece and stone draws.</summary>
internal static class DrawPages
{
    private const int HighestStar = 7;

    private static DataBaseScript Rules => DataBaseScript.instance;

    public static Node Turrets(Shop_Script shop, Shop_Item_Manager prices)
    {
        // One index serves for the draw count, the box price, the button's slot and the argument
        // of the purchase, so these arrays must keep the same order.
        var types = Enumerable.Range(0, prices.DRAW_TR_NUMB.Length);
        // The out argument puts each new button into the caller's array, but only as the lazy
        // sequence is walked.
        IEnumerable<Node> Buttons(PriceButton[] buttons, string currency, Action<int> buy) =>
            types.Select(type => ShopUi.Buy(out buttons[type], currency, prices.DRAW_TR_NUMB[type], buy, type));

        return Ui.Scroll(
            ShopUi.DrawCard(
                "shop_turret_box",
                Palette.Buy,
                ShopCaptions.BoxDraw,
                BTN_Persent.Build(BTN_Persent.BoxTurrets),
                types.Select(type => BoxButton(shop, prices, type))),
            ShopUi.DrawCard(
                "shop_turret_gem",
                Palette.Sky,
                ShopCaptions.GemDraw,
                BTN_Persent.Build(BTN_Persent.GemTurrets),
                Buttons(prices.Sprite_Btn_Buy_Draw_Turret_Gem, "Icon_Gem", shop.tobuy_tr_gem)),
            ShopUi.DrawCard(
                "shop_turret_purple",
                Palette.Violet,
                ShopCaptions.PurpleDraw,
                Ui.Well(Stars(Shop_Script.PurpleDrawStar, 30f), Ui.Text("100%", Style.Heading.Centred)).Gap(0f).Pad(Ui.Gap),
                Buttons(prices.Sprite_Btn_Buy_Draw_Turret_Pgem, GearDrawPages.PurpleGem, shop.tobuy_tr_pgem)));
    }

    public static Node Pieces(GameScript_Lobby lobby) => Ui.Scroll([
        Ui.Note(ShopCaptions.PieceNote),
        .. Enumerable.Range(1, HighestStar).Select(star => Btn_Draw_Turret_Piece.Build(lobby, star)),
    ]);

    public static Node Stones(GameScript_Lobby lobby, Shop_Script shop) => Ui.Scroll(
        ShopUi.DrawCard(
            "shop_stones",
            Palette.Sky,
            ShopCaptions.StoneDraw,
            BTN_Persent.Build(BTN_Persent.GemStones),
            StoneButton(1, "x1", shop.buy_stone_by_gem),
            StoneButton(10, "x10 +1", shop.buy_stone_by_gem10),
            StoneButton(50, "x50 +5", shop.buy_stone_by_gem50)),
        Ui.Note(ShopCaptions.StoneNote),
        Ui.Grid(2, Enumerable.Range(1, HighestStar).Select(star =>
            Ui.Card(Stars(star, 26f), lobby.MaterialCounter(Rules.Get_Need_Material_With_Star(star).Index)).Gap(4f))));

    public static Node Stars(int count, float size) => Ui.Row(Enumerable.Range(0, count).Select(_ => Ui.Icon("star_full", size))).Gap(0f);

    private static Node BoxButton(Shop_Script shop, Shop_Item_Manager prices, int type)
    {
        var node = ShopUi.Buy(out var button, "Icon_Box_1", prices.DRAW_TR_NUMB[type], shop.tobuy_tr_giftbox, type);
        // Label_Now is the button's own price label, so Btn_Check_Box replaces the price with held
        // and needed boxes, such as "3/5".
        var check = new Btn_Check_Box
        {
            Needbox = prices.PRICE_TR_BOX[type],
            Sprite_Btn_Buy = node,
            Label_Now = button.Price,
            REDICON = Ui.Dot(),
        };
        // The dot is added to the button that it marks, and the attached check is kept in the slot
        // of its type.
        return node.Add(check.REDICON).With(check, out prices.Sprite_Btn_Buy_Draw_Turret_Box[type]);
    }

    private static Node StoneButton(int paidDraws, string caption, Action buy)
    {
        // Only the paid draws are charged, not the extra ones in the caption: at 30 gems a draw,
        // "x10 +1" costs 300.
        var price = paidDraws * Rules.Draw_Stone_Gem_Price();
        var node = Ui.Price(out var button, "Icon_Gem", buy, caption);
        button.Price.Text = NumberText.Whole(price);
        // Btn_Check_Gem only dims the button by the gems held; the price text is written once,
        // above.
        return node.With(new Btn_Check_Gem { NeedGem = price, Sprite_Btn_Buy = node });
    }
}
