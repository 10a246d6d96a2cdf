namespace Gunwagon.Game.Battle;

/// <summary>The controller of a battle scene, as its turrets and enemies see it. It may ignore the reports that have a body here.</summary>
public interface IBattleController
{
    /// <summary>False while the battle waits, is paused or has ended.</summary>
    bool Playing { get; }

    void Get_Exp_Pro_Tr(int tr_index);

    void Get_Damage(int dam);

    void Stream_Skill_Click_Coldtime()
    {
    }

    void Death_Zombie()
    {
    }

    void Get_Exp(int exp)
    {
    }
}
