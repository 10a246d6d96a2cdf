/*
 * Fills a record with the state of an advanced player, in layers: Collect starts with Hoard, which
 * starts with Arm, while Attach stands alone and can be added to any of them. Amounts and levels
 * come from remainders of the index, so they repeat exactly from run to run and mix zeros with
 * small and large values. Some state is written through Prefs, TurretRack.Bag and
 * DataBaseScript_Eq instead of the record passed in.
 */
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
        // The sort is stable, so turrets of equal stars stay in table order. With fewer turrets
        // than tiles, the last tiles keep what they held.
        var best = turrets.Keys.OrderByDescending(index => turrets[index].TR_STAR).Take(TurretGrid.Tiles);
        best.ToList().CopyTo(record.Inven_Equiped_Turret_Index);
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

    /// <summary>The armed car, the largest bag nearly full with a support turret first, and plenty of most things.</summary>
    public static void Hoard(DataManager.GameData record)
    {
        Arm(record);
        var (rules, turrets) = (DataBaseScript.instance, DataTableManager.Instance.refTurret);
        (record.gold, record.BlueSoul, record.bone, record.pupple, record.Gift[0]) = (987_654_321, 1_234_567, 45_678, 23_456, 120);
        record.Upgrade_Lv_Gem[GemLab.Bag] = rules.GetData_MaxLv_Upgrade_Gem(GemLab.Bag);
        record.Upgrade_Lv_Gem[GemLab.PurpleGemBag] = rules.GetData_MaxLv_Upgrade_Gem(GemLab.PurpleGemBag);
        foreach (var (turret, row) in turrets)
        {
            // The shift by two leaves slots 1 and 2 to the entries set after the loop, given keys
            // from 1 up. Turret 12 with three stars gets 12 % 15 = 12 and 12 % 4 = 0, and is
            // unlocked as 12 % 5 is 2.
            TurretRack.Bag.Set(turret + 2, new(turret, turret % (5 * row.TR_STAR), turret % 4, Locked: turret % 5 == 0));
            (record.Turret_Book[turret], record.Turret_Book_Reward[turret]) = (turret % 7 != 0, turret % 4 != 0);
            (record.Turret_Piece_Numb[turret], record.Turret_Soul[turret]) = (turret % 6 * turret * 7, turret % 3 * turret);
        }

        // Last throws if the table has no turret of the support type.
        TurretRack.Bag.Set(1, new(turrets.Keys.Last(turret => turrets[turret].TR_TYPE == TurretGrid.SupportType), 5, Locked: true));
        TurretRack.Bag.Set(2, new(turrets.Keys.MaxBy(turret => turrets[turret].TR_DAMAGE), 29, 9));
        for (var index = 1; index <= rules.MAX_INDEX_MATERIAL; index++)
        {
            // Evaluated from the left: index 10 gives 1 * 10 * 137 = 1370, and multiples of 9 give
            // none.
            record.material_etc[index] = index % 9 * index * 137;
        }

        foreach (var type in (int[])[ItemType.Skin, ItemType.Tb, ItemType.AdventurerGear])
        {
            for (var index = 1; index <= 22; index++)
            {
                DataBaseScript_Eq.instance.Get_Bool_Eq(type, index, set: true);
                // Indices 18 to 22 are passed as false here although the call above passes true
                // for them.
                DataBaseScript_Eq.instance.Get_Bool_Book_Eq(type, index, set: index < 18);
            }
        }
    }

    /// <summary>The hoard, with equipment, collections and proficiency at every stage from untouched to the cap.</summary>
    public static void Collect(DataManager.GameData record)
    {
        Hoard(record);
        (record.Equiped_Skin, record.Equiped_13_Tb, record.Now_Advanturer) = (21, 20, 21);
        for (var index = 1; index <= 22; index++)
        {
            (record.Skin_Lv[index], record.Skin_Have[index]) = (index % 11, index % 4 * index * 3);
            (record.Eq_13_Tb_Plus[index], record.Eq_13_Tb_Have[index]) = (index % 3 * index, index % 4 * index);
        }

        for (var entry = 1; entry <= DataBaseScript.instance.MAX_INDEX_TURRET; entry++)
        {
            // Remainders 0, 1, 2 and 3 give levels 0, 7, 3 and 10, so level 0 falls exactly on the
            // entries that are not registered.
            var (registered, level) = (entry % 4 != 0, entry % 4 * 7 % 11);
            record.MONSTER_COLLECTION[entry] = record.MATERIAL_COLLECTION[entry] = registered;
            record.TURRET_COLLECTION[entry] = record.SKIN_PIECE_COLLECTION[entry] = registered;
            record.MONSTER_COLLECTION_LV[entry] = record.TURRET_COLLECTION_LV[entry] = record.SKIN_PIECE_COLLECTION_LV[entry] = level;
            record.Pro_Level_Turret[entry] = record.Pro_Level_Skin[entry] = level;
            // Doubled, the levels here are 0, 14, 6 and 20.
            record.MATERIAL_COLLECTION_LV[entry] = 2 * level;
            record.KILL_MON[entry] = entry % 5 * 317;
            (record.Pro_Exp_Turret[entry], record.Pro_Exp_Skin[entry]) = (entry % 5 * 9000, entry % 5 * 40);
        }
    }
}
