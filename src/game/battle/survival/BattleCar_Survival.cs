namespace Gunwagon.Game.Battle;

/// <summary>The card skills of one run: their levels, the weapons that circle the car and those that are thrown on a timer.</summary>
public sealed class BattleCar_Survival : Component
{
    private const float ThrowReach = 1.8f;
    private const float HeadStart = 0.9f;

    private readonly float[] Stream_Time_Buff = [.. Enumerable.Range(0, BuffSkill.Slots).Select(skill => HeadStart * Row(skill).Period)];

    public static BattleCar_Survival instance { get; private set; } = null!;

    public required Collider OB_5_MAGNET { get; init; }

    public required SurvivalWeapons Weapons { get; init; }

    /// <summary>By <see cref="BuffSkill"/>; 0 for one not taken.</summary>
    public int[] Buff_Lv { get; } = new int[BuffSkill.Slots];

    private static Script_Survival_Mode Mode => Script_Survival_Mode.instance;

    public bool Check_Max_Lv_BuffSkill(int numb_) => Buff_Lv[numb_] >= Row(numb_).MaxLevel;

    /// <summary>What all the levels of a skill add up to.</summary>
    public float Total(int skill) => Row(skill).PerLevel * Buff_Lv[skill];

    public void tolvup_buff(int buff_index_)
    {
        Buff_Lv[buff_index_]++;
        SetObejct();
        switch (buff_index_)
        {
            case BuffSkill.Damage or BuffSkill.AttackSpeed:
                BuffTurrets();
                break;
            case BuffSkill.MaxHp:
                Mode.MAXHP_UP((int)Row(buff_index_).PerLevel);
                break;
            case BuffSkill.MoveSpeed:
                TopView_Player.instance.Change_Buff_Spd(Total(buff_index_));
                break;
            case BuffSkill.SmallHeal or BuffSkill.LargeHeal:
                Mode.Get_Heal((int)Row(buff_index_).PerLevel);
                break;
        }
    }

    /// <summary>Rebuilds the turrets for the attack-speed option without losing what the cards gave them.</summary>
    public void RemountTurrets()
    {
        Mode.BattleCar_Script.SetTurret_All_Spd_Atk_Chanage();
        BuffTurrets();
    }

    // Let go of this scene's manager as the scene goes, so that it does not keep the whole scene alive into the next one.
    protected override void OnDestroy()
    {
        if (instance == this)
        {
            instance = null!;
        }
    }

    protected override void OnCreate()
    {
        instance = this;
        SetObejct();
    }

    protected override void OnFrame()
    {
        for (var skill = BuffSkill.Trap; skill <= BuffSkill.Electric; skill++)
        {
            var pace = Check_Max_Lv_BuffSkill(skill) ? 2f : 1f;
            if (Buff_Lv[skill] > 0 && (Stream_Time_Buff[skill] += Time.Delta * pace) >= Row(skill).Period)
            {
                Stream_Time_Buff[skill] = 0f;
                touse_Buff_Skill(skill);
            }
        }
    }

    private static SurvivalBuff Row(int skill) => DataBaseScript.instance.Get_Data_Survival_Buff_Skill(skill);

    private void BuffTurrets()
    {
        Mode.BattleCar_Script.SetTurret_Unlimit_Buff(BattleCar.DamageBuff, Total(BuffSkill.Damage));
        Mode.BattleCar_Script.SetTurret_Unlimit_Buff(BattleCar.SpeedBuff, Total(BuffSkill.AttackSpeed));
    }

    private void SetObejct()
    {
        OB_5_MAGNET.Radius = (Total(BuffSkill.Magnet) * 0.01f) + Battlecar_Mag.Radius;
        Weapons.ShowChains(Buff_Lv[BuffSkill.Chain], Check_Max_Lv_BuffSkill(BuffSkill.Chain));
        Weapons.ShowShurikens(Buff_Lv[BuffSkill.Shuriken], Check_Max_Lv_BuffSkill(BuffSkill.Shuriken));
        Weapons.ShowShields(Buff_Lv[BuffSkill.Shield], Check_Max_Lv_BuffSkill(BuffSkill.Shield));
    }

    private void touse_Buff_Skill(int skill)
    {
        for (var i = 0; i < Buff_Lv[skill]; i++)
        {
            var target = Ring.Point(Node.Position, ThrowReach);
            if (skill == BuffSkill.Electric)
            {
                Scene.Spawn(Weapons.OB_11_SKILL_ELECT, target);
            }
            else
            {
                Template thrown = skill == BuffSkill.Trap ? Weapons.OB_9_SKILL_TRAP : Weapons.OB_10_SKILL_BOMB;
                Scene.Spawn(thrown, Node.Position, Node.Angle).Require<Bim_Target_Go>().Target_Go(target);
            }
        }
    }
}
