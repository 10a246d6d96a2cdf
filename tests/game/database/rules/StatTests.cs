/*
 * Follows each source of a bonus, such as labs, runes, collections, cars, drones, skills, worn
 * items and the turret grid, into the totals that the player fights with. Totals gathers nine of
 * them in the order of the stat indices, so one array shows both that a bonus arrived and that it
 * leaked nowhere else. Tests fill the record and patch table rows first, since the totals are
 * worked out from them at the time of the call. The last two tests push the levels to extremes to
 * guard against integer overflow.
 */
namespace Gunwagon.Tests;

public sealed class StatTests : RulesFixture
{
    [Fact]
    public void ABlankRecordHasOnlyTheBaseCritDamageAndTheEvents()
    {
        // The 50 is the base crit damage, and it is part of the fourth total in each test below.
        Assert.Equal([0, 0, 0, 50, 0, 0, 0, 0, 0], Totals());
        Assert.Equal(250, Rules.Get_Total_Power());

        Event_Main.instance.ON_Event_Gold2x = true;
        Assert.Equal((100, 0), (Rules.Get_Gold_Up_All(), Rules.Get_ItemDrop_Up_All()));
        Event_Main.instance.ON_Event_Drop2x = true;
        Assert.Equal(100, Rules.Get_ItemDrop_Up_All());
    }

    [Fact]
    public void EveryLabAtLevelThree()
    {
        // One level for all labs means that the totals can be checked only as sums; the comment
        // below splits the main ones by lab.
        foreach (var lab in new[] { Record.Upgrade_Lv_Gold, Record.Upgrade_Lv_Gem, Record.Upgrade_Lv_Redgem, Record.Upgrade_Lv_PuppleCoin })
        {
            Array.Fill(lab, 3);
        }

        // Damage 3 + 3 + 30 + 12 + 15; crit chance 1.2 + int(1.5); TP 3 + 3 + 15 + 3 + 6.
        Assert.Equal([63, 0, 2.2f, 62, 0, 18, 3, 30, 9], Totals());
        Assert.Equal((0.6f, 0.03f), (Rules.Get_Cri_Per_Control_Turret(), Rules.Get_Cri_Dam_Control_Turret_Float()));
    }

    [Fact]
    public void DarkAndGreenRunesAreAddedBeforeTheyAreTruncated()
    {
        Array.Fill(Record.Artipact_Lv_1, 1);
        Array.Fill(Record.Artipact_Lv_2, 3);

        // Each stat takes its share from both rune lists. Cutting the shares one by one would lose
        // more: 0.5 and 1.5 make 2 together but 1 when cut first.
        Assert.Equal([12, 1, 1.25f, 55, 2, 5, 2, 5, 0], Totals());
        Assert.Equal(new SkillData(10, 303, 987.5f, 11f), Rules.Get_Skill_Data(2, 10));
    }

    [Fact]
    public void EachCollectedStatReachesItsOwnTotal()
    {
        for (var stat = Stat.Damage; stat <= Stat.Attack; stat++)
        {
            // Each source gets its own decimal place, so a total shows where it came from: 1131 is
            // 1000 from the car, 100 from turrets, 30 from materials and 1 from monsters. A source
            // that is missing or counted twice shows in its digit.
            SetRow(Tables.refMonCollect, stat, new { S_SCO_SP_INDEX = stat, S_SCO_SP_VALUE = stat });
            SetRow(Tables.refMatCollect, stat, new { S_SCO_SP_INDEX = stat, S_SCO_SP_VALUE = 10 });
            SetRow(Tables.refTurretCollect, stat, new { S_SCO_SP_INDEX = stat, S_SCO_SP_VALUE = 100 });
            SetRow(Tables.refBattlecar, stat, new { BC_SP_INDEX = stat, BC_SP_VAL = 1000 });
            Record.MONSTER_COLLECTION[stat] = Record.MATERIAL_COLLECTION[stat] = Record.Car_Have[stat] = true;
            // Level 2 counts three times, level plus one, which turns the 10 of the materials into
            // 30. The fourth total has the base 50 on top: 1134 + 50 = 1184.
            Record.MATERIAL_COLLECTION_LV[stat] = 2;
        }

        // Cars give neither TP nor attack.
        Assert.Equal([1131, 1132, 1133, 1184, 1135, 1136, 1137, 138, 139], Totals());
    }

