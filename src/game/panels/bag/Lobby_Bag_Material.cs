namespace Gunwagon.Game.Panels;

/// <summary>A material in a plain frame, for the event keepsakes, none of which is worth more than another.</summary>
public sealed class Lobby_Bag_Material(int Index, ItemTile tile) : Component
{
    public static Node Build(int material) => ItemTile.With(tile => new Lobby_Bag_Material(material, tile));

    public void SetUI_Img()
    {
        tile.Show(DataBaseScript.instance.Get_Sprite_Name_Material(Index), DataBaseScript.instance.Get_Color_Star(1));
        (tile.Number.Text, tile.Count.Text) = (ItemTile.TitledNumbers[Index], $"{DataManager.Record.material_etc[Index]}");
    }

    protected override void OnShow() => SetUI_Img();
}
