namespace Gunwagon.Game.MainScreen;

/// <summary>A button to a page of a separate shop scene. The shop is a panel of the lobby, so no screen holds one.</summary>
public sealed class Button_ToShop : SceneButton
{
    public enum State_Toshop
    {
        GOLD,
        GEM,
        FREE,
        SPEACIAL,
    }

    public required State_Toshop STATE_IGAWDA { get; init; }

    protected override void OnClick()
    {
        Prefs.SetInt(PrefKeys.Shop, (int)STATE_IGAWDA);
        Go("4_Shop");
    }
}
