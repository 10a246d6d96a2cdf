namespace Gunwagon.Game.Panels;

// TODO: finish
public sealed class INVEN_UI_EQ_TB : Component
{
    public static INVEN_UI_EQ_TB instance { get; } = new();

    public void SetUI_This()
    {
    }
}
