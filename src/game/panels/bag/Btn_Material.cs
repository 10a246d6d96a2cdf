namespace Gunwagon.Game.Panels;

/// <summary>A material in the bag, framed by its rarity.</summary>
public sealed class Btn_Material(int num, ItemTile tile) : Component
{
    public static Node Build(int material) => ItemTile.With(tile => new Btn_Material(material, tile));

    public void SetData()
    {
        var held = DataManager.Record.material_etc[num];
        tile.ShowMaterial(num, held > 0);
        (tile.Number.Text, tile.Count.Text) = (ItemTile.TitledNumbers[num], DataBaseScript.instance.Get_String_Number_Gold(held));
    }

    protected override void OnShow() => SetData();
}
