namespace Gunwagon.Workbench;

/// <summary>A record far into the game.</summary>
internal static class LateGame
{
    /// <summary>The 25 turrets of the highest stars on the car, automatic fire bought, and a stage to match.</summary>
    public static void Arm(DataManager.GameData record)
    {
        var turrets = DataTableManager.Instance.refTurret;
        (record.playerLevel, record.Now_Wave) = (60, 100);
        record.ITEM_BUY[0] = true;
        turrets.Keys.OrderByDescending(index => turrets[index].TR_STAR).Take(TurretGrid.Tiles).ToList().CopyTo(record.Inven_Equiped_Turret_Index);
        Prefs.SetInt(PrefKeys.AutoAttack, 1);
    }

    /// <summary>Every car slot built, switched on and at its highest level, and a drone.</summary>
    public static void Attach(DataManager.GameData record)
    {
        record.Selected_Drone = 9;
        foreach (var slot in (int[])[1, 2, 3, 4, 11, 12, 13, 14, 15, 21, 22])
        {
            (record.Bool_Slot[slot], record.Bool_OnOff_Slot[slot]) = (true, true);
            record.Lv_Slot[slot] = DataBaseScript.instance.GetData_MaxLv_Slot(slot);
        }
    }
}
