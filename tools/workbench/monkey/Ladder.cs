/*
 * Lists the level arrays of a saved record in one common shape, so that a single loop from First
 * to Last can hold each level against its cap, whatever it belongs to. All builds the list from a
 * record and the rule databases, with Whole as the short form for arrays that are in use from end
 * to end. The caps are functions and are worked out only when called.
 */
namespace Gunwagon.Workbench;

/// <summary>An array of levels in the record, the indices that are in use, and the cap of each.</summary>
internal sealed record Ladder(string Name, int[] Levels, int First, int Last, Func<int, int> Cap, bool[]? Owned = null)
{
    /// <summary>
    /// The ladders hold the arrays they are given and copy nothing, so they follow later changes
    /// inside those arrays. When the game swaps in another record, the list must be built again.
    /// </summary>
    public static Ladder[] All(DataManager.GameData record)
    {
        // The caps capture both databases, so these must exist before All is called.
        var (rules, gear) = (DataBaseScript.instance, DataBaseScript_Eq.instance);
        // Ladders that start at 1 leave index 0 out of the check. Owned is given only where the
        // record has a flag beside the level. For turrets the cap depends on what stands in the
        // place: with turret index 0 the cap is 0, so a leftover level of 3 there is over its cap.
        return
        [
            Whole("gold lab", record.Upgrade_Lv_Gold, rules.GetData_MaxLv_Upgrade_Gold),
            Whole("gem lab", record.Upgrade_Lv_Gem, rules.GetData_MaxLv_Upgrade_Gem),
            Whole("ruby lab", record.Upgrade_Lv_Redgem, rules.GetData_MaxLv_Upgrade_Redgem),
            Whole("purple lab", record.Upgrade_Lv_PuppleCoin, rules.GetData_MaxLv_Upgrade_Pupple),
            Whole("skill", record.Skill_Lv, rules.GetData_MaxLv_Upgrade_Skill, record.Skill_Unlock),
            Whole("passive", record.Skill_Passive_Lv, kind => rules.Get_PassiveSkill_Data(kind, 0).MaxLevel, record.Skill_Passive_Unlock),
            Whole("car slot", record.Lv_Slot, rules.GetData_MaxLv_Slot),
            new("dark rune", record.Artipact_Lv_1, 1, rules.MAX_DARK_RUNE_NUMB, _ => rules.MAX_LV_RUNE_1),
            new("green rune", record.Artipact_Lv_2, 1, rules.MAX_GREEN_RUNE_NUMB, _ => rules.MAX_LV_RUNE_2),
            new("skin", record.Skin_Lv, 1, rules.MAX_INDEX_SKIN,
                skin => rules.Get_Max_Lv_EQ(gear.Get_Rare_Equipments(ItemType.Skin, skin)), record.Skin_Bool),
            new("booster", record.Eq_13_Tb_Plus, 1, rules.MAX_INDEX_TB,
                booster => rules.Get_Max_Lv_TB(gear.Get_Rare_Equipments(ItemType.Tb, booster)), record.Eq_13_Tb_Bool),
            new("monster collection", record.MONSTER_COLLECTION_LV, 1, rules.MAX_MONCL_INDEX,
                rules.Get_Max_Lv_MonCL, record.MONSTER_COLLECTION),
            new("material collection", record.MATERIAL_COLLECTION_LV, 1, rules.MAX_MATCL_INDEX,
                rules.Get_Max_Lv_MatCL, record.MATERIAL_COLLECTION),
            new("turret collection", record.TURRET_COLLECTION_LV, 1, rules.MAX_TRP_CL_INDEX,
                rules.Get_Max_Lv_TRP_CL, record.TURRET_COLLECTION),
            new("skin collection", record.SKIN_PIECE_COLLECTION_LV, 1, rules.MAX_SKINP_CL_INDEX,
                rules.Get_Max_Lv_SKINP_CL, record.SKIN_PIECE_COLLECTION),
            new("turret proficiency", record.Pro_Level_Turret, 1, rules.MAX_INDEX_TURRET,
                turret => gear.Get_Max_Lv_WpSd_Pro(ItemType.Turret, turret)),
            new("skin proficiency", record.Pro_Level_Skin, 1, rules.MAX_INDEX_SKIN, skin => gear.Get_Max_Lv_WpSd_Pro(ItemType.Skin, skin)),
            new("quest", record.QuestLv, 0, 8, DataBase_Quest.instance.Quest_Normal_Max_Lv),
            .. Turrets("bag", record.Inven_Turret_Index, record.Inven_Turret_Lv, record.Inven_Turret_Plus),
            .. Turrets("grid", record.Inven_Equiped_Turret_Index, record.Inven_Equiped_Turret_Lv, record.Inven_Equiped_Turret_Plus),
        ];

        // An empty place keeps no level for the next turret to inherit.
        Ladder[] Turrets(string rack, int[] turrets, int[] levels, int[] plusses) =>
        [
            Whole($"{rack} level", levels, place => turrets[place] == 0 ? 0 : rules.MAXLV_TURRET_By_Index(turrets[place])),
            Whole($"{rack} plus", plusses, place => turrets[place] == 0 ? 0 : rules.Get_Max_Plus(rules.Get_Turret_Rare(turrets[place]))),
        ];
    }

    /// <summary>
    /// An array of 12 gives the range 0 to 11. An empty one gives Last as -1, so a loop over it
    /// does nothing.
    /// </summary>
    private static Ladder Whole(string name, int[] levels, Func<int, int> cap, bool[]? owned = null) =>
        new(name, levels, 0, levels.Length - 1, cap, owned);
}
