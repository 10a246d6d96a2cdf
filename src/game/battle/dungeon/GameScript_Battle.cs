namespace Gunwagon.Game.Battle;

// TODO: finish
public sealed partial class GameScript_Battle : Component
{
    public static GameScript_Battle instance { get; } = new();

    public void Check_Clear_Btns_UI()
    {
    }

    public void reward2x_end()
    {
    }
}
