/*
 * Shows one entry of the material collection as a row of tiles, one for each material it asks for.
 * The constructor makes the tiles from the price, Show fills them from the current price, and
 * registering or raising the entry is left to Lobby_Collection.
 */
namespace Gunwagon.Game.Panels;

/// <summary>An entry of the material collection, which takes up to five materials at once.</summary>
public sealed class BTN_MatCollect : CollectionRow
{
    private const float TileHeight = 116f;

    public BTN_MatCollect(int entry)
        : base(CollectionKind.Materials, entry)
    {
        // The null level asks for the registering price. Empty materials are left out of it
        // whatever the level, so the tiles match one to one with the prices that Show receives
        // later.
        Tiles.AddRange(Kind.Price(entry, null).Select(_ => new ItemTile(TileHeight)));
        var upgrade = Ui.Face(Palette.Buy, out var face, Ui.Text(TurretCaptions.LevelUp, Style.Button)).OnClick(toupgrade_collection);
        // Set only after the base constructor has finished, so that constructor must not rely on
        // it.
        UpgradeFace = face;
        Lay(
            Ui.Grid(Row.Materials.Length, Tiles.Select(tile => tile.Node.Pad(6f, 4f))),
            Ui.Row(Label_SP_INDEX_VALUE, Actions(upgrade).Height(Ui.ButtonHeight)));
    }

    protected override RefMatCollect Row => DataTableManager.Instance.refMatCollect[SCL_Numb];

    protected override Sprite UpgradeFace { get; }

    public override void toenable_collection() => Lobby_Collection.instance.toenable_mat_collection(SCL_Numb);

    public override void toupgrade_collection() => Lobby_Collection.instance.toupgrade_mat_collection(SCL_Numb);

    protected override void Show(Charge[] price)
    {
        ShowTitle(NameOf(Row.S_SCO_NAME_INT), Bool_Active_Collection ? $"{Title} (Lv.{Now_Lv})" : Title, Bool_Active_Collection);
        foreach (var (tile, material) in Tiles.Zip(price))
        {
            tile.ShowMaterial(material.Index);
            tile.Number.Text = ItemTile.Numbers[material.Index];
            // At the cap there is nothing more to pay, so the count is cleared.
            tile.Count.Text = Capped ? "" : material.HeldOfNeed(spaced: false);
        }
    }
}
