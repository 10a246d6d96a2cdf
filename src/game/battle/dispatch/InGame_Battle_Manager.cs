namespace Gunwagon.Game.Battle;

/// <summary>Hands the reports of turrets and enemies to the controller of whichever battle scene they stand in.</summary>
public sealed class InGame_Battle_Manager(BattleController? controller) : Component
{
    public static InGame_Battle_Manager instance { get; private set; } = null!;

    public bool Bool_In_Battle => controller is { Playing: true };

    public void Count_Attack(int tr_index) => controller?.Get_Exp_Pro_Tr(tr_index);

    public void Stream_Skill_Click_Coldtime() => controller?.Stream_Skill_Click_Coldtime();

    public void Get_Damage_Player(int dam) => controller?.Get_Damage(dam);

    public void Death_Zombie() => controller?.Death_Zombie();

    public void Get_Soul_Item() => controller?.Get_Exp(1);

    // Let go of this scene's manager as the scene goes, so that it does not keep the whole scene alive into the next one.
    protected override void OnDestroy()
    {
        if (instance == this)
        {
            instance = null!;
        }
    }

    protected override void OnCreate() => instance = this;
}
