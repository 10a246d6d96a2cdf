namespace Gunwagon.Game.MainScreen;

// TODO: finish
public static class ReturnDialog
{
    public static Node Build(GameScript_Lobby lobby) => Ui.Modal();
}
