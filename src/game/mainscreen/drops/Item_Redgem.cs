/*
 * Holds a ruby count for Collect, which runs after two seconds, and not for battle drops.
 */
namespace Gunwagon.Game.MainScreen;

/// <summary>A dropped ruby.</summary>
public sealed class Item_Redgem() : Pickup(seconds: 2f)
{
    public int GETREDGEM { get; private set; } = 1;

    public void Set_Item(int numb) => GETREDGEM = numb;

    protected override void Collect() => UIEF_W_Script.instance.Make_Redgem_UI(Node.Position, GETREDGEM);
}
