/*
 * Tests the player's record and throws a BrokenRuleException at the first rule that does not hold.
 * Check goes through the counts, the level caps and the turrets in that order, so a later group is
 * looked at only when the earlier ones passed. The TP rule compares with the previous call, so the
 * same instance has to be kept from one action to the next.
 */
using System.Reflection;

namespace Gunwagon.Workbench;

/// <summary>What must be true of the player's record after any input.</summary>
internal sealed class RecordAudit
{
    private static readonly FieldInfo[] Fields = typeof(DataManager.GameData).GetFields();

    /// <summary>
    /// The record and its TP as of the last check that passed. Null at first, so the first check
    /// sees a new record and accepts whatever TP it has.
    /// </summary>
    private (DataManager.GameData? Record, int Tp) before;

    private static DataManager.GameData Record => DataManager.Record;

    private static DataBaseScript Rules => DataBaseScript.instance;

    public void Check()
    {
        CheckCounts();
        CheckCaps();
        CheckTurrets();
    }

    private static void Require(bool holds, string otherwise)
    {
        if (!holds)
        {
            throw new BrokenRuleException(otherwise);
        }
    }

    private static void CheckCounts()
    {
        // The floats are timers, which pass zero for a frame.
        var broken = Array.Find(Fields, field => Ledger.LiveValue(field) switch
        {
            int count => count < 0,
            double count => !IsCount(count),
            int[] counts => counts.Min() < 0,
            double[] counts => !Array.TrueForAll(counts, IsCount),
            float[] timers => !Array.TrueForAll(timers, float.IsFinite),
            _ => false,
        });
        // The message is built even when the rule holds, so broken may be null here.
        Require(broken is null, $"{broken?.Name} holds a negative count or no number");
        for (var mode = GameMode.Defense; mode <= GameMode.GoldenShip; mode++)
        {
            Require(Rules.Now_Dungeon_Ticket(mode) >= 0, $"mode {mode} has {Rules.Now_Dungeon_Ticket(mode)} tickets");
        }

        static bool IsCount(double count) => count >= 0 && double.IsFinite(count);
    }

    private static void CheckCaps()
    {
        Require(Record.playerLevel <= Rules.MAX_LV_PLAYER, $"the player is level {Record.playerLevel}");
        Require(Record.TB_DRAW_LV <= Rules.Max_Draw_Lv_Tb(), $"the booster draw is level {Record.TB_DRAW_LV}");
        foreach (var (name, levels, first, last, cap, _) in Ladder.All(Record))
        {
            for (var index = first; index <= last; index++)
            {
                // Level 0 passes whatever the cap is; level 5 under a cap of 4 fails.
                if (levels[index] > 0 && levels[index] > cap(index))
                {
                    throw new BrokenRuleException($"{name} {index} is level {levels[index]} of {cap(index)}");
                }
            }
        }
    }

    private void CheckTurrets()
    {
        var bag = Record.Inven_Turret_Index;
        // Slot 0 stays 0, and no 0 may be left once those at the end are trimmed: 0, 3, 5, 0
        // passes, 0, 3, 0, 5 fails.
        Require(bag[0] == 0 && !bag.AsSpan(1).TrimEnd(0).Contains(0), "the bag has a hole");
        Require(Math.Max(bag.Max(), Record.Inven_Equiped_Turret_Index.Max()) <= Rules.MAX_INDEX_TURRET, "a turret is not in the table");
        Require(Record.Car_Have[Record.Selected_Car] && Record.Skin_Bool[Record.Equiped_Skin], "the car or the skin in use is not owned");

        // A smaller car may leave the grid over its limit, but nothing may be added to it then.
        var tp = Rules.Get_Now_Tp();
        // Fails only if the same record's TP has risen and is over the limit. With a limit of 10,
        // going from 14 to 12 passes, but 12 to 13 fails.
        Require(Record != before.Record || tp <= before.Tp || tp <= Rules.Get_Max_Tp(), $"TP rose to {tp} of {Rules.Get_Max_Tp()}");
        before = (Record, tp);
    }
}
