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
}
