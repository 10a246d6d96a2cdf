namespace Gunwagon.Game.MainScreen;

/// <summary>A button to a page of a separate upgrade scene. Upgrades are a panel of the lobby, so no screen holds one.</summary>
public sealed class Button_ToUpgrade : SceneButton
{
    public enum State_Toshop
    {
        MINE,
        UP2,
        UP3,
        UP4,
    }

    public required State_Toshop STATE_IGAWDA { get; init; }

    protected override void OnClick()
    {
        Prefs.SetInt(PrefKeys.Upgrade, (int)STATE_IGAWDA);
        Go("11_Upgrade");
    }
}
