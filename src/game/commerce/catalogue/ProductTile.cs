namespace Gunwagon.Game.Commerce;

/// <summary>Offers one product: from its level on, and only while its counter is 0.</summary>
public sealed class ProductTile : Redrawn
{
    public required int Index { get; init; }

    public required ClaimButton Button { get; init; }

    public static Node Build(Shop_Script shop, int index)
    {
        var product = Catalogue.Products[index];
        var button = new ClaimButton($"Product {index}", ShopCaptions.Free, () => Claim(index), ShopCaptions.Level(product.Level));
        var title = Ui.Lines(
            Ui.Text(ShopCaptions.ProductName(index), Style.Heading.Sized(27f)),
            Ui.Text(ProductId.Daily.Contains(index) ? ShopCaptions.FreeDaily : ShopCaptions.FreeOnce, Style.Accent));
        var tile = Ui.ListRow(
                ShopUi.Picture($"product_{index}", 140f, Palette.Gold),
                Ui.Column(Ui.Row(title, button.Node), Contents(shop, index).Height(ShopUi.GoodsHeight)))
            .Height(172f).With(new ProductTile { Index = index, Button = button }, out var component);
        shop.ProductTiles.Add(component);
        return tile;
    }

    /// <summary>
    /// A page of the daily products or of all the others, in the order in which they open. Its tiles are built when it is first
    /// shown; until then the shop has none of them to redraw.
    /// </summary>
    public static Node Page(Shop_Script shop, bool daily) => Ui.OnDemand(() => Drawn(
        shop,
        Ui.Scroll(Catalogue.Page(daily).OrderBy(index => Catalogue.Products[index].Level).Select(index => Build(shop, index)))));

    /// <summary>Shows the event's material on tiles just built, as the shop does on the others when an event starts or ends.</summary>
    public static Node Drawn(Shop_Script shop, Node page)
    {
        shop.SetUI_Shop_Event();
        return page;
    }

    public override void SetUI()
    {
        // A coupon may grant a product before its level.
        var owned = Catalogue.Owns(Index);
        Button.Show(locked: !owned && !Catalogue.IsDue(Index), owned);
    }

    private static void Claim(int index)
    {
        if (State_Manager.instance.UI_ACTIVE)
        {
            Shop_Script.instance.BuySuccess(index);
        }
    }

    private static Node Contents(Shop_Script shop, int index)
    {
        var product = Catalogue.Products[index];
        if (product.Gems == 0)
        {
            return Ui.Text(ShopCaptions.ProductNote(index), Style.Dim.Wrapped(2));
        }

        var goods = ShopUi.Goods(product.WithGems(product.Goods));
        if (product.EventMaterial > 0)
        {
            goods.Add(ShopUi.Good(ItemGrant.Material(MaterialId.FirstEvent, product.EventMaterial), out var slot).Hidden());
            shop.ON_EVENT_MAT_ITEMS.Add(slot);
        }

        return goods;
    }
}
