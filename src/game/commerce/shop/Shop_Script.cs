namespace Gunwagon.Game.Commerce;

// TODO: finish
public sealed partial class Shop_Script : Component
{
    public static Shop_Script instance { get; } = new();

    public void Check_GoalPack_UI()
    {
    }

    public void Check_Shop_Time()
    {
    }

    public void toend_video_view(int type_)
    {
    }

    public void toend_3_tovideo_turret_piece_1x_end()
    {
    }

    public void toend_9_tovideo_turret_piece_10x_end()
    {
    }

    public void SetUI_Shop_Event()
    {
    }

    public void Get_Day_7(int index_)
    {
    }

    public void BuySuccess(int itemnum)
    {
    }

    public void BuySuccess_Etc(int itemnum)
    {
    }
}
