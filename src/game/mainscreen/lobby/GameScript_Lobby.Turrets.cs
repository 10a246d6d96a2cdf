namespace Gunwagon.Game.MainScreen;

// TODO: finish
public sealed partial class GameScript_Lobby
{
    /// <summary>The turret panel is open on its first tab.</summary>
    public bool PickingTiles => false;

    public void Click_Select_Turret(int tile)
    {
    }

    public void Stream_Skill_Click_Coldtime()
    {
    }

    public void Get_Exp_Pro_Tr(int turret)
    {
    }
}
