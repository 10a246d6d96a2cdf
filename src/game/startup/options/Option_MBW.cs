namespace Gunwagon.Game.Startup;

// TODO: finish
public sealed class Option_MBW : Component
{
    public static Option_MBW instance { get; } = new();

    public void SetUI_Social_Saved_Time()
    {
    }
}