    [Fact]
    public void AllDronesAndAllPassiveSkills()
    {
        Array.Fill(Record.item_unlock, true);
        Assert.Equal([1470, 0, 10, 50, 0, 200, 0, 200, 300], Totals());

        Array.Fill(Record.Skill_Passive_Unlock, true);
        // The unlocked skills give 210 to each of the two totals; ten levels of these two add the
        // 60 and the 30.
        Record.Skill_Passive_Lv[3] = Record.Skill_Passive_Lv[16] = 10;
        Assert.Equal((1470 + 210 + 60, 300 + 210 + 30), (Rules.Get_Damage_Up_Persent_All(), Rules.Get_Plus_Damage_Control_Turret()));
    }

    [Fact]
    public void WornItemsGivePercentsAndOwnedOnesAttack()
    {
        SetRow(Tables.ref19Adv, 2, new { EQ_DAM_UP = 1, EQ_SPD_UP = 2, EQ_TP_UP = 3 });
        SetRow(Tables.refSkin, 2, new { S_DAMUP = 10, S_ATTACK_SPEED = 20, S_TP_UP = 30, S_PASSIVE_DAMUP = 4 });
        SetRow(Tables.refTB, 2, new { ITME_DAM_UP = 100, ITME_ATK = 50 });
        Record.Skin_Bool[2] = Record.Eq_13_Tb_Bool[2] = true;
        // Attack comes from owning, at level plus one: the skin gives 4 × 3 = 12 and the TB 50 × 3
        // = 150, together 162.
        Record.Skin_Lv[2] = Record.Eq_13_Tb_Plus[2] = 2;
        Assert.Equal([0, 0, 0, 50, 0, 0, 0, 0, 162], Totals());
        Assert.True(Rules.Check_Bool_Not_Best_Tb());

        // Wearing them adds the percents, 1 + 10 + 100 = 111 damage, and leaves the 162 attack
        // alone. The better TB is now worn, so the hint goes away.
        Record.Now_Advanturer = Record.Equiped_Skin = Record.Equiped_13_Tb = 2;
        Assert.Equal([111, 22, 0, 50, 0, 0, 0, 33, 162], Totals());
        Assert.False(Rules.Check_Bool_Not_Best_Tb());
    }

    [Fact]
    public void TheLastEntriesOfThePieceCollectionsAndProficienciesCount()
    {
        // Rows 144 and 53 are the last ones, which a loop that stops one short would miss.
        var bonus = new { S_SCO_SP_INDEX = Stat.Damage, S_SCO_SP_VALUE = 3 };
        SetRow(Tables.refTRPCollect, 144, bonus);
        SetRow(Tables.refSkinPCollect, 53, bonus);
        SetRow(Tables.refTurretPro, 144, bonus);
        SetRow(Tables.refSkinPro, 53, bonus);
        Record.TURRET_COLLECTION[144] = Record.SKIN_PIECE_COLLECTION[53] = true;
        Record.TURRET_COLLECTION_LV[144] = 4;
        Record.Pro_Level_Turret[144] = 10;
        Record.Pro_Level_Skin[53] = 2;

        // Collections count level plus one, so 3 × 5 = 15 for turrets and 3 for the skin piece at
        // level 0. Proficiency counts the level itself: 3 × 10 = 30 and 3 × 2 = 6.
        Assert.Equal(15 + 3 + 30 + 6, Rules.Get_Damage_Up_Persent_All());
    }

    [Fact]
    public void TheGridGivesDamageTpAndPower()
    {
        SetRow(Tables.refTurret, 1, new { TR_DAMAGE = 100, TR_FIRERATE = 0.3f, TR_TP = 5 });
        SetRow(Tables.refTurret, 2, new { TR_DAMAGE = 7, TR_FIRERATE = 1, TR_TP = 2, TR_TYPE = TurretGrid.SupportType });
        SetRow(Tables.refBattlecar, 1, new { BC_TP = 20 });
        Record.Inven_Equiped_Turret_Index[TurretGrid.ControlTile] = 1;
        (Record.Inven_Equiped_Turret_Index[24], Record.Inven_Equiped_Turret_Lv[24], Record.Inven_Equiped_Turret_Plus[24]) = (2, 3, 2);
        (Record.playerLevel, Record.Upgrade_Lv_Gold[GoldLab.Attack], Record.Artipact_Lv_1[RuneKind.FireRate]) = (4, 6, 50);
        (Record.Skill_Unlock[0], Record.Skill_Lv[0], Record.Bool_Slot[11], Record.Lv_Slot[11]) = (true, 2, true, 3);

        Assert.Equal(7 + 4 + 2, Rules.Get_Damage_Up_Persent_All());
        // The 13 percent from the line above is taken of the turret's 100 damage, and the 6 attack
        // levels are added flat.
        Assert.Equal(100 + 6 + 13, Rules.Get_Total_Control_Turret_Damage_End());
        // The TP in use is 5 + 2 from the two turrets; the maximum is the car's 20 and 4 for the
        // player level.
        Assert.Equal((7, 24), (Rules.Get_Now_Tp(), Rules.Get_Max_Tp()));
        // Damage per second is cut to a whole number, 100 / 0.3 = 333. The 0.25 is the fire rate
        // from 50 rune levels, and 250 is the power that a blank record already has.
        Assert.Equal((333 + 13) * (1 + 0.13 + 0.25) + 6 + 70 + 160 + 250, Rules.Get_Total_Power(), precision: 3);
    }

