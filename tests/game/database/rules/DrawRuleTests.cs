/*
 * Exercises the random side of the game rules: draws, lobby drops, dismantling and the bag that
 * takes the result. A test first sets the levels, flags or table rows it needs, then either pins
 * the roll with RollAt or seeds Rand, and then calls Rules. AssertOdds turns a draw into a
 * histogram by sweeping the pinned roll, and Listed is the reference pick that the faster draws
 * are compared with. Several draws change the record, such as the first-draw flags, so the order
 * of calls inside a test matters.
 */
namespace Gunwagon.Tests;

public sealed class DrawRuleTests : RulesFixture
{
    [Fact]
    public void TheRollsKeepTheOddsThatTheShopShows()
    {
        // Marks the guaranteed first draws as used up. Left unset, the first step of each sweep
        // would take the guaranteed result and shift the counts away from the shown odds.
        Record.First_Draw_Turret_Rare = Record.First_Draw_Turret_Normal = true;
        Record.TB_DRAW_LV = 20;

        // The turret and stone odds come in hundredths of a percent, hence the division by 100;
        // the skin and TB odds below are percents already.
        AssertOdds(Rules.Get_Star_Draw_Turret_Rare, star => Rules.Get_Persent_Draw_Turret_Gem(star) / 100f);
        AssertOdds(Rules.Get_Star_Draw_Turret_Gift_0, star => Rules.Get_Persent_Draw_Turret_Gift_0(star) / 100f);
        // Stone indices 25 to 30 stand for stars 1 to 6, so taking off 24 gives the slot to count
        // in. The TB draw does the same with 20.
        AssertOdds(() => Rules.Get_Stone_Draw_End(1).Index - 24, star => Rules.Get_Persent_Draw_Stone_Gem(star) / 100f);
        AssertOdds(Rules.Get_Star_Draw_Skin_Rare, Rules.Get_Persent_Draw_Skin_Gem);
        AssertOdds(() => Rules.Get_Draw_TB_Index() - 20, Rules.Get_Draw_Tb_Persent);
    }

    [Fact]
    public void OnlyTheFirstDrawOfEachKindIsGuaranteed()
    {
        // One high roll serves all four draws, so a difference within a pair can come only from
        // the flag that the first call of the pair sets.
        RollAt(0.9);

        Assert.Equal((4, 2), (Rules.Get_Star_Draw_Turret_Rare(), Rules.Get_Star_Draw_Turret_Rare()));
        Assert.Equal((3, 1), (Rules.Get_Star_Draw_Turret_Gift_0(), Rules.Get_Star_Draw_Turret_Gift_0()));
    }

    [Fact]
    public void EveryTurretOfAStarCanBeDrawnAndNoOther()
    {
        for (var star = 1; star <= 7; star++)
        {
            // A thousand draws make it very unlikely that a turret of the star is missed by
            // chance. The set comparison then fails both on a turret that never came and on one of
            // another star.
            var drawn = Enumerable.Range(0, 1000).Select(_ => Rules.Get_Index_Turret_By_Star(star)).ToHashSet();

            Assert.Equal(Tables.refTurret.Keys.Where(key => Rules.Get_Turret_Rare(key) == star).ToHashSet(), drawn);
        }

        // Star 8 is past the stars looped over above; a star that no turret has falls back to the
        // whole index range, so just the range can be asserted.
        Assert.InRange(Rules.Get_Index_Turret_By_Star(8), 1, Rules.MAX_INDEX_TURRET);
    }

    [Fact]
    public void ARuneDrawPassesOverCappedKindsAndEndsOnDamage()
    {
        // With nine kinds at the cap of 50 and kind 9 at 49, kind 9 is the one possible result
        // whatever the roll.
        Array.Fill(Record.Artipact_Lv_2, 50);
        Record.Artipact_Lv_2[9] = 49;
        Assert.Equal(9, Rules.Draw_Rune_2());

        // Raising kind 9 to 50 leaves no kind to draw, which is the case where the draw ends on
        // Damage.
        Record.Artipact_Lv_2[9]++;
        Assert.Equal(RuneKind.Damage, Rules.Draw_Rune_2());
    }

