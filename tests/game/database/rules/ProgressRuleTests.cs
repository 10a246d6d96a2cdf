/*
 * Checks what tells the player that something can be claimed: collection sets, notification dots,
 * book rewards, proficiency, quests and passes. Collections are set up by patching a table row and
 * then the holdings in the record, and the rule is asked just below the target, at it and after
 * the claim. Items and Quests read the same record as Rules, so a change made through one shows up
 * in the next call to another.
 */
namespace Gunwagon.Tests;

public sealed class ProgressRuleTests : RulesFixture
{
    private static DataBase_Quest Quests => DataBase_Quest.instance;

    [Fact]
    public void ATurretSetIsCompleteOnceAllItsTurretsAreInTheBook()
    {
        SetRow(Tables.refTurretCollect, 1, new { S_SCO_S1 = 3, S_SCO_S6 = 4 });
        Record.Turret_Book[3] = true;
        // One of the two turrets that the set names is not enough.
        Assert.False(Rules.Check_Turret_Collection_Have(1));

        Record.Turret_Book[4] = true;
        Assert.True(Rules.Check_Turret_Collection_Have(1));
    }

    [Fact]
    public void ADotCountsTheEntriesThatCanBeRegisteredNow()
    {
        // A star that no shipped row has keeps those out of the counts.
        const int Star = 9;
        // One object fills the rows of four tables. Both column pairs ask for 5 of index 7, so a
        // single holding count can drive all four dots.
        var entry = new { S_SCO_RARE = Star, S_SCO_MON_INDEX = 7, S_SCO_MON_NUM = 5, S_SCO_M5_INDEX = 7, S_SCO_M5_NUM = 5 };
        SetRow(Tables.refMonCollect, 1, entry);
        SetRow(Tables.refMatCollect, 1, entry);
        SetRow(Tables.refTRPCollect, 7, entry);
        SetRow(Tables.refSkinPCollect, 7, entry);
        // The piece collections are keyed by the turret or skin itself, hence row 7 above, and
        // take their star from that item's own row, so it needs the unused star too.
        SetRow(Tables.refTurret, 7, new { TR_STAR = Star });
        SetRow(Tables.refSkin, 7, new { S_STAR = Star });

        Assert.Equal([0, 0, 0, 0], DotsWith(4));
        Assert.Equal([1, 1, 1, 1], DotsWith(5));
        // Once registered, the entries leave the count although enough is still held.
        Record.MONSTER_COLLECTION[1] = Record.MATERIAL_COLLECTION[1] = Record.TURRET_COLLECTION[7] = Record.SKIN_PIECE_COLLECTION[7] = true;
        Assert.Equal([0, 0, 0, 0], DotsWith(5));

        static int[] DotsWith(int held)
        {
            Record.Turret_Soul[7] = Record.KILL_MON[7] = Record.material_etc[7] = Record.Skin_Have[7] = held;
            return
            [
                Rules.Check_Red_On_MonCL_Numb(Star), Rules.Check_Red_On_MatCL_Numb(Star),
                Rules.Check_Red_On_TrpCL_Numb(Star), Rules.Check_Red_On_SkinpCL_Numb(Star),
            ];
        }
    }

    [Fact]
    public void EachItemTypeHasABookRewardOfItsOwn()
    {
        int[] types = [1, 2, 3, 4, 13, 17, 18, 19];
        foreach (var type in types)
        {
            var last = Items.Get_Max_Index_Eq(type);
            // Passing true marks the item as owned and returns the answer from before, so the
            // first call gives false and the second true. Swapping them would break the test.
            Assert.Equal((false, true), (Items.Get_Bool_Eq(type, last, true), Items.Get_Bool_Eq(type, last)));
            // Exactly one type may have a reward waiting. This also relies on the last line of the
            // previous round, which takes that type's reward.
            Assert.Equal([type], types.Where(Items.Get_On_Book_Get_Gem));
            Assert.InRange(Rules.Get_Book_Gem_by_Eq(type, last), 5, 35);
            Assert.False(Items.Get_Bool_Book_Eq(type, last, true));
        }
    }

