namespace Gunwagon.Game.Commerce;

/// <summary>The pieces that the shop's pages share.</summary>
internal static class ShopUi
{
    public const float GoodsHeight = 72f;
    public const float RowButtonWidth = 164f;

    private const float UnaffordableAlpha = 0.5f;

    public static Node Picture(string sprite, float size, Color light) =>
        Ui.Stack(Ui.Glow(light.WithAlpha(0.35f), size * 1.15f), Ui.Icon(sprite, size)).Size(size);

    public static Node Goods(IEnumerable<ItemGrant> goods) => Ui.Row(goods.Select(item => Good(item, out _))).Gap(5f).Justify(Align.Start);

    /// <summary>An item in a frame of its colour, wide enough for a count of seven digits.</summary>
    public static Node Good(ItemGrant item, out ItemSlot slot)
    {
        var items = DataBaseScript_Eq.instance;
        var node = Ui.Slot(out slot, GoodsHeight).Width(96f);
        var count = item.Count > 1 ? NumberText.Whole(item.Count) : "";
        slot.Show(items.Get_Sprite_Name_Equipment(item.Type, item.Index), items.Get_Color_Equipment(item.Type, item.Index), count);

        // A turret's picture leaves room around it for turning.
        slot.Icon.Node.Scaled(item.Type == ItemType.Turret ? 1.3f : 1f);
        return node;
    }

    /// <summary>A price button that passes a number to its handler, and is named after both.</summary>
    public static Node Buy(out PriceButton button, string currency, int count, Action<int> handler, int number) =>
        Ui.Price(out button, currency, () => handler(number), Times(count)).Named($"{handler.Method.Name} {number}");

    public static string Times(int count) => $"x{count}";

    /// <summary>A draw: its picture beside a title and its odds, over its buttons.</summary>
    public static Node DrawCard(string picture, Color light, string title, Node odds, params IEnumerable<Node> buttons) =>
        Ui.Card(
            Ui.Row(Picture(picture, 146f, light), Ui.Column(Ui.Text(title, Style.Heading.Sized(28f)), odds)).Gap(14f),
            Ui.Row(buttons).Gap(16f));

    /// <summary>A list row with a title, a line under it, and narrow buttons.</summary>
    public static Node OfferRow(Node picture, string title, Node note, params IEnumerable<Node> buttons) =>
        Ui.ListRow([picture, Ui.Lines(Ui.Text(title, Style.Heading), note), .. buttons.Select(button => button.Size(RowButtonWidth, 76f))])
            .Gap(10f);

    public static void ShowPrice(this PriceButton button, int price, int held) => button.Offer(price, held, UnaffordableAlpha);
}
