namespace Gunwagon.Game.Database;

public sealed partial class DataBaseScript
{
    public int Get_Damage_With_Lv_Plus(int damage, int lv, int plus) =>
        int.CreateSaturating(damage + (long)damage * lv / 5 + (long)damage * plus / 5);

    public int Get_Damage_Control_Turret_Default() => TurretOn(TurretGrid.ControlTile) is { } turret
        ? DamageOn(TurretGrid.ControlTile, turret)
        : 0;

    /// <summary>The controlled turret's damage with every bonus. Drones, planes, side turrets and traps deal a percent of it.</summary>
    public int Get_Total_Control_Turret_Damage_End()
    {
        var damage = Get_Damage_Control_Turret_Default();

        // Late in the game the sum can pass what an int holds.
        return int.CreateSaturating((long)damage + Get_Plus_Damage_Control_Turret() + PercentOf(damage, Get_Damage_Up_Persent_All()));
    }

    public float Get_Cri_Per_Control_Turret() => GetData_Upgrade_Gold_Now(GoldLab.CritChance);

    public float Get_Cri_Dam_Control_Turret_Float() =>
        Get_Persent_to_Float((int)(GetData_Upgrade_Gold_Now(GoldLab.CritDamage) + GetData_Upgrade_Gold_Now(GoldLab.SoulCritDamage)));

    public int Get_Plus_Gold_Control_Turret() => (int)GetData_Upgrade_Gold_Now(GoldLab.EnemyGold);

    /// <summary>The damage percent that the support turrets give to the whole grid.</summary>
    public int Get_Total_Damup_Persent_Passvie_Turret() =>
        (int)SumGrid(static (rules, tile, turret) => turret.TR_TYPE == TurretGrid.SupportType ? rules.DamageOn(tile, turret) : 0);

    public int Default_Tp() => Tables.refBattlecar[Record.Selected_Car].BC_TP;

    public int Tp_By_Level() => Record.playerLevel;

    public int Get_Max_Tp() => Wide(
        0L + Default_Tp() + Tp_By_Level() + Get_Tp_Up_Passive() + Get_Tp_Up_Rune() + CollectedBonus(Stat.Tp)
        + Get_Total_Advanturer_Tp_up() + Get_Total_Skin_Tp_up());

    public int Get_Now_Tp() => (int)SumGrid(static (_, _, turret) => turret.TR_TP);

    /// <summary>The grid's damage per second before any bonus.</summary>
    public double Get_Now_Equiped_Turret_Power() =>
        SumGrid(static (rules, tile, turret) => (int)(rules.DamageOn(tile, turret) / turret.TR_FIRERATE));

    public int Get_Active_Skill_Power() => int.CreateSaturating(50L * Record.Skill_Unlock.AsSpan().Count(true) + 10 * Sum(Record.Skill_Lv));

    public int Get_Slot_Power() => int.CreateSaturating(100L * Record.Bool_Slot.AsSpan().Count(true) + 20 * Sum(Record.Lv_Slot));

    public double Get_Total_Power()
    {
        var grid = Get_Now_Equiped_Turret_Power();
        return grid + grid * Get_Damage_Up_Persent_All_float() + grid * Get_Persent_to_Float((int)Get_Fire_Rate_Up_All())
            + Get_Plus_Damage_Control_Turret() + Get_Active_Skill_Power() + Get_Slot_Power()
            + (int)(Get_Cri_Per_Up_Persent_All() * 10f) + (int)(Get_Cri_Dam_Up_Persent_All() * 5f);
    }

    // Levels are kept far below what an int holds, but a sum of them is taken wide all the same.
    private static long Sum(int[] levels)
    {
        var sum = 0L;
        foreach (var level in levels)
        {
            sum += level;
        }

        return sum;
    }

    private static RefTurret? TurretOn(int tile) =>
        Record.Inven_Equiped_Turret_Index[tile] is > 0 and var index ? Tables.refTurret[index] : null;

    private int DamageOn(int tile, RefTurret turret) =>
        Get_Damage_With_Lv_Plus(turret.TR_DAMAGE, Record.Inven_Equiped_Turret_Lv[tile], Record.Inven_Equiped_Turret_Plus[tile]);

    private long SumGrid(Func<DataBaseScript, int, RefTurret, int> value)
    {
        var sum = 0L;
        for (var tile = 0; tile < TurretGrid.Tiles; tile++)
        {
            sum += TurretOn(tile) is { } turret ? value(this, tile, turret) : 0;
        }

        return sum;
    }
}
