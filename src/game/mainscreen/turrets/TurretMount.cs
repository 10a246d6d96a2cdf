namespace Gunwagon.Game.MainScreen;

/// <summary>Puts the turret that the record has on a tile onto the car, for the lobby and for battles alike.</summary>
public static class TurretMount
{
    /// <summary>Replaces <paramref name="previous"/>; an empty tile gives null. With a tuning the turret is one of a battle.</summary>
    public static Turret_Script? Build(int tile, Node anchor, Turret_Script? previous, TurretTuning? battle = null)
    {
        previous?.LetGoOfShots();
        previous?.Node.Destroy();
        var record = DataManager.Record;
        var index = record.Inven_Equiped_Turret_Index[tile];
        if (index < 1)
        {
            return null;
        }

        var row = DataTableManager.Instance.refTurret[index];
        var (level, plus) = (record.Inven_Equiped_Turret_Lv[tile], record.Inven_Equiped_Turret_Plus[tile]);
        var (damage, interval) = (DataBaseScript.instance.Get_Damage_With_Lv_Plus(row.TR_DAMAGE, level, plus), row.TR_FIRERATE);
        var range = row.TR_RANGE * (battle?.RangeFactor ?? 1f);
        if (battle is not null && (TurretKind)row.TR_TYPE is not (TurretKind.Support or TurretKind.Laser))
        {
            (damage, interval) = ((int)(damage * battle.DamageFactor), interval / battle.RateFactor);
        }

        var turret = Scene.Spawn(ItemManager.instance.Turret_Ob[index], anchor).Require<Turret_Script>();
        turret.Set_Index(index);
        turret.Set_Range(range);
        turret.Set_As(interval);
        turret.Set_Cri_Per(row.TR_CRI_PER);
        turret.Set_Dam(damage);
        if (battle is not null)
        {
            turret.Set_In_Battle();
        }

        if (tile == TurretGrid.ControlTile)
        {
            turret.Set_Control_Turret();
            turret.Node.Scaled(Turret_Script.ControlScale);
            turret.Set_Range(range / Turret_Script.ControlScale);
        }

        turret.StockShots();

        return turret;
    }
}
