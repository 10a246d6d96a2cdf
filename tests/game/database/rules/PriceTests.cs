/*
 * Pins the price and limit formulas for labs, turrets, skills, slots, equipment, drones, recipes
 * and runes. Most tests are tables of inputs chosen at the levels where a formula changes, so a
 * changed expectation means a changed price for the player. Some rules take the level as an
 * argument, while others read it from the record, and for those the test writes the record first.
 * Turret prices depend on the star in the turret table, which is patched before the rules are
 * asked.
 */
namespace Gunwagon.Tests;

public sealed class PriceTests : RulesFixture
{
    [Fact]
    public void LabPricesAtLevelTen()
    {
        // The position is the lab kind. Kinds without a gold price, 6 to 10 and 15 here, come back
        // as 0 instead of throwing, and the last entry of each list below checks the same.
        Assert.Equal(
            [2520, 25_500_000, 5_100_000, 10_200, 51_000, 2_550_000, 0, 0, 0, 0, 0, 10_200, 25_500, 51_000, 102_000, 0],
            Enumerable.Range(0, 16).Select(kind => Rules.GetData_Price_Upgrade_Gold(kind, 10)));
        Assert.Equal(
            [5100, 5100, 25_500, 7300, 7500, 51_000, 10_200, 0],
            Enumerable.Range(0, 8).Select(kind => Rules.GetData_Price_Upgrade_Gem(kind, 10)));
        Assert.Equal(
            [201, 201, 201, 201, 201, 201, 0],
            Enumerable.Range(0, 7).Select(kind => Rules.GetData_Price_Upgrade_Redgem(kind, 10)));
        Assert.Equal([1020, 5100, 1530, 1530, 0], Enumerable.Range(0, 5).Select(kind => Rules.GetData_Price_Upgrade_Pupple(kind, 10)));
    }

    /// <summary>
    /// The largest int is 2,147,483,647, so working this price out in int would overflow.
    /// </summary>
    [Fact]
    public void AGoldPriceMayPassWhatAnIntHolds() => Assert.Equal(2_250_050_000, Rules.GetData_Price_Upgrade_Gold(GoldLab.Damage, 300));

    /// <summary>
    /// The cost is the level times a factor, plus 1, and the factor rises in steps: 9 × 1 + 1 = 10,
    /// 10 × 2 + 1 = 21, 15 × 3 + 1 = 46, 20 × 5 + 1 = 101. Star 6 pays 25 times what star 5 does at
    /// level 20: 2525.
    /// </summary>
    [Theory]
    [InlineData(3, 9, 10)]
    [InlineData(3, 10, 21)]
    [InlineData(3, 15, 46)]
    [InlineData(5, 20, 101)]
    [InlineData(6, 20, 2525)]
    public void TurretLevelsGrowSteeper(int star, int level, int stones) =>
        Assert.Equal(stones, Rules.Get_Upgrade_Priece_Turret(star, level));

    [Theory]
    [InlineData(1, 5, 10, 2, 30, 25)]
    [InlineData(5, 25, 12, 50, 150, 29)]
    [InlineData(6, 30, 15, 100, 150, 30)]
    [InlineData(7, 35, 10, 200, 150, 98)]
    public void ATurretsStarSetsItsCapsAndPrices(int star, int maxLevel, int maxPlus, int pieces, int thirdPlus, int stone)
    {
        // Changing just the star shows that it alone sets these values. The level cap is five
        // times the star, and the stones are 25 to 30 for stars 1 to 6 but 98 for star 7.
        SetRow(Tables.refTurret, 9, new { TR_STAR = star });

        Assert.Equal((maxLevel, maxPlus), (Rules.MAXLV_TURRET_By_Index(9), Rules.Get_Max_Plus(star)));
        // The 2 is the plus already reached, so this is the price of the third step.
        Assert.Equal((pieces, thirdPlus), (Rules.Get_Need_Piece_Turret(9), Rules.Get_Price_Plus_Upgrade(9, 2)));
        Assert.Equal(stone, Rules.Get_Material_With_Break(9, 0, 0).Stones.Index);
    }

    [Fact]
    public void PassiveSkillsAndThePrerequisitesOfActiveOnes()
    {
        Assert.Equal(new(new(99, 20), new(30, 14), Stat.Attack, 60, 6, 1000, 50), Rules.Get_PassiveSkill_Data(6, 3));
        Assert.Equal(new(new(99, 50), new(26, 140), Stat.Damage, 20, 2, 100, 30), Rules.Get_PassiveSkill_Data(12, 3));

        // Skill 2 can be learnt with skill 1 at 5, but skill 3 stays closed with skill 2 at 9, and
        // skill 4 with skill 3 unlearnt.
        Record.Skill_Lv[1] = 5;
        Record.Skill_Lv[2] = 9;
        Assert.Equal([true, true, true, false, false], Enumerable.Range(0, 5).Select(Rules.Get_Check_Can_Learn_Skill));
    }

