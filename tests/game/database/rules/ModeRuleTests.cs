/*
 * Covers what the game modes cost and pay: tickets, best stages, sweep rewards, gold, experience,
 * enemy strength and conditions. Sweep tests overwrite row 1 of the mode's stage table, pin the
 * roll where chance matters, and compare the reward that Rules builds from the row. The expected
 * numbers sit on both sides of a limit, so they show where a band, cap or truncation starts.
 * Bonuses are read from the record, which has to be set before the call.
 */
namespace Gunwagon.Tests;

public sealed class ModeRuleTests : RulesFixture
{
    [Fact]
    public void TicketsAreStoredDailyOrFree()
    {
        var modes = Enumerable.Range(0, 9).ToList();
        // The position in the list is the mode number, so the list must follow the order of the
        // modes.
        Assert.Equal([1, 2, 1, 2, 1, 1, 2, 3, 1], modes.Select(Rules.Max_Dungeon_Ticekt));

        // These three purchases raise modes 2, 3 and 7, from 1 to 2, 2 to 4 and 3 to 5; the other
        // caps stay as they are.
        Record.INAPP[13] = Record.INAPP[15] = Record.Upgrade_Lv_Gem[4] = 1;
        Array.Fill(Record.Now_Ticket, 7);
        modes.ForEach(Rules.Use_Dungeon_Ticket);

        Assert.Equal([1, 2, 2, 4, 1, 1, 2, 5, 1], modes.Select(Rules.Max_Dungeon_Ticekt));
        // After one use each, modes 1 and 2 count down the stored 7 to 6, even above their cap.
        // Modes 4 and 5 still show their full 1, as they are free. The rest show their cap less
        // one use, such as 5 - 1 = 4 for mode 7.
        Assert.Equal([0, 6, 6, 3, 1, 1, 1, 4, 0], modes.Select(Rules.Now_Dungeon_Ticket));
    }

    [Fact]
    public void RunesShortenTheRefill()
    {
        Record.Artipact_Lv_1[RuneKind.TicketTime] = Record.Artipact_Lv_2[RuneKind.TicketTime] = 10;

        Assert.Equal([570f, 878f, 600f], Enumerable.Range(1, 3).Select(Rules.Max_Ticket_Time));
    }

    [Theory]
    [InlineData(GameMode.Adventure, 15)]
    [InlineData(GameMode.Survival, 15.9)]
    public void OnlyTheLaterModesKeepAFractionOfTheirBest(int mode, double best)
    {
        // Adventure cuts 15.9 down to 15 rather than rounding it to 16, while Survival returns it
        // whole.
        Rules.Save_Clearstage(mode, 15.9);

        Assert.Equal(best, Rules.Get_Max_Cleared_Stage(mode));
    }

    [Fact]
    public void TheAdFreeProductDoublesADefenseSweepWithItsEventDrops()
    {
        SetRow(Tables.refStage_DEF, 1, new { STAGE_GET_GOLD = 500, STAGE_GET_REDGEM = 3, STAGE_MAT_INDEX = 31, STAGE_MAT_NUMB = 4 });
        RollAt(0.02);
        // The last slot is for event drops and stays default while no event is set. The red gems
        // and the material come straight from the row.
        Assert.Equal(new(500, new(99, 2, 3), new(0, 31, 4), default), Rules.Get_Dungeon_Drop_Items_Pass(GameMode.Defense, 1));

        // The product turns 500 gold, 3 gems and 4 materials into 1000, 6 and 8.
        Record.INAPP[ProductId.AdFree] = 1;
        Event_Main.instance.Set_Drop_Event_Material_Setting(2);
        Assert.Equal(new(1000, new(99, 2, 6), new(0, 31, 8), new(0, 87, 60)), Rules.Get_Dungeon_Drop_Items_Pass(GameMode.Defense, 1));
    }

