/*
 * Gives the rows of the collection lists their common frame: a title band, a bonus label, and
 * helpers for names, material prices and effects. A subclass builds its body and passes it to Lay,
 * which joins band, body and component into one node. Redraws arrive through SetUI, which forwards
 * to the subclass's SETUI; managers also call SETUI directly.
 */
namespace Gunwagon.Game.Panels;

/// <summary>A row that earns a lasting bonus, under a title band that turns green once the bonus counts.</summary>
public abstract class EntryRow : Redrawn
{
    private readonly Node band;
    private readonly Sprite Sprite_Top_Color;
    private readonly Label Label_Name;
    private readonly Label subjectLabel;
    private LastShown<(int Index, double Held, int Need)> price;

    protected EntryRow(int entry)
    {
        SCL_Numb = entry;
        band = Ui.Row(Ui.Label(out subjectLabel, Style.Button.Left.Sized(22f)), Ui.Label(out Label_Name, Style.Badge.Right))
            .Pad(12f, 0f).Height(36f).Backed("ui_round", Palette.Edge, out Sprite_Top_Color);
        // Created here but not placed in the band, so the subclass has to put it into the body
        // that it lays out.
        Label_SP_INDEX_VALUE = Ui.Label(out _, Style.Heading).Require<Label>();
    }

    public int SCL_Numb { get; protected set; }

    protected Label Label_SP_INDEX_VALUE { get; }

    /// <summary>The pictures that sparkle when the entry is raised.</summary>
    protected List<ItemTile> Tiles { get; } = [];

    public sealed override void SetUI() => SETUI();

    public abstract void SETUI();

    public void UIEF_ON(int effect) => Tiles.ForEach(tile => UIEF_W_Script.instance.UIEF_ON(effect, tile.Node));

    protected static string NameOf(int nameId) => DataTableManager.Instance.GetCsv_Name(nameId);

    /// <summary>Shows the material that a level takes on the row's button.</summary>
    protected void ShowMaterial(PriceButton button, Charge material)
    {
        button.Icon.Name = Rules.Get_Sprite_Name_Material(material.Index);
        // The text is built again when the material, the stock or the need changes. The colour is
        // set outside this check, at each call.
        if (price.Differs((material.Index, material.Held, material.Need)))
        {
            button.Price.Text = $"{NumberText.Whole(material.Held)} / {NumberText.Whole(material.Need)}";
        }

        button.Price.Color = material.Covered ? Palette.Text : Palette.Danger;
    }

    /// <summary>
    /// To be called once from the subclass's constructor, after the parts of the body exist.
    /// </summary>
    protected void Lay(params IEnumerable<Node> body) =>
        Ui.Lines(band, Ui.Column(body).Pad(10f, Ui.Gap)).Backed(Palette.Row).Named($"Entry {SCL_Numb}").With(this);

    protected void ShowTitle(string subject, string name, bool earning)
    {
        (subjectLabel.Text, Label_Name.Text) = (subject, name);
        Sprite_Top_Color.Color = earning ? Rules.Get_Color_Green_Dark() : Palette.Edge;
    }
}