    [Fact]
    public void TheControlledTurretsDamageNeverWrapsAround()
    {
        SetRow(Tables.refTurret, 1, new { TR_DAMAGE = 3_000_000 });
        Record.Inven_Equiped_Turret_Index[TurretGrid.ControlTile] = 1;
        // The damage has to grow about 716-fold to pass the largest int. The result must stop
        // there, as a wrapped value could turn negative.
        Record.Artipact_Lv_1[RuneKind.Damage] = 15_000;

        Assert.Equal(int.MaxValue, Rules.Get_Total_Control_Turret_Damage_End());
    }

    [Theory]
    [InlineData(RecordCheck.MostLevel)]
    [InlineData(int.MaxValue)]
    public void EveryLevelAtTheHighestThatARecordKeepsOrAtTheTopOfAnIntLeavesEveryTotalPositive(int level)
    {
        // These lists are kept by hand: an ownership or level array added to the record is tested
        // here only once it is named in one of them.
        foreach (var owned in new[]
        {
            Record.Skill_Unlock, Record.Bool_Slot, Record.Bool_OnOff_Slot, Record.MONSTER_COLLECTION, Record.MATERIAL_COLLECTION,
            Record.TURRET_COLLECTION, Record.SKIN_PIECE_COLLECTION, Record.Eq_13_Tb_Bool, Record.Skin_Bool, Record.Skill_Passive_Unlock,
            Record.item_unlock, Record.Car_Have,
        })
        {
            Array.Fill(owned, true);
        }

        foreach (var levels in new[]
        {
            Record.Skill_Lv, Record.Lv_Slot, Record.MONSTER_COLLECTION_LV, Record.MATERIAL_COLLECTION_LV, Record.TURRET_COLLECTION_LV,
            Record.SKIN_PIECE_COLLECTION_LV, Record.Eq_13_Tb_Plus, Record.Skin_Lv, Record.Skill_Passive_Lv, Record.Upgrade_Lv_Gold,
            Record.Upgrade_Lv_Gem, Record.Upgrade_Lv_Redgem, Record.Upgrade_Lv_PuppleCoin, Record.Pro_Level_Turret, Record.Pro_Level_Skin,
            Record.Artipact_Lv_1, Record.Artipact_Lv_2, Record.item_Lv, Record.Inven_Equiped_Turret_Lv, Record.Inven_Equiped_Turret_Plus,
        })
        {
            Array.Fill(levels, level);
        }

        // Levels of worn things count only if something is worn, so each tile, the TB, the skin
        // and the drone get an item.
        Array.Fill(Record.Inven_Equiped_Turret_Index, 1);
        (Record.Equiped_13_Tb, Record.Equiped_Skin, Record.Selected_Drone) = (1, 1, 1);

        // An overflow in int would usually show as a negative total; the message prints the value
        // that failed.
        Assert.All(Totals(), total => Assert.True(total >= 0, $"{total}"));
        Assert.True(Rules.Get_Active_Skill_Power() > 0 && Rules.Get_Slot_Power() > 0 && Rules.Get_Total_Power() > 0);
        Assert.True(Rules.Get_Total_Control_Turret_Damage_End() > 0);
    }

    /// <summary>In the order of the stat indices; TP without the car's own.</summary>
    private static float[] Totals() =>
    [
        Rules.Get_Damage_Up_Persent_All(), Rules.Get_Fire_Rate_Up_All(), Rules.Get_Cri_Per_Up_Persent_All(),
        Rules.Get_Cri_Dam_Up_Persent_All(), Rules.Get_Sp_Up_All(), Rules.Get_Gold_Up_All(), Rules.Get_ItemDrop_Up_All(),
        Rules.Get_Max_Tp() - Rules.Default_Tp(), Rules.Get_Plus_Damage_Control_Turret(),
    ];
}
