/*
 * Buys and equips drones and battle cars, and crafts, upgrades and switches slots in the lobby.
 * Whatever has a price goes through TryPay first, which takes the price as it succeeds, so the
 * record changes only after payment and a refusal leaves it alone. The record is then changed and
 * saved before the turrets, the car or the attachments are set up again, and a new action should
 * keep that order.
 */
namespace Gunwagon.Game.MainScreen;

public sealed partial class GameScript_Lobby
{
    public void tobuy_drone(int Drone_Index) => BuyDrone(Drone_Index, Purse.Gem);

    public void tobuy_drone_p_gem(int Drone_Index) => BuyDrone(Drone_Index, Purse.PurpleGem);

    public void toselect_drone(int drone_index)
    {
        // Taking the drone off passes DroneId.None, so the row to animate is that of the drone
        // still selected. It has to be read before the next line overwrites it.
        var changedRow = drone_index == DroneId.None ? Record.Selected_Drone : drone_index;
        Record.Selected_Drone = drone_index;
        PlayerData_Save();
        ChangeDrone();
        PlayClick();
        RowEffects.DRONE_TOEQUIP(changedRow);
    }

    public void tobuy_battlecar(int car_index)
    {
        // The buy type is cast straight to a Purse. A car of type 99 priced at 30 needs a best
        // survival wave of 30 and costs nothing.
        var row = DataTableManager.Instance.refBattlecar[car_index];
        if (!TryPay((Purse)row.BC_BUY_TYPE, row.BC_BUY_PRICE))
        {
            return;
        }

        Record.Car_Have[car_index] = true;
        Record.Selected_Car = car_index;
        SAVE_DATA_POWER_Change_With_Popup();
        ChangeCar();
        EffectManager.instance.AudioPlay_Success(Sounds.SuccessFanfare);
        Close_UI();
        RowEffects.Make_EF_BATTLECAR();
    }

    public void toselect_battelcar(int car_index)
    {
        Record.Selected_Car = car_index;
        PlayerData_Save();
        ChangeCar();
        PlayClick();
        RowEffects.BATTLECAR_TOEQUIP(car_index);
    }

    public void tocraft_slot(int index)
    {
        // GateOpen stands before TryPay because a successful TryPay has already taken the
        // material.
        if (GateOpen && TryPay(Rules.GetData_Craft_Price_Slot(index)))
        {
            Record.Bool_Slot[index] = Record.Bool_OnOff_Slot[index] = true;
            CommitSlot(index);
            EffectManager.instance.AudioPlay_Success();
        }
    }

    public void toupgrade_slot(int index)
    {
        // The price is that of the current level, so it must be read before the level goes up.
        if (GateOpen && Record.Bool_Slot[index] && TryPay(Rules.GetData_Upgrade_Price_Slot(index, Record.Lv_Slot[index])))
        {
            Record.Lv_Slot[index]++;
            CommitSlot(index);
            EffectManager.instance.AudioPlay_Upgrade();
        }
    }

    public void toONOFF_slot(int index)
    {
        if (!GateOpen || !Record.Bool_Slot[index])
        {
            return;
        }

        Record.Bool_OnOff_Slot[index] = !Record.Bool_OnOff_Slot[index];
        PlayerData_Save();
        RefreshAttachments();
        Car.FightPlane_Ob.Pos_Reset_FightPlane_by_Slot_Index(index);
        RowEffects.MAKE_KIVO_EF_CRAFT_SLOT(index, UiEffect.Equip);
        EffectManager.instance.AudioPlay_Equip();
    }

    private void BuyDrone(int drone, Purse purse)
    {
        if (!TryPay(purse, Rules.Get_Price_Drone(drone)))
        {
            return;
        }

        // The entry for no drone is unlocked along with any drone; setting it again changes
        // nothing.
        Record.item_unlock[drone] = Record.item_unlock[DroneId.None] = true;
        Record.Selected_Drone = drone;
        SAVE_DATA_POWER_Change_With_Popup();
        ChangeDrone();
        EffectManager.instance.AudioPlay_Success(Sounds.SuccessFanfare);
        RowEffects.DRONE_TOBUY(drone);
    }

    private void ChangeDrone()
    {
        SetTurret_Start_All();
        SetUI_OnOff();
        ShowSelectedDrone();
    }

    private void ChangeCar()
    {
        SetTurret_Start_All();
        SetUI_OnOff();
        Car.Body.Set_Car(Record.Selected_Car);
    }

    /// <summary>
    /// Crafting and upgrading both end here, after they have changed the record.
    /// </summary>
    private void CommitSlot(int slot)
    {
        SAVE_DATA_POWER_Change_With_Popup();
        RowEffects.LV_EF_CRAFT_SLOT(slot);
        RowEffects.Make_UI_Effect();
        RefreshAttachments();
    }
}
