/*
 * Works out what the player's gear, skins, TB items and cars add to the stats, along with their
 * level caps and prices. Worn items give the bonus of one table row, while owned items are summed
 * over the whole collection, worn or not. The stat totals read these bonuses. Item numbers start
 * at 1, and 0 in the record means that nothing is worn.
 */
namespace Gunwagon.Game.Database;

public sealed partial class DataBaseScript
{
    /// <summary>
    /// Null when nothing is worn, which the getters below turn into a bonus of 0.
    /// </summary>
    private static Ref19Adv? WornGear => Record.Now_Advanturer > 0 ? Tables.ref19Adv[Record.Now_Advanturer] : null;

    private static RefSkin? WornSkin => Record.Equiped_Skin > 0 ? Tables.refSkin[Record.Equiped_Skin] : null;

    public int Get_Total_Advanturer_Dam_Per_up() => WornGear?.EQ_DAM_UP ?? 0;
    public int Get_Total_Advanturer_Spd_Per_up() => WornGear?.EQ_SPD_UP ?? 0;
    public int Get_Total_Advanturer_Tp_up() => WornGear?.EQ_TP_UP ?? 0;
    public int Get_Total_Skin_Dam_up() => WornSkin?.S_DAMUP ?? 0;
    public int Get_Total_Skin_Attack_Speed_up() => WornSkin?.S_ATTACK_SPEED ?? 0;
    public int Get_Total_Skin_Tp_up() => WornSkin?.S_TP_UP ?? 0;
    public int Get_Plus_Passive_TB_DAMUP_PER() => Record.Equiped_13_Tb > 0 ? Tables.refTB[Record.Equiped_13_Tb].ITME_DAM_UP : 0;

    /// <summary>
    /// Each owned item counts, not just the equipped one. An item with 10 attack and plus 2 gives
    /// 10 * 3 = 30; the 1L lets plus 0 count once and makes the product a long.
    /// </summary>
    public int Get_Plus_Passive_TB_ATK() =>
        SumOwned(Record.Eq_13_Tb_Bool, MAX_INDEX_TB, tb => Tables.refTB[tb].ITME_ATK * (Record.Eq_13_Tb_Plus[tb] + 1L));

    public int Get_Total_Passive_Skin_Controll_Turret_Dam() =>
        SumOwned(Record.Skin_Bool, MAX_INDEX_SKIN, skin => Tables.refSkin[skin].S_PASSIVE_DAMUP * (Record.Skin_Lv[skin] + 1L));

    /// <summary>
    /// Owned cars give these bonuses even when another car is selected.
    /// </summary>
    public int GetData_BCar_Damage_Per_Now() => CarBonus(Stat.Damage);
    public int GetData_BCar_AttackSpeed_Per_Now() => CarBonus(Stat.FireRate);
    public int GetData_BCar_Cri_Per_Now() => CarBonus(Stat.CritChance);
    public int GetData_BCar_Cri_Damage_Per_Now() => CarBonus(Stat.CritDamage);
    public int GetData_BCar_Spup_Per_Now() => CarBonus(Stat.SpecialChance);
    public int GetData_BCar_Gold_Per_Now() => CarBonus(Stat.Gold);
    public int GetData_BCar_Item_Per_Now() => CarBonus(Stat.ItemDrop);

    public int Player_Car_Hp() => Tables.refBattlecar[Record.Selected_Car].BC_HP;

    /// <summary>The highest TB item owned; 0 for none.</summary>
    public int Get_Tracking_TB_Max() => HighestOwned(Record.Eq_13_Tb_Bool, MAX_INDEX_TB);

    /// <summary>
    /// Items are ranked by their number alone, so a higher number owned than equipped counts as
    /// better.
    /// </summary>
    public bool Check_Bool_Not_Best_Tb() => Get_Tracking_TB_Max() > Record.Equiped_13_Tb;

    public bool Check_Bool_Not_Best_Advanturer() => HighestOwned(Record.Bool_Advanturer, MAX_INDEX_ADV) > Record.Now_Advanturer;

    /// <summary>
    /// Rarity 4 gives 20 gems; an index of 0 or less gives 5 without asking for a rarity.
    /// </summary>
    public int Get_Book_Gem_by_Eq(int type, int index) => index <= 0 ? 5 : 5 * DataBaseScript_Eq.instance.Get_Rare_Equipments(type, index);

    /// <summary>
    /// Rarity 1 gives 25 and rarity 6 gives 100; outside that range the cap is 50.
    /// </summary>
    public int Get_Max_Lv_TB(int rare) => Lookup.At([25, 35, 50, 65, 80, 100], rare - 1, 50);

    /// <summary>
    /// Level 10 at rarity 3 costs 1500 * 100 * 3 + 1000 = 451,000.
    /// </summary>
    public int Get_Price_Upgrade_TB(int lv, int rare) => 1500 * lv * lv * rare + 1000;

    /// <summary>Copies of a TB item that merge into one of the next.</summary>
    public int Get_Data_TB_Merge_numb() => 5;

    /// <summary>The highest level of a skin.</summary>
    public int Get_Max_Lv_EQ(int rare) => rare is >= 1 and <= 6 ? 10 * rare : 5;

    /// <summary>Spare copies of a skin that its next level takes.</summary>
    public int Get_Price_Upgrade_EQ(int lv) => lv * lv + 1;

    private int CarBonus(int stat)
    {
        var sum = 0;
        for (var car = 1; car <= MAX_BATTLECAR_NUMB; car++)
        {
            // Ownership is tested first, so the table is read for owned cars only. The var pattern
            // always matches and just names the row.
            if (Record.Car_Have[car] && Tables.refBattlecar[car] is var row && row.BC_SP_INDEX == stat)
            {
                sum += row.BC_SP_VAL;
            }
        }

        return sum;
    }

    /// <summary>
    /// The array needs a slot for the last index itself, because the loop includes it. The sum is a
    /// long and stops at the limit of an int instead of wrapping round.
    /// </summary>
    private static int SumOwned(bool[] owned, int last, Func<int, long> value)
    {
        var sum = 0L;
        for (var index = 1; index <= last; index++)
        {
            sum += owned[index] ? value(index) : 0;
        }

        return int.CreateSaturating(sum);
    }

    /// <summary>
    /// Searches backwards from the last index. Finding nothing gives -1, which is raised to 0, the
    /// number for no item.
    /// </summary>
    private static int HighestOwned(bool[] owned, int last) => Math.Max(0, Array.LastIndexOf(owned, true, last));
}
