namespace Gunwagon.Game.MainScreen;

/// <summary>The record's five parallel arrays of the bag or of the grid, read and written as whole entries.</summary>
public readonly struct TurretRack(int[] index, int[] level, int[] plus, int[] special, bool[] locked)
{
    /// <summary>Its slots count from 1, and it stays packed.</summary>
    public static TurretRack Bag => new(
        Record.Inven_Turret_Index, Record.Inven_Turret_Lv, Record.Inven_Turret_Plus, Record.Inven_Turret_Sp, Record.Inven_Turret_Locked);

    public static TurretRack Grid => new(
        Record.Inven_Equiped_Turret_Index,
        Record.Inven_Equiped_Turret_Lv,
        Record.Inven_Equiped_Turret_Plus,
        Record.Inven_Equiped_Turret_Sp,
        Record.Inven_Equiped_Turret_Locked);

    private static DataManager.GameData Record => DataManager.Record;

    /// <summary>The turrets in the bag, which is packed from slot 1.</summary>
    public int Count => Array.IndexOf(index, 0, 1) is > 0 and var empty ? empty - 1 : index.Length - 1;

    public TurretEntry this[int place] => new(index[place], level[place], plus[place], special[place], locked[place]);

    public void Set(int place, TurretEntry turret) => (index[place], level[place], plus[place], special[place], locked[place]) = turret;

    /// <summary>Takes a turret out of the bag and closes the gap.</summary>
    public void RemoveAt(int slot)
    {
        for (; slot < index.Length - 1; slot++)
        {
            Set(slot, this[slot + 1]);
        }

        Set(slot, default);
    }

    /// <summary>Puts a turret into the bag's first slot and moves the others up. The caller makes sure that there is room.</summary>
    public void AddFirst(TurretEntry turret)
    {
        for (var slot = index.Length - 1; slot > 1; slot--)
        {
            Set(slot, this[slot - 1]);
        }

        Set(1, turret);
    }
}
