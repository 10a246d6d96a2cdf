/*
 * Shows and carries one material index: Set_Item picks the picture and glow from it, and Collect
 * later hands the same index to the lobby's counters, a step that battle drops never reach.
 */
namespace Gunwagon.Game.MainScreen;

/// <summary>A dropped material, glowing in the colour of its rarity.</summary>
public sealed class Item_Material() : Pickup(seconds: 2f)
{
    public required Sprite Sprite_Item { get; init; }

    public required Sprite Sprite_Item_Glow { get; init; }

    public int MAT_INDEX { get; private set; } = 1;

    public void Set_Item(int index)
    {
        MAT_INDEX = index;
        Sprite_Item.Name = DataBaseScript.instance.Get_Sprite_Name_Material(index);
        Sprite_Item_Glow.Color = DataBaseScript.instance.Get_Color_Material(index);
    }

    protected override void Collect() => UIEF_W_Script.instance.Make_Mat_UI(Node.Position, MAT_INDEX);
}
