namespace Gunwagon.Game.Presentation;

/// <summary>A prize whose window leads back to the shop.</summary>
public abstract class ShopPrizeWindow : PrizeWindow
{
    protected override bool ClosesGateAtOnce => false;

    protected override void PlayCloseSound() => EffectManager.instance.AudioPlay();

    protected override void AfterClose()
    {
        Lobby_UI_Script.instance.Check_Red_Icon();
        GameScript_Lobby.instance.selectbot(PanelId.Shop);
    }
}
