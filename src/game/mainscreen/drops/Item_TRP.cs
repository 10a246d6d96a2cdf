namespace Gunwagon.Game.MainScreen;

/// <summary>A dropped turret or turret piece, glowing in the colour of its star. It never pays anything itself.</summary>
public sealed class Item_TRP() : Pickup(seconds: 2f)
{
    public required Sprite Sprite_Item_Glow { get; init; }

    public int MAT_INDEX { get; private set; } = 1;

    public void Set_Item(int index)
    {
        MAT_INDEX = index;
        Sprite_Item_Glow.Color = DataBaseScript.instance.Get_Color_by_tr(index);
    }

    protected override void Collect()
    {
    }
}
