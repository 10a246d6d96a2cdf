namespace Gunwagon.Game.MainScreen;

// TODO: finish
public sealed partial class Lobby_UI_Script : Component
{
    public static Lobby_UI_Script instance { get; } = new();

    public void Check_Red_Icon()
    {
    }
}
