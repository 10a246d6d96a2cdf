/*
 * Holds the rules of the battle car's slots: what unlocking and upgrading cost, the highest level
 * and the combat values. Every query by slot number reads its row through SlotOf, which falls back
 * to OtherSlot for unknown numbers. The record supplies the slot levels, the built flags and the
 * materials held; nothing here spends or changes them.
 */
namespace Gunwagon.Game.Database;

public sealed partial class DataBaseScript
{
    private const int SideTurretSlot = 21;
    private const int TrapSlot = 22;

    /// <summary>
    /// Must stay above Slots: static fields are initialized in textual order, and the rows of group
    /// 1 are copied from this one. They keep its cap of 0, its combat values and its lack of a base
    /// price.
    /// </summary>
    private static readonly SlotRow OtherSlot = new(Group: 0, new(MaterialId.Stone5, 1000), Cap: 0, new(20, 10, 3));

    // Group 1 holds the moving turrets, group 2 the planes, group 3 the side turrets and the traps.
    private static readonly Dictionary<int, SlotRow> Slots = new()
    {
        [1] = OtherSlot with { Group = 1, Unlock = new(MaterialId.Stone2, 10) },
        [2] = OtherSlot with { Group = 1, Unlock = new(MaterialId.Stone3, 50) },
        [3] = OtherSlot with { Group = 1, Unlock = new(MaterialId.Stone4, 250) },
        [4] = OtherSlot with { Group = 1, Unlock = new(MaterialId.Stone5, 500) },
        [11] = new(Group: 2, new(MaterialId.Stone2, 10), Cap: 10, new(21, 10, 3), BasePrice: 10, PriceStep: 5),
        [12] = new(Group: 2, new(MaterialId.Stone3, 200), Cap: 10, new(100, 7, 5), BasePrice: 100, PriceStep: 25),
        [13] = new(Group: 2, new(MaterialId.Stone4, 1000), Cap: 10, new(50, 20, 4), BasePrice: 100, PriceStep: 100),
        [14] = new(Group: 2, new(MaterialId.Stone5, 2000), Cap: 10, new(66, 15, 3), BasePrice: 100, PriceStep: 100),
        [15] = new(Group: 2, new(MaterialId.Stone6, 2000), Cap: 10, new(500, 1, 1), BasePrice: 100, PriceStep: 100),
        [SideTurretSlot] = new(Group: 3, new(MaterialId.Stone1, 100), Cap: 4, new(100, 20, 6)),
        [TrapSlot] = new(Group: 3, new(MaterialId.Stone2, 100), Cap: 3, new(100, 1, 10)),
    };

    public int GetData_MaxLv_Slot(int slot) => SlotOf(slot).Cap;

    public Amount GetData_Craft_Price_Slot(int slot) => SlotOf(slot).Unlock;

    /// <summary>
    /// Only the stone's index changes here; the count stays that of the unlock. At level 1 the
    /// index is two above the unlock's, and it stops at Stone6.
    /// </summary>
    public Amount GetData_Upgrade_Price_Slot(int slot, int lv)
    {
        var row = SlotOf(slot);
        if (slot is SideTurretSlot or TrapSlot && lv <= 4)
        {
            // Each level takes the next stone.
            return row.Unlock with { Index = Math.Min(row.Unlock.Index + lv + 1, MaterialId.Stone6) };
        }

        // The price grows with the square of the level: slot 12 at level 3 costs 25 * 9 + 100 =
        // 325 of its unlock material. Rows without a base price, and slots 21 and 22 above level
        // 4, cost the flat 1000 Stone5.
        return row.BasePrice > 0 ? row.Unlock with { Count = row.PriceStep * lv * lv + row.BasePrice } : OtherSlot.Unlock;
    }

    /// <summary>How the slot fights at its present level.</summary>
    public SlotCombat GetData_FightPlane(int slot)
    {
        var combat = SlotOf(slot).Combat;
        // Each level adds a tenth of the base percent, not of the last level's: a base of 100
        // gives 130 at level 3.
        return combat with { DamagePercent = combat.DamagePercent + combat.DamagePercent / 10 * Record.Lv_Slot[slot] };
    }

    /// <summary>
    /// Looks only at the material, not at whether the slot is already built.
    /// </summary>
    public bool Check_Can_Craft_Slot(int slot) => Holds(GetData_Craft_Price_Slot(slot));

    /// <summary>Whether a slot of the group is unbuilt and can be paid for.</summary>
    public bool Check_Bool_Can_Craft_2_1_BattleCar(int group)
    {
        foreach (var (slot, row) in Slots)
        {
            if (row.Group == group && !Record.Bool_Slot[slot] && Holds(row.Unlock))
            {
                return true;
            }
        }

        return false;
    }

    private static SlotRow SlotOf(int slot) => Slots.GetValueOrDefault(slot, OtherSlot);

    private static bool Holds(Amount material) => Record.material_etc[material.Index] >= material.Count;

    private sealed record SlotRow(int Group, Amount Unlock, int Cap, SlotCombat Combat, int BasePrice = 0, int PriceStep = 0);
}
