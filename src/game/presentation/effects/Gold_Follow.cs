namespace Gunwagon.Game.Presentation;

/// <summary>A coin on its way to the gold counter.</summary>
public sealed class Gold_Follow() : FlyingPickup(UIEF_W_Script.Target_Gold, 0.36f)
{
    public int Gold_Get { get; private set; } = 1;

    public void SET_GOLD_NUM(int getnum_) => Gold_Get = getnum_;

    protected override void OnRenew()
    {
        base.OnRenew();
        Gold_Get = 1;
    }

    protected override void Credit(GameScript_Lobby lobby) => lobby.GetGold(Gold_Get);
}
