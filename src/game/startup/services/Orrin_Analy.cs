namespace Gunwagon.Game.Startup;

/// <summary>The place where an analytics service would be fed. The game has none and reports nothing.</summary>
public sealed class Orrin_Analy : Component
{
    public static Orrin_Analy instance { get; private set; } = null!;

    public void Level_Up_Event(int lv) { }

    public void Mode_Area_Clear_Event(int numb) { }

    public void Mode_0_Clear_Event(int numb) { }

    public void Mode_1_Clear_Event(int numb) { }

    public void Mode_2_Clear_Event(int numb) { }

    public void Mode_4_Clear_Event(int numb) { }

    public void Ads_View_Start_INGAME() { }

    public void Ads_View_End_INGAME() { }

    public void Ads_View_Start() { }

    public void Ads_View_End() { }

    public void Ads_View_FULLADS() { }

    public void BUY_SUCCESS(int index_inapp) { }

    protected override void OnCreate() => instance = this;
}
