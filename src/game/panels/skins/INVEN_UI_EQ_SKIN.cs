namespace Gunwagon.Game.Panels;

// TODO: finish
public sealed class INVEN_UI_EQ_SKIN : Component
{
    public static INVEN_UI_EQ_SKIN instance { get; } = new();

    public void SetUI_This()
    {
    }
}
