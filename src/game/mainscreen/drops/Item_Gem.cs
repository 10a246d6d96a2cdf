/*
 * Carries a gem count that goes to the lobby's counters once the drop has lain two seconds.
 */
namespace Gunwagon.Game.MainScreen;

/// <summary>A dropped gem.</summary>
public sealed class Item_Gem() : Pickup(seconds: 2f)
{
    public int GETGEM { get; private set; } = 1;

    public void Set_Item(int numb) => GETGEM = numb;

    protected override void Collect() => UIEF_W_Script.instance.Make_Gem_UI(Node.Position, GETGEM);
}