    [Theory]
    [InlineData(0.009, 5, 6)]
    [InlineData(0.29, 5, 0)]
    [InlineData(0.31, 0, 0)]
    public void ARaidSweepRollsPerTenThousand(double roll, int pieceOf, int turret)
    {
        // Chances are out of 10,000: 3000 is a roll below 0.30 and 100 one below 0.01. One pinned
        // roll decides both, so 0.009 wins both, 0.29 just the piece, and 0.31 leaves both indices
        // at 0.
        SetRow(Tables.refStage_BR, 1, new { STAGE_TRP_INDEX = 5, STAGE_TRP_PERSENT = 3000, STAGE_TR_INDEX = 6, STAGE_TR_PERSENT = 100 });
        RollAt(roll);

        var reward = Rules.Get_Dungeon_Drop_Items_Pass(GameMode.BossRaid, 1);

        Assert.Equal((pieceOf, turret), (reward.Second.Index, reward.Third.Index));
    }

    [Theory]
    [InlineData(0.09, 4, 2)]
    [InlineData(0.29, 4, 1)]
    [InlineData(0.31, 3, 1)]
    public void AnAlienHuntSweepRollsInPercentAsItsBattleDoes(double roll, int pieceStar, int turretStar)
    {
        // Here 30 and 10 are plain percents, unlike in the raid table. A miss still pays, one star
        // lower: at 0.31 the piece falls from 4 to 3 and the turret from 2 to 1.
        SetRow(Tables.refStage_M3, 1, new { STAGE_TRP_RARE = 4, STAGE_TRP_PERSENT = 30, STAGE_TR_RARE = 2, STAGE_TR_PERSENT = 10 });
        RollAt(roll);

        var reward = Rules.Get_Dungeon_Drop_Items_Pass(GameMode.AlienHunt, 1);

        Assert.Equal((pieceStar, turretStar), (Rules.Get_Turret_Rare(reward.Second.Index), Rules.Get_Turret_Rare(reward.Third.Index)));
    }

    [Theory]
    [InlineData(1, new[] { 0, 117, 2, 1, 0, 0, 0 })]
    [InlineData(5, new[] { 0, 100, 0, 0, 0, 17, 2 })]
    public void AnEggSweepPaysStonesOfThreeStars(int egg, int[] stones)
    {
        // The expected arrays are indexed by star. Both eggs give 100 stones of star 1 and 17 of
        // the egg's own star, which for egg 1 add up to 117. One star up gives 2 and two stars up
        // gives 1; for egg 5 the latter would be star 7, past the end of the array, and is not
        // paid.
        SetRow(Tables.refStage_M6, 1, new
        {
            STAGE_MAX_NUMB_ONE = 250,
            STAGE_EGG_INDEX = egg,
            STAGE_LV = 1,
            STAGE_NEXT_EGG_PER = 10,
            STAGE_NNEXT_EGG_PER = 1,
            STAGE_DROP_PERSENT = 2,
        });

        var reward = Rules.Get_Dungeon_Drop_Item_Pass_M6(1);

        Assert.Equal(5000, reward.Gold);
        Assert.Equal(stones, reward.StonesByStar);
    }

    [Theory]
    [InlineData(0, 0, 50_000)]
    [InlineData(0, 0.99999, 79_999)]
    [InlineData(1e6, 0, 89_810)]
    [InlineData(1e300, 0, 5_000_000)]
    public void GoldenShipGold(double damage, double roll, int gold)
    {
        // The roll adds up to just under 30,000 to the base of 50,000, so 0.99999 gives 79,999.
        // Damage adds to that, and the cap of 5,000,000 holds even for 1e300.
        RollAt(roll);

        Assert.Equal(gold, DB_Dungeon_Manager.instance.Get_Gold_With_GoldShip(damage));
    }

    /// <summary>
    /// The sums read as base, flat lab bonus and percentage. Gem lab level 10 gives 50 percent of
    /// the base alone: half of 797 is 398.5, cut to 398, whereas half of 797 + 2 would have given
    /// 399.
    /// </summary>
    [Theory]
    [InlineData(0, 1 + 2, 1 + 2)]
    [InlineData(199, 797 + 2 + 398, 996 + 2 + 498)]
    [InlineData(200, 799 + 2 + 399, 999 + 2 + 499)]
    public void EnemyGoldStopsGrowingAndTakesTheBonuses(int level, int enemy, int boss)
    {
        (Record.Upgrade_Lv_Gold[GoldLab.EnemyGold], Record.Upgrade_Lv_Gem[GemLab.Gold]) = (2, 10);
        RollAt(0.9999);

        Assert.Equal((enemy, boss), (Rules.Get_Gold_by_enemy(level), Rules.Get_Gold_by_enemy_boss(level)));
    }

