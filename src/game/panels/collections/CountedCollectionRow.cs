/*
 * Lays out and draws the entries whose progress is a count set against a need. The constructor
 * puts the bonus label and the three action buttons of the base classes into an EntryProgress and
 * adds its picture to Tiles, so that it sparkles on a raise. On each redraw, CollectionRow.SETUI
 * calls Show with the price, whose first charge is the count and whose second, if there is one, is
 * the material.
 */
namespace Gunwagon.Game.Panels;

/// <summary>An entry that counts kills, souls or copies of one monster, turret or skin, and takes a material for each level.</summary>
public abstract class CountedCollectionRow : CollectionRow
{
    private static readonly NumberedText Levels = new("LV.");

    private readonly EntryProgress progress;
    private readonly PriceButton BTN_UPGRADE;
    private LastShown<(double Held, int Need, bool Capped)> count;

    protected CountedCollectionRow(CollectionKind kind, int entry)
        : base(kind, entry)
    {
        progress = new(Label_SP_INDEX_VALUE, Actions(Ui.Price(out BTN_UPGRADE, "", toupgrade_collection, TurretCaptions.LevelUp)));
        Tiles.Add(progress.Tile);
        Lay(progress.Node);
    }

    protected abstract override CountedRow Row { get; }

    protected abstract string Picture { get; }

    protected abstract int Rare_CL { get; }

    protected override Sprite UpgradeFace => BTN_UPGRADE.Face;

    protected override void Show(Charge[] price)
    {
        var counted = price[0];
        ShowTitle(NameOf(Row.S_SCO_NAME_INT), Title, Bool_Active_Collection);
        progress.Tile.Show(Picture, Rules.Get_Color_Star(Rare_CL));
        progress.Tile.Number.Text = ItemTile.Numbers[counted.Index];
        progress.Level.Text = Levels[Now_Lv];
        // Capped is part of the key because reaching the cap changes the text from held and needed
        // to held alone, even if both numbers stay the same.
        if (count.Differs((counted.Held, counted.Need, Capped)))
        {
            (progress.Count.Text, progress.Count.Color) =
                Capped ? (NumberText.Whole(counted.Held), Palette.Dim) : (counted.HeldOfNeed(spaced: true), Palette.Text);
        }

        // 30 held of 120 needed gives 0.25. At the cap the bar is full whatever the count.
        progress.Bar.Value = Capped ? 1f : (float)(counted.Held / counted.Need);
        progress.Bar.Color = Capped ? Rules.Get_Color_Gray_Dark() : Bool_Active_Collection ? Palette.Violet : Rules.Get_Color_Orange();
        // Matches a price of exactly two charges; with any other number the button keeps its last
        // material.
        if (price is [_, var material])
        {
            ShowMaterial(BTN_UPGRADE, material);
        }
    }
}
