namespace Gunwagon.Game.MainScreen;

// TODO: finish
public sealed partial class GameScript_Lobby
{
    public void toreturn_popup()
    {
    }

    public void toreturn_go_2x_ads()
    {
    }
}