    /// <summary>
    /// Past stage 50 each stage adds 3 purple and 2000 gold. Stage 1024 is 974 further, so 50 +
    /// 2922 = 2972 and 50,000 + 1,948,000 = 1,998,000. Stage 1025 reaches the gold cap exactly,
    /// while the purple goes on growing.
    /// </summary>
    [Theory]
    [InlineData(50, 50, 50_000)]
    [InlineData(1024, 2972, 1_998_000)]
    [InlineData(1025, 2975, 2_000_000)]
    public void AReturnPaysByItsStageUpToAGoldCap(int stage, int purple, double gold) =>
        Assert.Equal((purple, gold, stage), (Rules.Get_Pupple_With_Stage(stage), Rules.Get_Gold_With_Stage(stage), Rules.Get_Pupple_2x_Price(stage)));

    // The bonus is worked out in single precision, which makes 5 percent of 100 come to 4.
    [Theory]
    [InlineData(0, 1000, 1000)]
    [InlineData(1, 100, 104)]
    [InlineData(10, 999, 1498)]
    public void TheGoldBonusIsAddedToARewardAndTruncated(int gemLabGold, int gold, int total)
    {
        // Level 10 means 50 percent: half of 999 is 499.5, cut to 499, which makes 1498.
        Record.Upgrade_Lv_Gem[GemLab.Gold] = gemLabGold;

        Assert.Equal(total, Rules.Get_Gold_By_Total(gold));
    }

    [Theory]
    [InlineData(20, 16_000)]
    [InlineData(21, 4000)]
    [InlineData(40, 571)]
    [InlineData(41, 80)]
    [InlineData(60, 20)]
    [InlineData(70, 4)]
    [InlineData(71, 1)]
    public void ExperienceDriesUp(int playerLevel, int exp)
    {
        // The reward of 4000 is multiplied by 4 up to level 20 and divided later on: by 7 at level
        // 40, giving 571, by 50 at 41 and by 1000 at 70. At 71 there is still 1 left.
        Record.playerLevel = playerLevel;

        Assert.Equal(exp, Rules.Get_Exp_by_PlayerLv(4000));
    }

    [Fact]
    public void EnemyHealthAndExperienceGrowWithTheLevel()
    {
        Assert.Equal(240, Rules.Enemy_Hp_By_Lv(40, 10));
        Assert.Equal((30, 300), (Rules.Get_Exp_by_enemy(10), Rules.Get_Exp_by_enemy_boss(10)));
        Assert.Equal((200, 2000), (Rules.Need_Exp(0), Rules.Need_Exp(3)));
        // A fraction becomes a percent cut to two decimals; rounding would give 12.35.
        Assert.Equal(12.34f, Rules.View_Persent_Exp(0.123456f));
    }

    [Fact]
    public void ConditionsAddToHitsOrTick()
    {
        // Both expected lists are indexed by condition id and need one entry for each, so a new
        // condition has to be added to both. Id 7 is the one that adds to hits and also ticks.
        var conditions = Enumerable.Range(0, ConditionId.Count).ToList();

        Assert.Equal([0, 0, 10, 0, 20, 15, 0, 10, 0, 0, 0, 10, 0, 10, 20], conditions.Select(id => (int)Rules.Condition_Hit_Dam(id, 100)));
        Assert.Equal([0, 0, 0, 30, 0, 0, 0, 25, 20, 30, 0, 0, 0, 0, 0], conditions.Select(id => Rules.Condition_Dot_Dam(id, 1000)));
        // Ticks are capped at 50,000: even the lowest rate above, 20 of 1000, would take 200,000
        // from this health.
        Assert.Equal(50_000, Rules.Condition_Dot_Dam(ConditionId.Burn, 1e7));
    }
}
