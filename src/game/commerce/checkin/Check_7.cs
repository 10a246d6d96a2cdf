namespace Gunwagon.Game.Commerce;

// TODO: finish
public sealed class Check_7 : Component
{
    public static Check_7 instance { get; } = new();

    public void SetUI_CheckIn()
    {
    }
}
