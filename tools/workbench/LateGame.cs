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
}
