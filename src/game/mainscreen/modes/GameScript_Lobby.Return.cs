namespace Gunwagon.Game.MainScreen;

// TODO: finish
public sealed partial class GameScript_Lobby
{
    public void toreturn_popup()
    {
    }
}
