/*
 * Holds a coin's worth until Pickup calls Collect.
 */
namespace Gunwagon.Game.MainScreen;

/// <summary>A dropped coin.</summary>
public sealed class Item_Gold() : Pickup(seconds: 1.5f)
{
    public int GETGOLD { get; private set; } = 1;

    public void Set_Gold(int numb) => GETGOLD = numb;

    /// <summary>
    /// A kept coin would otherwise carry its last worth into its next life.
    /// </summary>
    protected override void OnRenew() => GETGOLD = 1;

    protected override void Collect() => UIEF_W_Script.instance.Make_Gold_UI(Node.Position, GETGOLD);
}
