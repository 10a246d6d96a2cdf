namespace Gunwagon.Game.Commerce;

/// <summary>Asks for an interstitial when its scene starts, unless the player is free of ads.</summary>
public sealed class Admob_View : Component
{
    protected override void OnFirstFrame()
    {
        if (DataManager.Record.INAPP[ProductId.AdFree] <= 0)
        {
            FullAD_Ingame.instance.ShowAds_Now();
        }
    }
}
