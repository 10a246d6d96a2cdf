/*
 * Lays out two scrolling pages of purchase rows and hands their buttons to the draw manager while
 * doing so. Buy and TicketRow write each price button straight into one of the manager's arrays,
 * so those arrays must exist and reach the index used before a page is built. Offer makes a row
 * with one button per entry of ShortRuns, and Videos fills such a row with the shop's cool-down
 * slots instead of prices. A press passes the draw type or ticket kind to the method given.
 */
namespace Gunwagon.Game.Commerce;

/// <summary>Builds the pages of the booster and skin draws.</summary>
internal static class GearDrawPages
{
    public const string PurpleGem = "m_99";

    /// <summary>
    /// These are draw types, not numbers of draws: Draw_Tb_Manager.RunLength turns a type into its
    /// run. The skin gem card goes one further, to type 3.
    /// </summary>
    private static readonly int[] ShortRuns = [1, 2];

    public static Node Boosters(Shop_Script shop, Draw_Tb_Manager gear)
    {
        // Button and marker lie in one stack and share the type as index, so the manager can swap
        // one for the other.
        Node DailyButton(int type) => Ui.Stack(
            Buy(gear.Sprite_Btn_Buy_Tb_Gem, "Icon_Gem", gear.tobuy_tb_gem, type).Width(ShopUi.RowButtonWidth),
            Ui.Marker(ShopCaptions.Tomorrow, Palette.Dim).As(out gear.Btn_Buyed_TB_Gem[type]));

        gear.TBVIEW_SCRIPT = UI_TB_VIEW.Build();
        return Ui.Scroll(
            gear.TBVIEW_SCRIPT,
            Offer("shop_tbs", ShopCaptions.ForPurpleGems, ShopCaptions.NoLimit, type =>
                Buy(gear.Sprite_Btn_Buy_Tb_P_Gem, PurpleGem, gear.tobuy_tb_mat, type)),
            Offer("shop_tb", ShopCaptions.ForGems, ShopCaptions.OnceADay, DailyButton),
            Videos(shop, FreeItem.Tb, type => shop.toview_video(FreeItem.Tb + type - 1)));
    }

    public static Node Skins(GameScript_Lobby lobby, Shop_Script shop, Draw_Tb_Manager gear) => Ui.Scroll([
        ShopUi.DrawCard(
            "shop_skins",
            Palette.Violet,
            ShopCaptions.SkinDraw,
            BTN_Persent.Build(BTN_Persent.GemSkins),
            Enumerable.Range(1, 3).Select(type => Buy(gear.Sprite_Btn_Buy_Skin_Gem, "Icon_Gem", gear.tobuy_skin_gem, type))),
        Videos(shop, FreeItem.Skin, gear.tobuy_skin_ads),
        .. Enumerable.Range(1, Draw_Tb_Manager.TicketKinds).Select(kind => TicketRow(lobby, gear, kind)),
    ]);

    /// <summary>
    /// The type has three uses here: slot in the array, key to the run length, and argument of the
    /// press.
    /// </summary>
    private static Node Buy(PriceButton[] buttons, string currency, Action<int> buy, int type) =>
        ShopUi.Buy(out buttons[type], currency, Draw_Tb_Manager.RunLength(type), buy, type);

    private static Node Offer(string picture, string title, string note, Func<int, Node> button) =>
        ShopUi.OfferRow(Ui.Icon(picture, 80f), title, Ui.Text(note, Style.Dim), ShortRuns.Select(button));

    /// <summary>The single draw has cool-down slot <paramref name="firstItem"/>, and the run of eleven the next.</summary>
    private static Node Videos(Shop_Script shop, int firstItem, Action<int> watch) =>
        Offer("shop_video", ShopCaptions.ForVideo, ShopCaptions.Free, type =>
            shop.AddFreeItem(firstItem + type - 1, ShopUi.Times(Draw_Tb_Manager.RunLength(type)), () => watch(type)));

    private static Node TicketRow(GameScript_Lobby lobby, Draw_Tb_Manager gear, int kind)
    {
        // Kind 1 shows ticket sm_1 and stands for star 2. The kind, not the star, indexes the
        // label and both button arrays.
        var (ticket, star) = ($"sm_{kind}", kind + 1);
        return ShopUi.OfferRow(
            Ui.Slot(ticket).Add(lobby.Label_Skin_Material[kind].Label(Style.Badge.Right).Pin(y: Align.End)),
            DataBaseScript.instance.Get_String_Rare_Name(star),
            DrawPages.Stars(star, 26f).Justify(Align.Start),
            ShopUi.Buy(out gear.Sprite_Btn_Buy_Skin_Ticket[kind], ticket, 1, gear.tobuy_skin_ticket, kind),
            ShopUi.Buy(out gear.Sprite_Btn_Buy_Skin_Ticket_11x[kind], ticket, 11, gear.tobuy_skin_ticket_11x, kind));
    }
}
