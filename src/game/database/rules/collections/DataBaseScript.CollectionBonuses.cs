/*
 * Adds up what the collections give to a stat, either one stat at a time or, through
 * Lookup.ByStat, as an array. Monsters, materials and the two piece collections share the sum in
 * CollectionView.Bonus, while turret sets, which have no flags or levels of their own, go through
 * TurretSetBonus. No total is stored: a call walks the table again and reads the record as it
 * stands, so a newly registered entry or level counts from the next call on.
 */
namespace Gunwagon.Game.Database;

public sealed partial class DataBaseScript
{
    /// <summary>
    /// The Bonus method itself is passed on, bound to one view, so the sums for all stats read the
    /// same arrays.
    /// </summary>
    public int[] Get_Data_Mon_Collection_Data_All() => Lookup.ByStat(Monsters.Bonus);
    public int[] Get_Data_Mat_Collection_Data_All() => Lookup.ByStat(Materials.Bonus);
    public int[] Get_Data_Turret_Collection_Data_All() => Lookup.ByStat(TurretSetBonus);
    public int[] Get_Data_Trp_Collection_Data_All() => Lookup.ByStat(TurretPieces.Bonus);
    public int[] Get_Data_Skinp_Collection_Data_All() => Lookup.ByStat(SkinPieces.Bonus);

    /// <summary>
    /// An entry worth 5 at level 2 adds 5 * (1 + 2) = 15, and an unregistered one adds nothing.
    /// </summary>
    public int GetData_MonCL_Added_Dam_Per() => Monsters.Bonus(Stat.Damage);
    public int GetData_MonCL_Added_Attack_Speed() => Monsters.Bonus(Stat.FireRate);
    public int GetData_MonCL_Added_Cri_Per() => Monsters.Bonus(Stat.CritChance);
    public int GetData_MonCL_Added_Cri_Dam() => Monsters.Bonus(Stat.CritDamage);
    public int GetData_MonCL_Added_Sp_Up() => Monsters.Bonus(Stat.SpecialChance);
    public int GetData_MonCL_Added_Get_Gold() => Monsters.Bonus(Stat.Gold);
    public int GetData_MonCL_Added_Get_Item() => Monsters.Bonus(Stat.ItemDrop);
    public int GetData_MonCL_Added_TP() => Monsters.Bonus(Stat.Tp);
    public int GetData_MonCL_Added_ATK() => Monsters.Bonus(Stat.Attack);

    public int GetData_MatCL_Added_Dam_Per() => Materials.Bonus(Stat.Damage);
    public int GetData_MatCL_Added_Attack_Speed() => Materials.Bonus(Stat.FireRate);
    public int GetData_MatCL_Added_Cri_Per() => Materials.Bonus(Stat.CritChance);
    public int GetData_MatCL_Added_Cri_Dam() => Materials.Bonus(Stat.CritDamage);
    public int GetData_MatCL_Added_Sp_Persent() => Materials.Bonus(Stat.SpecialChance);
    public int GetData_MatCL_Added_Get_Gold() => Materials.Bonus(Stat.Gold);
    public int GetData_MatCL_Added_Get_Item() => Materials.Bonus(Stat.ItemDrop);
    public int GetData_MatCL_Added_TP() => Materials.Bonus(Stat.Tp);
    public int GetData_MatCL_Added_ATK() => Materials.Bonus(Stat.Attack);

    public int GetData_TRCL_Damage_Per_Now() => TurretSetBonus(Stat.Damage);
    public int GetData_TRCL_Firerate_Now() => TurretSetBonus(Stat.FireRate);
    public int GetData_TRCL_Cri_Per_Now() => TurretSetBonus(Stat.CritChance);
    public int GetData_TRCL_Cri_Dam_Now() => TurretSetBonus(Stat.CritDamage);
    public int GetData_TRCL_Spup_Now() => TurretSetBonus(Stat.SpecialChance);
    public int GetData_TRCL_Gold_Up_Now() => TurretSetBonus(Stat.Gold);
    public int GetData_TRCL_Item_Up_Now() => TurretSetBonus(Stat.ItemDrop);
    public int GetData_TRCL_TP_Up_Now() => TurretSetBonus(Stat.Tp);
    public int GetData_TRCL_ATK_Up_Now() => TurretSetBonus(Stat.Attack);

    // The two piece collections feed damage only.
    public int GetData_TrpCL_Added_Dam_Per() => TurretPieces.Bonus(Stat.Damage);
    public int GetData_SkinpCL_Added_Dam_Per() => SkinPieces.Bonus(Stat.Damage);

    /// <summary>
    /// A complete set gives its value once, as sets have no level: two complete sets worth 3 and 5
    /// on the same stat give 8.
    /// </summary>
    private int TurretSetBonus(int stat)
    {
        var sum = 0;
        for (var key = 1; key <= MAX_TURRET_COLLECT; key++)
        {
            var row = Tables.refTurretCollect[key];
            // The stat is compared first, so the turret book is searched only for sets that could
            // add to this sum.
            sum += row.S_SCO_SP_INDEX == stat && Check_Turret_Collection_Have(key) ? row.S_SCO_SP_VALUE : 0;
        }

        return sum;
    }
}