    [Theory]
    [InlineData(11, 3, 26, 55, 27)]
    [InlineData(14, 1, 29, 200, 72)]
    [InlineData(15, 2, 30, 500, 600)]
    [InlineData(21, 0, 26, 100, 100)]
    [InlineData(21, 5, 29, 1000, 150)]
    [InlineData(22, 0, 27, 100, 100)]
    [InlineData(22, 4, 30, 100, 140)]
    [InlineData(1, 0, 29, 1000, 20)]
    public void SlotUpgrades(int slot, int level, int material, int count, int damagePercent)
    {
        // The price takes the level as an argument, but the damage is looked up from the record,
        // so both must hold the same level. For slots 21 and 22 each level adds 10 percent to the
        // base of 100: level 5 gives 150.
        Record.Lv_Slot[slot] = level;

        Assert.Equal(new(material, count), Rules.GetData_Upgrade_Price_Slot(slot, level));
        Assert.Equal(damagePercent, Rules.GetData_FightPlane(slot).DamagePercent);
    }

    [Fact]
    public void ASlotGroupCanBeCraftedWhileOneOfItsSlotsIsUnbuiltAndAffordable()
    {
        // Slot 11 is already built and group 1 still answers true, so one built slot does not
        // close its group. Stone2 pays for group 1 alone; the others lack their material.
        Record.material_etc[MaterialId.Stone2] = 10;
        Record.Bool_Slot[11] = true;

        Assert.Equal([true, false, false, false], Enumerable.Range(1, 4).Select(Rules.Check_Bool_Can_Craft_2_1_BattleCar));
    }

    [Fact]
    public void EquipmentAndCollectionStepsCostMoreWithTheLevel()
    {
        // The need is the base times the square of the level plus one: 10 × (19 × 19 + 1) = 3620.
        // The monster need below grows in a straight line, 100 × (9 + 1) = 1000.
        Assert.Equal([10, 20, 50, 3620], new[] { 0, 1, 2, 19 }.Select(level => Rules.Get_Data_Need_Material_MatCL_upgrade(10, level)));
        Assert.Equal((10, 1000), (Rules.Get_Data_Need_Monster_MonCL_upgrade(10, 0), Rules.Get_Data_Need_Monster_MonCL_upgrade(100, 9)));
        Assert.Equal((1000, 1000, 28_000), (Rules.Get_Price_Upgrade_TB(0, 1), Rules.Get_Price_Upgrade_TB(0, 6), Rules.Get_Price_Upgrade_TB(3, 2)));
        // Stars run from 1 to 6; 0 and 7 lie outside and share one fallback value, 50 here and 5
        // for EQ.
        Assert.Equal([50, 25, 100, 50], new[] { 0, 1, 6, 7 }.Select(Rules.Get_Max_Lv_TB));
        Assert.Equal([5, 10, 60, 5], new[] { 0, 1, 6, 7 }.Select(Rules.Get_Max_Lv_EQ));
        Assert.Equal((1, 10), (Rules.Get_Price_Upgrade_EQ(0), Rules.Get_Price_Upgrade_EQ(3)));
    }

    [Theory]
    [InlineData(17, 0, 50, 50)]
    [InlineData(4, 4, 3000, 70)]
    [InlineData(21, 0, 1000, 50)]
    public void DronesCostByTheirIndexAndHitHarderWithTheirLevel(int drone, int level, int price, float percent)
    {
        // Both rules take just the drone's index and find the level here, so it has to be written
        // first.
        Record.item_Lv[drone] = level;

        Assert.Equal((price, percent), (Rules.Get_Price_Drone(drone), Rules.GetData_Drone(drone)));
    }

    /// <summary>
    /// Most recipes use the material one index below, but the chains are not unbroken: 98 follows
    /// 30, and 86 is made from 97. Materials 37 and 46 both start from material 1.
    /// </summary>
    [Theory]
    [InlineData(26, 25, 10, 1000)]
    [InlineData(29, 28, 10, 1_000_000)]
    [InlineData(30, 29, 25, 10_000_000)]
    [InlineData(98, 30, 50, 25_000_000)]
    [InlineData(32, 31, 10, 100_000)]
    [InlineData(45, 44, 10, 100_000_000)]
    [InlineData(58, 57, 10, 1_000_000)]
    [InlineData(86, 97, 2, 10_000)]
    [InlineData(97, 96, 2, 10_000)]
    [InlineData(37, 1, 10, 100)]
    [InlineData(46, 1, 10, 100)]
    public void MaterialRecipes(int target, int source, int count, int gold) =>
        Assert.Equal(new(source, count, gold), Rules.NEED_MATERIAL_CRAFT(target));

    [Theory]
    [InlineData(15_439, true, false)]
    [InlineData(15_440, false, false)]
    [InlineData(15_449, false, false)]
    [InlineData(15_450, false, true)]
    public void ARuneSetFillsLongAfterItsCaps(int levels, bool tenfold, bool full)
    {
        Array.Fill(Record.Artipact_Lv_1, 50);
        // Nine kinds at 50 make 450, and the first kind takes the rest, so the set adds up to the
        // wanted total. The set is full at 15,450; buying ten is already refused at 15,440, where
        // exactly ten levels are left.
        Record.Artipact_Lv_1[0] = levels - 450;

        Assert.Equal((tenfold, full), (Rules.Check_can_buy_Rune_gem_10x(), Rules.Check_Dark_Rune_Max()));
        // The green runes were not touched, so filling the dark set must not count for them.
        Assert.False(Rules.Check_Green_Rune_Max());
    }
}
