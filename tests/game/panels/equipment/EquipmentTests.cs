/*
 * Checks equipping, levelling, merging and dismantling for skins, boosters and adventure gear.
 * Tests open a page by path with a prepared record, often press a button repeatedly through
 * Hammer, and compare stock and level after a crash restart. Where equipment should affect combat,
 * the damage on a grid tile is compared before and after.
 */
namespace Gunwagon.Tests;

public sealed class EquipmentTests : PurchaseFixture
{
    private const string Skins = "Lab/Garage/Skins";
    private const string Boosters = "Lab/Gear";
    private const string Gear = "Lab/Gear/Adventure";

    [Theory]
    [InlineData(Skins + "/toview", ItemType.Skin, "c_")]
    [InlineData(Boosters, ItemType.Tb, "eq_18_")]
    [InlineData(Gear, ItemType.AdventurerGear, "eq_19_")]
    public void OnlyAnOwnedItemIsEquippedAndItsDamageReachesTheGrid(string page, int type, string tiles)
    {
        // Despite its name, this call writes when set is passed: it makes item 20 owned, while 21
        // stays unowned.
        Open(page, _ => DataBaseScript_Eq.instance.Get_Bool_Eq(type, 20, set: true));
        var before = DamageOn(SideTile);
        Game.Click($"{tiles}21");
        // The result is null only if both buttons are missing.
        Assert.Null(GameDriver.FindButton("Equip") ?? GameDriver.FindButton("Level up"));

        Game.Click($"{tiles}20").Click("Equip");
        var after = DamageOn(SideTile);
        Assert.True(after > before);
        Assert.Null(GameDriver.FindButton("Equip"));

        Game.Restart(crash: true).Step();
        Follow(page);
        // The page has to open on the equipped item by itself, since no tile is clicked after the
        // restart.
        Assert.Equal((after, 20), (DamageOn(SideTile), GameDriver.Active<EquipmentInventory>().Single().Selected_EQ));
    }

    /// <summary>
    /// The first two levels take 3 spares together and the third takes 5, so 7 spares stop at level
    /// 2 with 4 left. At level 9 one more level costs 82 and the cap keeps the other 918.
    /// </summary>
    [Theory]
    [InlineData(0, 7, 2, 4)]
    [InlineData(0, 8, 3, 0)]
    [InlineData(9, 1000, 10, 918)]
    public void SparesRaiseASkinUntilTheyRunOutOrItIsCapped(int level, int spares, int reached, int left)
    {
        Open(Skins, record => (record.Skin_Lv[1], record.Skin_Have[1]) = (level, spares));
        var before = DamageOn(TurretGrid.ControlTile);
        Hammer("Level up");
        Assert.True(DamageOn(TurretGrid.ControlTile) > before);

        Game.Restart(crash: true);
        Assert.Equal((reached, left), (Record.Skin_Lv[1], Record.Skin_Have[1]));
    }

    [Theory]
    [InlineData(1, 1, 1)]
    [InlineData(53, 5, 5)]
    public void BrokenSparesBecomeTicketsAndTheSkinStays(int skin, int ticket, int each)
    {
        Open($"{Skins}/c_{skin}", record => (record.Skin_Bool[skin], record.Skin_Have[skin]) = (true, 7));
        Game.Click("Dismantle one");
        Assert.Equal((6, each), (Record.Skin_Have[skin], Record.Skin_Material[ticket]));

        Hammer("Dismantle all");
        // No spare is left by now, so this extra tap must neither add tickets nor take the skin
        // itself.
        Game.Click("Dismantle one").Restart(crash: true);
        Assert.Equal((true, 0, 7 * each), (Record.Skin_Bool[skin], Record.Skin_Have[skin], Record.Skin_Material[ticket]));
    }

    [Fact]
    public void TheSkinListHoldsTheOwnedSkinsOrAllAndFollowsWhatHappensElsewhere()
    {
        Open(Skins, _ => { });
        // A new record owns one skin, which the list below shows to be skin 1.
        Assert.Single(GameDriver.Active<BTN_2_SKIN>());

        Game.Click("Draw");
        Assert.True(Lobby.IsOpen(PanelId.Shop));
        // Both skins arrive while the shop is open. The list must include them on return, with the
        // second copy of skin 1 shown as a spare and not as another slot.
        Lobby.Get_Skin_One(1, popup: false);
        Lobby.Get_Skin_One(9, popup: false);
        Game.Click("Lab");
        Assert.Equal([1, 9], GameDriver.Active<BTN_2_SKIN>().Select(slot => slot.Index_This));
        Assert.True(GameDriver.Shows("1 / 1", INVEN_UI_EQ_SKIN.instance));

        Game.Click("Show all");
        Assert.Equal(DataBaseScript.instance.MAX_INDEX_SKIN, GameDriver.Active<BTN_2_SKIN>().Count);
    }

    /// <summary>
    /// Two levels cost 3500 gold, and 999 does not pay for the first. From level 24 the last one
    /// takes 865,000, and further taps leave the 9,000,000 alone.
    /// </summary>
    [Theory]
    [InlineData(0, 999, 0, 999)]
    [InlineData(0, 3500, 2, 0)]
    [InlineData(24, 9_865_000, 25, 9_000_000)]
    public void GoldRaisesABoosterUntilItRunsOutOrTheBoosterIsCapped(int level, double gold, int reached, double left)
    {
        Open(Boosters, record =>
            (record.Eq_13_Tb_Bool[1], record.Eq_13_Tb_Plus[1], record.Eq_13_Tb_Have[1], record.gold) = (true, level, 5, gold));
        Hammer("Level up");
        Game.Restart(crash: true);
        Assert.Equal((reached, left, 5), (Record.Eq_13_Tb_Plus[1], Record.gold, Record.Eq_13_Tb_Have[1]));
    }

    /// <summary>
    /// Five spares make one merge. With 12, the first merge unlocks the next booster, the second
    /// adds a spare to it, and 2 remain; if the next is already owned, both merges become spares.
    /// </summary>
    [Theory]
    [InlineData(4, false, 4, false, 0)]
    [InlineData(12, false, 2, true, 1)]
    [InlineData(10, true, 0, true, 2)]
    public void EveryFiveSparesMergeIntoTheNextBooster(int spares, bool hadNext, int left, bool hasNext, int nextSpares)
    {
        Open($"{Boosters}/eq_18_4", record =>
            (record.Eq_13_Tb_Bool[4], record.Eq_13_Tb_Have[4], record.Eq_13_Tb_Bool[5]) = (true, spares, hadNext));
        Hammer("Merge");
        Game.Restart(crash: true);
        Assert.Equal((left, hasNext, nextSpares), (Record.Eq_13_Tb_Have[4], Record.Eq_13_Tb_Bool[5], Record.Eq_13_Tb_Have[5]));
    }

    [Fact]
    public void TheLastBoosterDoesNotMergeButItsSparesBreakIntoPurpleGems()
    {
        Open($"{Boosters}/eq_18_30", record => (record.Eq_13_Tb_Bool[30], record.Eq_13_Tb_Have[30]) = (true, 5));
        // Five spares would be enough for a merge, so the button is missing because no booster
        // follows this one.
        Assert.Null(GameDriver.FindButton("Merge"));

        // Seven taps on five spares give five gems, one apiece, and the booster itself stays
        // owned.
        Hammer("Dismantle one", times: 7);
        Game.Restart(crash: true);
        Assert.Equal((true, 0, 5), (Record.Eq_13_Tb_Bool[30], Record.Eq_13_Tb_Have[30], Lobby.Now_PGem()));
    }
}
