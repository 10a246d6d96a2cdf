/*
 * Shows one material recipe and passes taps on its two buttons to Lobby_Craft_Manager, which
 * checks again, takes the cost and adds the product. SetUI_Craft fills in the stock and the price
 * whenever the row is shown, and the manager calls it on the built rows after each craft, since
 * one craft can change the stock that other rows show. CheckUI_Price dims the buttons by what the
 * player can afford.
 */
namespace Gunwagon.Game.Panels;

/// <summary>One recipe: what it takes, what it makes, and buttons for one unit and for ten.</summary>
public sealed class Btn_Craft_Material : Component
{
    private const float Unaffordable = 0.3f;
    private const float TileSize = 104f;

    private readonly ItemTile source = new(TileSize);
    private readonly ItemTile product = new(TileSize);
    private readonly Label Label_Need_Mat;
    private readonly Label Label_Price_Gold;
    private readonly Sprite Sprite_Craft_Btn;
    private readonly Sprite Sprite_Craft_Btn_10x;
    /// <summary>
    /// Tells whether one unit is affordable, as of the last CheckUI_Price.
    /// </summary>
    private bool Bool_Can_Craft;

    public Btn_Craft_Material(int material)
    {
        static Node Button(int units, out Sprite face, Action click) =>
            Ui.Face(Palette.Buy, out face, Ui.Lines(Ui.Icon("icon_craft", 38f), Ui.Text($"x{units}", Style.Button)))
                .Size(84f, 92f).OnClick(click);

        // Has to be set before Recipe is read below, because Recipe looks itself up by Numb.
        Numb = material;
        var name = DataTableManager.Instance.GetCsv_Name(DataTableManager.Instance.refMaterial[material].ITEM_NAME_INT);
        var sourceSprite = DataBaseScript.instance.Get_Sprite_Name_Material(Recipe.Source);
        Ui.ListRow(
                source.Node.Width(TileSize),
                Ui.Icon("icon_arrow_right", 28f),
                product.Node.Width(TileSize).With(new EffectAnchor(Anchor.CraftMaterial, material)),
                Ui.Lines(
                    Ui.Text(name, Style.Heading),
                    Ui.Row(Ui.Icon(sourceSprite, 28f), Ui.Label(out Label_Need_Mat, Style.Body)),
                    Ui.Row(Ui.Icon("Icon_Gold", 28f), Ui.Label(out Label_Price_Gold, Style.Body))).Gap(3f).Pad(4f, 0f, 0f, 0f),
                Button(1, out Sprite_Craft_Btn, tocraft_material),
                Button(CraftPanel.Batch, out Sprite_Craft_Btn_10x, tocraft_material_10x))
            .Gap(6f).Height(TileSize + 20f).Named($"Recipe {material}").With(this);
    }

    /// <summary>The material that the row makes.</summary>
    public int Numb { get; }

    private MaterialRecipe Recipe => DataBaseScript.instance.NEED_MATERIAL_CRAFT(Numb);

    public void SetUI_Craft()
    {
        var (rules, held) = (DataBaseScript.instance, DataManager.Record.material_etc);
        source.ShowMaterial(Recipe.Source);
        product.ShowMaterial(Numb);
        (product.Number.Text, product.Count.Text) = (ItemTile.Numbers[Numb], rules.Get_String_Number_Gold(held[Numb]));
        // Sets the stock against the need for one unit, also for the button that makes ten.
        Label_Need_Mat.Text =
            DataBaseScript_Etc.instance.Get_String_Txt_Now_Need_Full_Craft(held[Recipe.Source], Recipe.Count, spaced: true);
        Label_Price_Gold.Text = rules.Get_String_Number_Gold(Recipe.Gold);
        CheckUI_Price();
    }

    public void CheckUI_Price()
    {
        Bool_Can_Craft = Lobby_Craft_Manager.CanAfford(Recipe, 1);
        Sprite_Craft_Btn.Alpha = Bool_Can_Craft ? 1f : Unaffordable;
        // Tested apart from the single unit: with 3 materials a unit and 12 held, the first button
        // can be lit while this one, which needs 30, is dimmed.
        Sprite_Craft_Btn_10x.Alpha = Lobby_Craft_Manager.CanAfford(Recipe, CraftPanel.Batch) ? 1f : Unaffordable;
    }

    public void tocraft_material() => Craft(1);

    public void tocraft_material_10x() => Craft(CraftPanel.Batch);

    protected override void OnShow() => SetUI_Craft();

    /// <summary>Materials and gold come in while the row is on screen, so a tap looks at them afresh.</summary>
    private void Craft(int units)
    {
        CheckUI_Price();
        // Tests for one unit whatever the tap asked for. With enough for 4, a tap on ten passes
        // here, and the manager's own CanAfford for ten units turns it down without a change.
        if (Bool_Can_Craft)
        {
            Lobby_Craft_Manager.instance.tocraft_material_numb(Numb, units);
        }
    }
}
