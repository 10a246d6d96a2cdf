namespace Gunwagon.Game.Commerce;

// TODO: finish
public sealed class Quest_Script : Component
{
    public static Quest_Script instance { get; } = new();

    public void Check_Red_Icon()
    {
    }
}