    [Theory]
    [InlineData(0, 5, true)]
    [InlineData(2, 44, false)]
    [InlineData(2, 45, true)]
    [InlineData(9, 3650, true)]
    [InlineData(10, 1_000_000, false)]
    public void ProficiencyNeedsCubicExperienceAndStartsAfresh(int level, int exp, bool ready)
    {
        // With 5 as the base the need is 5 × (level³ + 1): 5 at level 0, 45 at level 2 and 3650 at
        // level 9. Level 10 is the last, so no amount of experience makes it ready.
        SetRow(Tables.refSkinPro, 2, new { S_SCO_MON_NUM = 5 });
        Record.Pro_Level_Skin[2] = level;

        Items.toGet_Exp_Pro(ItemType.Skin, 2, exp);
        Assert.Equal(ready, Items.Check_Red_On_Eq_Pro(ItemType.Skin, Tables.refSkin[2].S_STAR));

        // Levelling up does not check the experience itself: the row with 44 of 45 also rises and
        // drops to 0. Callers have to ask for readiness first.
        Items.toLvup_Pro(ItemType.Skin, 2);
        Assert.Equal(new(level + 1, 0), Items.Get_Now_Pro_Data(ItemType.Skin, 2));
        // Skin 2 and turret 2 share an index, so this shows that their proficiencies are kept
        // apart.
        Assert.Equal(default, Items.Get_Now_Pro_Data(ItemType.Turret, 2));
    }

    [Theory]
    [InlineData(0, 3, 19, false)]
    [InlineData(0, 3, 20, true)]
    [InlineData(1, 19, 20, true)]
    [InlineData(1, 20, 21, false)]
    [InlineData(5, 0, 1799.9, false)]
    [InlineData(5, 0, 1800, true)]
    public void ANormalQuestIsClaimableAtItsTargetAndBelowItsLastLevel(int quest, int level, double progress, bool claimable)
    {
        (Record.QuestLv[quest], Record.Maxstageclear[quest], Record.Infor_PlayTime) = (level, (int)progress, progress);

        // One progress value is written both as a cleared stage and as play time, and the quest
        // picks its own source. Play time keeps its fraction, so 1799.9 misses the target of 1800.
        // Quest 1 ends at level 20, where even progress above the target is not claimable.
        Assert.Equal(claimable, Quests.Quest_Bool(quest));
    }

    [Fact]
    public void DailyAndGiftQuestsFollowTheirCounters()
    {
        // With all counters at 50 the daily quests that are missing from the expected list are
        // those that 50 does not satisfy.
        Array.Fill(Record.Quest_Daily_Value, 50);
        Record.INAPP[7] = Record.INAPP_BUY = 1;
        // Marks gift 2 as already taken, so it must not appear among the claimable ones.
        Record.Quest_Gift[2] = true;

        Assert.Equal([3, 4, 6, 7, 9], Enumerable.Range(1, 10).Where(Quests.Quest_Bool_Daily));
        Assert.Equal([1, 3, 5], Enumerable.Range(0, 7).Where(Quests.Quest_Bool_Gift));
    }

    /// <summary>
    /// Row 10 is past the last row of pass 3, and pass 5 has no rewards here either; both answer
    /// type 0, index 1, count 1 instead of throwing.
    /// </summary>
    [Theory]
    [InlineData(3, 9, false, 1, 80, 1)]
    [InlineData(4, 5, false, 2, 44, 1)]
    [InlineData(4, 1, true, 99, 3, 20)]
    [InlineData(5, 0, true, 0, 1, 1)]
    [InlineData(3, 10, true, 0, 1, 1)]
    public void PassRewards(int pass, int row, bool free, int type, int index, int count) =>
        Assert.Equal(new(type, index, count), Rules.Get_LVPACK_GET_ITEM_One(pass, row, free));
}
