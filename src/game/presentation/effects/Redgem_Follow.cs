/*
 * Pays its ruby count into the lobby's wallet once the flight ends; renewal resets the count to 1,
 * so each launch sets it afresh.
 */
namespace Gunwagon.Game.Presentation;

/// <summary>A ruby on its way to the item counter.</summary>
public sealed class Redgem_Follow() : FlyingPickup(UIEF_W_Script.Target_Item, 0.5f)
{
    public int Redgem_Get { get; private set; } = 1;

    public void SET_REDGEM_NUM(int getnum_) => Redgem_Get = getnum_;

    protected override void OnRenew()
    {
        base.OnRenew();
        Redgem_Get = 1;
    }

    protected override void Credit(GameScript_Lobby lobby) => lobby.GetRedGem(Redgem_Get);
}
