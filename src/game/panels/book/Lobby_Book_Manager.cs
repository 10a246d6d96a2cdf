namespace Gunwagon.Game.Panels;

// TODO: finish
public sealed class Lobby_Book_Manager : Component
{
    public static Lobby_Book_Manager instance { get; } = new();

    public void SetUI_Book_All_Alpha()
    {
    }
}
