/*
 * Redraws its tile from the player's record on each show, fading the frame at a count of zero, and
 * makes the count's text again only when the number has changed.
 */
namespace Gunwagon.Game.Panels;

/// <summary>A material in the bag, framed by its rarity.</summary>
public sealed class Btn_Material(int num, ItemTile tile) : Component
{
    private LastShown<int> count;

    public static Node Build(int material) => ItemTile.With(tile => new Btn_Material(material, tile));

    public void SetData()
    {
        var held = DataManager.Record.material_etc[num];
        tile.ShowMaterial(num, held > 0);
        tile.Number.Text = ItemTile.TitledNumbers[num];
        if (count.Differs(held))
        {
            tile.Count.Text = DataBaseScript.instance.Get_String_Number_Gold(held);
        }
    }

    protected override void OnShow() => SetData();
}
