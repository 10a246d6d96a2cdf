namespace Gunwagon.Game.Commerce;

// TODO: finish
public sealed class Shop_Item_Manager : Component
{
    public static Shop_Item_Manager instance { get; } = new();

    public void SetUI_Items()
    {
    }
}
