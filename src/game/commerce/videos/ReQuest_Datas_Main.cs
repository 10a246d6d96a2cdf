namespace Gunwagon.Game.Commerce;

/// <summary>Has the fallback ad network load its first video.</summary>
public sealed class ReQuest_Datas_Main : Component
{
    protected override void OnFirstFrame() => OrrinAds_2018.instance.LoadAd();
}