    [Fact]
    public void EachDrawAmongKeysPicksWhatTheListOfThemPickedForTheSameNumbers()
    {
        // A fixed seed gives the same mixed rune levels on each run, so a failure can be repeated.
        var levels = new Random(7);
        var draws = new List<(Func<int> Draw, Func<int> Listed)>();
        for (var star = 0; star <= 8; star++)
        {
            // The lambdas run after the loops have ended, and a for variable is shared by its
            // closures. Without this copy each of them would see star 9; kind below is copied for
            // the same reason.
            var wanted = star;
            draws.Add((() => Rules.Get_Index_Turret_By_Star(wanted),
                () => Listed(1, Rules.MAX_INDEX_TURRET, turret => Tables.refTurret[turret].TR_STAR == wanted) ?? Rand.Int(1, Rules.MAX_INDEX_TURRET)));
            draws.Add((() => Rules.Get_Index_Skin_By_Star(wanted),
                () => Listed(1, Rules.MAX_INDEX_SKIN, skin => Tables.refSkin[skin].S_STAR == wanted) ?? Rand.Int(1, Rules.MAX_INDEX_SKIN)));
            for (var type = 0; type <= 4; type++)
            {
                var kind = type;
                // A material that does not exist gives 1 without taking a random number, unlike
                // turrets and skins, whose fallback rolls once more.
                draws.Add((() => Rules.Draw_Material_by_Rare(wanted, kind), () => Listed(1, Rules.MAX_INDEX_MATERIAL, key =>
                    Tables.refMaterial[key] is var row && row.ITEM_RARE == wanted && row.ITEM_DROP_TYPE == kind) ?? 1));
            }
        }

        // Runes with none, one, some and all of their kinds below the cap.
        int[][] runeLevels = [[.. Enumerable.Repeat(50, 10)], [.. Enumerable.Repeat(50, 9), 49], [.. Enumerable.Repeat(0, 10)],
            .. Enumerable.Range(0, 20).Select(_ => Enumerable.Range(0, 10).Select(_ => levels.Next(3) switch { 0 => 50, 1 => 49, _ => 0 }).ToArray())];
        foreach (var runes in runeLevels)
        {
            // The levels are copied inside the draw because the draws run later and share one
            // record; copying them here in the loop would leave just the last set.
            draws.Add((() => { runes.CopyTo(Record.Artipact_Lv_2, 0); return Rules.Draw_Rune_2(); },
                () => Listed(0, Rules.MAX_RUNE_2_INVEN_MAX - 1, kind => runes[kind] < Rules.MAX_LV_RUNE_2) ?? RuneKind.Damage));
        }

        foreach (var (draw, listed) in draws)
        {
            for (var seed = 0; seed < 200; seed++)
            {
                Rand.Seed(seed);
                // The extra number taken after the draw shows how far the generator has moved. If
                // the draw used more or fewer numbers than the listed pick, the two would differ
                // even where the picks agree.
                var picked = (draw(), Rand.Int(0, int.MaxValue - 1));
                Rand.Seed(seed);
                Assert.Equal((listed(), Rand.Int(0, int.MaxValue - 1)), picked);
            }
        }
    }

    [Theory]
    [InlineData(0, 0.00005, 10)]
    [InlineData(0, 0.0005, 5)]
    [InlineData(0, 0.05, 1)]
    [InlineData(0, 0.2, 0)]
    [InlineData(1, 0.00005, 20)]
    [InlineData(1, 1.01, 1)]
    [InlineData(1, 1.02, 0)]
    [InlineData(2, 0.05, 0)]
    public void LobbyDropsFallInBands(int enemyType, double percent, int lowestOfBand)
    {
        // The rows are in percent and RollAt takes a fraction, so 1.01 becomes 0.0101. That is
        // still inside the last band of enemy type 1, while 1.02 is past it and drops nothing.
        RollAt(percent / 100);

        Assert.Equal(lowestOfBand, Rules.Drop_Material_Normal(enemyType));
    }

