namespace Gunwagon.Game.Panels;

// TODO: finish
public sealed class Lobby_Hunting_Manager : Component
{
    public static Lobby_Hunting_Manager instance { get; } = new();

    public void SetUI()
    {
    }
}
