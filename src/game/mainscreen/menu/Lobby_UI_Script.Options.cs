namespace Gunwagon.Game.MainScreen;

// TODO: finish
public sealed partial class Lobby_UI_Script
{
    public void CheckOnOff_UI()
    {
    }

    public void Check_Auto_Login_Lobby()
    {
    }

    public void toreview()
    {
    }

    private static IEnumerator<Wait> Wait_Check_Name()
    {
        yield break;
    }
}
