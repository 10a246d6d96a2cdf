namespace Gunwagon.Game.Database;

public sealed partial class DataBaseScript
{
    /// <summary>The bag's capacity. Its slots count from 1, and it stays packed.</summary>
    public int Get_Inven_Turret_Max_Default() =>
        59 + (int)GetData_Upgrade_Gem_Now(GemLab.Bag) + (int)GetData_Upgrade_Gem_Now(GemLab.PurpleGemBag);

    /// <summary>The lowest empty slot, or the capacity when there is none. Storing goes through TryPutTurretInBag.</summary>
    public int Check_Inven_Inven_Empty() =>
        Array.IndexOf(Record.Inven_Turret_Index, 0, 1) is > 0 and var slot ? slot : Get_Inven_Turret_Max_Default();

    /// <summary>
    /// Stores a turret in the lowest empty slot, past the capacity if need be, so that a reward is not lost.
    /// With no empty slot at all it changes nothing and, unless the caller tells the player itself, shows the bag-full message.
    /// </summary>
    public bool TryPutTurretInBag(int turret, bool quiet = false)
    {
        var slot = Check_Inven_Inven_Empty();
        if (Record.Inven_Turret_Index[slot] != 0)
        {
            return quiet ? false : RequireRoom(false);
        }

        Record.Inven_Turret_Index[slot] = turret;
        return true;
    }

    public bool Bool_Can_Get_Turret_Numb(int n)
    {
        var slot = Get_Inven_Turret_Max_Default() + 1 - n;
        return slot >= 1 && Record.Inven_Turret_Index[slot] == 0;
    }

    public bool Check_Get_Turret_1x_with_msg() => RequireRoom(Bool_Can_Get_Turret_Numb(1));

    private static bool RequireRoom(bool hasRoom)
    {
        if (!hasRoom)
        {
            EffectManager.instance.SYS_MSG_INVEN_FULL();
        }

        return hasRoom;
    }
}
