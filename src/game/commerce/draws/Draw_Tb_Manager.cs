namespace Gunwagon.Game.Commerce;

// TODO: finish
public sealed class Draw_Tb_Manager : Component
{
    public static Draw_Tb_Manager instance { get; } = new();

    public void SetUI_TB_Draw()
    {
    }

    public void toend_skin_ads(int type_)
    {
    }
}
