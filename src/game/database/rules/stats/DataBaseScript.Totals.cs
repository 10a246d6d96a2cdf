namespace Gunwagon.Game.Database;

public sealed partial class DataBaseScript
{
    private const int DoubleEventBonus = 100;

    // A total of many bonuses is summed wide and kept at the top of an int, so that no record of huge levels turns it negative.
    private static int Wide(long sum) => int.CreateSaturating(sum);

    public int Get_Damage_Up_Persent_All() =>
        Wide(0L + Get_Damage_Passive() + Get_Total_Damup_Persent_Passvie_Turret() + PassiveSkillSum(FirstDamagePassive)
        + CarBonus(Stat.Damage) + Get_Damage_Rune() + CollectedBonus(Stat.Damage)
        + Get_Total_Advanturer_Dam_Per_up() + Get_Total_Skin_Dam_up() + Get_Plus_Passive_TB_DAMUP_PER()
        + GetData_TrpCL_Added_Dam_Per() + GetData_SkinpCL_Added_Dam_Per()
        + DataBaseScript_Eq.instance.ProficiencyBonus(ItemType.Turret, Stat.Damage)
        + DataBaseScript_Eq.instance.ProficiencyBonus(ItemType.Skin, Stat.Damage));

    // Term by term, because single precision makes the order matter.
    public float Get_Cri_Per_Up_Persent_All() =>
        Get_Cri_Per_Passive() + Get_Cri_Per_Rune() + GetData_TRCL_Cri_Per_Now() + GetData_BCar_Cri_Per_Now()
        + GetData_MonCL_Added_Cri_Per() + GetData_MatCL_Added_Cri_Per() + GetData_Drone_Added_Cri_Per();

    public int Get_Cri_Dam_Up_Persent_All() =>
        Wide(0L + Get_Cri_Dam_Passive() + Get_Cri_Dam_Rune() + CarBonus(Stat.CritDamage) + CollectedBonus(Stat.CritDamage)
        + Get_Cri_Dam_Up_Default());

    public float Get_Fire_Rate_Up_All() =>
        Wide(0L + Get_Fire_Rate_Rune() + CarBonus(Stat.FireRate) + CollectedBonus(Stat.FireRate)
        + Get_Total_Advanturer_Spd_Per_up() + Get_Total_Skin_Attack_Speed_up());

    public int Get_Sp_Up_All() => Wide(0L + Get_Sp_Up_Rune() + CarBonus(Stat.SpecialChance) + CollectedBonus(Stat.SpecialChance));

    public float Get_Cooldown_All() => Get_Skill_Coldtime_Rune();

    public int Get_Gold_Up_All() =>
        Wide(0L + Get_Gold_Up_Rune() + (Event_Main.instance.ON_Event_Gold2x ? DoubleEventBonus : 0) + Get_Gold_Up_Passive()
        + CarBonus(Stat.Gold) + CollectedBonus(Stat.Gold));

    public int Get_ItemDrop_Up_All() =>
        Wide(0L + Get_ItemDrop_Up_Rune() + (Event_Main.instance.ON_Event_Drop2x ? DoubleEventBonus : 0) + Get_ItemDrop_Up_Passive()
        + CarBonus(Stat.ItemDrop) + CollectedBonus(Stat.ItemDrop));

    /// <summary>The flat attack that only the controlled turret gets.</summary>
    public int Get_Plus_Damage_Control_Turret() =>
        Wide(0L + (int)GetData_Upgrade_Gold_Now(GoldLab.SoulAttack) + (int)GetData_Upgrade_Gold_Now(GoldLab.Attack) + CollectedBonus(Stat.Attack)
        + Get_Plus_Passive_TB_ATK() + Get_Total_Passive_Skin_Controll_Turret_Dam() + PassiveSkillSum(FirstAttackPassive));

    public float Get_Damage_Up_Persent_All_float() => Get_Persent_to_Float(Get_Damage_Up_Persent_All());

    public float Get_Cri_Damage_Up_Persent_All_float() => Get_Persent_to_Float(Get_Cri_Dam_Up_Persent_All());

    public float Get_Fire_Rate_Up_All_float() => Get_Persent_to_Float(Get_Fire_Rate_Up_All()) + 1f;

    /// <summary>The player-wide chance of a double shot. Only a support turret's buff gives any.</summary>
    public float Get_Total_Double_Persent_All() => 0f;

    public float Get_Persent_to_Float(float persent) => persent * 0.01f;

    public int Get_Cri_Dam_Up_Default() => 50;

    /// <summary>The four sources that feed every stat: three of the collections, and the drones.</summary>
    private int CollectedBonus(int stat) => Wide(0L + TurretSetBonus(stat) + Monsters.Bonus(stat) + Materials.Bonus(stat) + DroneBonus(stat));
}
