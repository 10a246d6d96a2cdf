namespace Gunwagon.Game.Commerce;

// TODO: finish
public sealed class Quest_Script : Component
{
    public static Quest_Script instance { get; } = new();

    public void Check_Red_Icon()
    {
    }

    public void Quest_End_VideoView(int key)
    {
    }

    public void Quest_End_VideoView_Repeat(int key)
    {
    }

    public void Quest_End_Daily_VideoView(int key)
    {
    }
}
