namespace Gunwagon.Game.MainScreen;

// TODO: finish
public sealed partial class GameScript_Lobby
{
    public void Click_Select_Turret(int tile)
    {
    }

    public void Click_Select_Turret_Select(int tile)
    {
    }
}