    [Theory]
    [InlineData(3, 7, 0.06, 3, 3)]
    [InlineData(3, 1, 0.08, 2, 1)]
    [InlineData(1, 0, 0.5, 1, 1)]
    [InlineData(7, 35, 0.5, 5, 17)]
    public void DismantlingMostlyReturnsAMaterialOneRarityDown(int star, int level, double roll, int rarity, int count)
    {
        // The count is half the level, rounded down but at least 1: level 7 gives 3, 35 gives 17,
        // and 0 and 1 give 1. A roll of 0.06 keeps rarity 3 while 0.08 lowers it; star 1 cannot go
        // lower, and star 7 lands on 5.
        SetRow(Tables.refTurret, 9, new { TR_STAR = star });
        RollAt(roll);

        var material = Rules.Get_Material_With_Break(9, level, 0).Material;

        Assert.Equal((rarity, count), (Rules.Get_Color_Mat_Int(material.Index), material.Count));
    }

    [Fact]
    public void TheBagHasRoomUpToItsCapacity()
    {
        Assert.Equal((true, false), (Rules.Bool_Can_Get_Turret_Numb(59), Rules.Bool_Can_Get_Turret_Numb(60)));

        // Slot 0 stays out of use, so slots 1 to 59 make a full bag, and the search for an empty
        // slot answers 60, one past the capacity.
        Array.Fill(Record.Inven_Turret_Index, 1, 1, 59);
        Assert.Equal((false, 60), (Rules.Bool_Can_Get_Turret_Numb(1), Rules.Check_Inven_Inven_Empty()));

        // One level of each of the two bag labs makes room for ten more turrets together, so 10
        // fit and 11 do not.
        Record.Upgrade_Lv_Gem[GemLab.Bag] = Record.Upgrade_Lv_Gem[GemLab.PurpleGemBag] = 1;
        Assert.Equal((true, false), (Rules.Bool_Can_Get_Turret_Numb(10), Rules.Bool_Can_Get_Turret_Numb(11)));
    }

    [Fact]
    public void ATurretIsNeverPutOverAnother()
    {
        // Leaves slot 199, the last of the array, as the single free one. The first put succeeds
        // although the bag is far past its capacity of 59, so it goes by free slots and not by
        // capacity.
        Array.Fill(Record.Inven_Turret_Index, 1, 1, 198);

        Assert.Equal((true, false), (Rules.TryPutTurretInBag(2), Rules.TryPutTurretInBag(3)));
        Assert.Equal([0, .. Enumerable.Repeat(1, 198), 2], Record.Inven_Turret_Index);
        // With slots 1 to 199 taken the search still answers 59, an occupied slot, so its answer
        // alone does not show that there is room.
        Assert.Equal(59, Rules.Check_Inven_Inven_Empty());
    }

    /// <summary>A draw among keys as it was first written: the keys that fit are listed and one of the list is taken.</summary>
    private static int? Listed(int first, int last, Func<int, bool> fits)
    {
        // Both ends are included, so the length is last - first + 1.
        var keys = Enumerable.Range(first, last - first + 1).Where(fits).ToList();
        // An empty list gives null without taking a random number, which leaves the fallback, and
        // whether it rolls, to the caller.
        return keys.Count > 0 ? keys[Rand.Int(0, keys.Count - 1)] : null;
    }

    /// <summary>Walks the roll evenly through its whole range.</summary>
    private static void AssertOdds(Func<int> draw, Func<int, float> shownPercent)
    {
        // Slot 0 is unused, so a star is its own index. A draw outside 0 to 6 fails with an index
        // error instead of being lost.
        var counts = new int[7];
        for (var step = 0; step < 1000; step++)
        {
            // The half step puts each roll in the middle of its thousandth, 0.0005 to 0.9995, so
            // none lands on a band edge that is a multiple of 0.1 percent.
            RollAt((step + 0.5) / 1000);
            counts[draw()]++;
        }

        // A thousand steps make ten hits one percent: 25 hits read as 2.5. Odds finer than 0.1
        // percent could not match.
        Assert.Equal(Enumerable.Range(1, 6).Select(shownPercent), counts.Skip(1).Select(count => count / 10f));
    }
}
