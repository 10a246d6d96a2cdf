namespace Gunwagon.Game.MainScreen;

/// <summary>Opens every chest that its node's collider meets, as a tap would. The collider must see <see cref="Tags.Chest"/>.</summary>
public sealed class Drone_Item_Auto : Component
{
    protected override void OnEnter(Collider other) => other.Node.Get<Item_Chest>()?.Click_Chest();
}
