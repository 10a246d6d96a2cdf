namespace Gunwagon.Game.Presentation;

/// <summary>A gem on its way to the gem counter.</summary>
public sealed class Gem_Follow() : FlyingPickup(UIEF_W_Script.Target_Gem, 0.5f)
{
    public int Gem_Get { get; private set; } = 1;

    public void SET_GEM_NUM(int getnum_) => Gem_Get = getnum_;

    protected override void OnRenew()
    {
        base.OnRenew();
        Gem_Get = 1;
    }

    protected override void Credit(GameScript_Lobby lobby) => lobby.GetGem(Gem_Get);
}
