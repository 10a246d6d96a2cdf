namespace Gunwagon.Game.Battle;

// TODO: finish
public sealed class InGame_Battle_Manager : Component
{
    public static InGame_Battle_Manager instance { get; private set; } = null!;

    public int Game_Type { get; init; } = 1;

    public void Count_Attack(int tr_index)
    {
    }

    public void Stream_Skill_Click_Coldtime()
    {
    }

    protected override void OnCreate() => instance = this;
}
