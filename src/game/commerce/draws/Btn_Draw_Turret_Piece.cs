/*
 * Offers 1, 10 or 50 piece draws of one star, paid in the material that the rules name for that
 * star. Build creates the row and its three buttons; a tap goes through Buy to Shop_Script and
 * then back to SetUI, which compares each price with the material held.
 */
namespace Gunwagon.Game.Commerce;

/// <summary>The row of the piece draws of one star.</summary>
public sealed class Btn_Draw_Turret_Piece : Redrawn
{
    private readonly List<(PriceButton Button, int Price)> buttons = [];

    public int Rare { get; init; } = 1;

    private Amount Need => Rules.Get_Need_Material_With_Star(Rare);

    public static Node Build(GameScript_Lobby lobby, int star)
    {
        // Rare must be set before the buttons are made, since Need, and with it their icon and
        // price, depends on it.
        var row = new Btn_Draw_Turret_Piece { Rare = star };
        var chest = Ui.Icon($"shop_chest_{star}", 80f);
        return Ui.ListRow(
                chest.With(new Btn_Draw_Turret { Numb = star, Sprite_Btn_Buy = chest }),
                Ui.Lines(DrawPages.Stars(star, 22f), lobby.MaterialCounter(row.Need.Index)).Gap(4f),
                row.Button(1, row.buy_piece_turret),
                row.Button(10, row.buy_piece_turret_10x),
                row.Button(50, row.buy_piece_turret_50x))
            .Gap(Ui.Gap).With(row);
    }

    public void buy_piece_turret() => Buy(Shop_Script.instance.buy_piece_turret);

    public void buy_piece_turret_10x() => Buy(Shop_Script.instance.buy_piece_turret_10x);

    public void buy_piece_turret_50x() => Buy(Shop_Script.instance.buy_piece_turret_50x);

    public override void SetUI()
    {
        foreach (var (button, price) in buttons)
        {
            button.Offer(price, Record.material_etc[Need.Index]);
        }
    }

    private Node Button(int draws, Action buy)
    {
        var node = Ui.Price(out var button, Rules.Get_Sprite_Name_Material(Need.Index), buy, ShopUi.Times(draws));
        // Priced without a discount: if one draw needs 5 of the material, the buttons cost 5, 50
        // and 250.
        buttons.Add((button, draws * Need.Count));
        // The star in the name tells apart the like buttons of different rows.
        return node.Width(124f).Named($"{node.Name} {Rare}");
    }

    // The shop tests the gate and the price.
    private void Buy(Action<int> draw)
    {
        draw(Rare);
        SetUI();
    }
}
