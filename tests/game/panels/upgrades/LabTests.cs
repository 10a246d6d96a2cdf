/*
 * Checks the lab upgrade pages and the figures that depend on them: prices, level caps, turret
 * damage, captions, header counts and the info summary. Tests prepare a record through Open, or
 * boot directly when a language must be set first, then click rows named after a lab and a kind.
 * Results are read from the record, from the turrets standing in the lobby and from the text on
 * screen, because a purchase has to reach all three. Levels maps a lab's row prefix to its array
 * in the record.
 */
namespace Gunwagon.Tests;

public sealed class LabTests : PurchaseFixture
{
    /// <summary>
    /// The wallet covers one level exactly and the row is clicked twice, so the second click must
    /// change nothing. A level of 2 or a balance below 0 would show a charge made without funds.
    /// </summary>
    [Theory]
    [InlineData("Upgrade", "lab_gold", GoldLab.Attack, Purse.Gold, 20)]
    [InlineData("Upgrade", "lab_gold", GoldLab.Damage, Purse.Gold, 50_000)]
    [InlineData("Upgrade/Blue Souls", "lab_gold", GoldLab.SoulTp, Purse.BlueSoul, 1000)]
    [InlineData("Upgrade/Rubies", "lab_ruby", RubyLab.Tp, Purse.Ruby, 1)]
    [InlineData("Upgrade/Purple Coins", "lab_purple", PurpleLab.CritChance, Purse.PurpleCoin, 100)]
    [InlineData("Lab", "lab_gem", GemLab.RaidTickets, Purse.Gem, 500)]
    [InlineData("Lab", "lab_gem", GemLab.PurpleGemBag, Purse.PurpleGem, 200)]
    public void TheExactPriceBuysOneLevelThatOutlivesACrash(string page, string lab, int kind, Purse purse, int price)
    {
        Open(page, record => Fill(record, purse, price));
        Game.Click(Row($"{lab}_{kind}")).Click(Row($"{lab}_{kind}"));
        Assert.True(GameDriver.Shows("LV.1", Row($"{lab}_{kind}")));

        Game.Restart(crash: true);
        Assert.Equal((1, 0d), (Levels(Record, lab)[kind], Lobby.Held(purse)));
    }

    /// <summary>
    /// Language is an index stored in the preferences before the lobby is built. The French ticket
    /// line expects a non-breaking space before its colon, so an ordinary space there fails the
    /// comparison.
    /// </summary>
    [Theory]
    [InlineData(0, "MAX LEVEL", "10:00 (Max : 2)")]
    [InlineData(5, "NIVEAU MAX", "10:00 (max\u00a0: 2)")]
    [InlineData(9, "МАКС. УРОВЕНЬ", "10:00 (макс.: 2)")]
    public void TheLabsTwoBagsHaveTwoNamesAndACappedMasteryReadsInTheChosenLanguage(int language, string capped, string tickets)
    {
        Game.Boot(record =>
        {
            Prefs.SetInt(PrefKeys.Language, language);
            (record.playerLevel, record.Turret_Book[2], record.Pro_Level_Turret[2]) = (20, true, 10);
        });
        Follow(LobbyCaptions.Panel(PanelId.Lab));
        // The texts of the two rows are joined in a fixed order, plain bag first, and then
        // filtered down to the names. A row that showed the other bag's name would break the
        // expected sequence.
        var bags = GameDriver.Texts(Row($"lab_gem_{GemLab.Bag}")).Concat(GameDriver.Texts(Row($"lab_gem_{GemLab.PurpleGemBag}")));
        Assert.Equal([UpgradeCaptions.TurretBag.Text, UpgradeCaptions.TurretBagII.Text], bags.Where(text => text.Contains("II") || text == UpgradeCaptions.TurretBag));
        // Without this, a language giving both bags the same name would still pass the check
        // above.
        Assert.NotEqual(UpgradeCaptions.TurretBag.Text, UpgradeCaptions.TurretBagII.Text);

        Game.Press(Key.Back);
        Follow($"{LobbyCaptions.Panel(PanelId.Proficiency)}/{BagCaptions.Turrets}");
        Assert.True(GameDriver.Shows(capped, Row("Entry 2")));

        // The summary's ticket lines, like the lobby's, say their most in that language.
        Game.Press(Key.Back);
        Follow(LobbyCaptions.Panel(PanelId.Info));
        Assert.True(GameDriver.Shows(tickets));
    }

    [Theory]
    [InlineData("Upgrade", "lab_gold", GoldLab.CritChance, Purse.Gold, 25)]
    [InlineData("Upgrade/Blue Souls", "lab_gold", GoldLab.SoulAttack, Purse.BlueSoul, 1000)]
    [InlineData("Upgrade/Rubies", "lab_ruby", RubyLab.Damage, Purse.Ruby, 100)]
    [InlineData("Upgrade/Purple Coins", "lab_purple", PurpleLab.Tp, Purse.PurpleCoin, 50)]
    [InlineData("Lab", "lab_gem", GemLab.DefenseTickets, Purse.Gem, 2)]
    public void ADoubleTapOnTheLastLevelStopsAtTheCap(string page, string lab, int kind, Purse purse, int cap)
    {
        Open(page, record =>
        {
            // Two billion stays below the int limit of 2,147,483,647, which matters because Fill
            // casts the amount to int for several purses.
            Fill(record, purse, 2e9);
            Levels(record, lab)[kind] = cap - 1;
        });
        var button = GameDriver.Active<Button>(Row($"{lab}_{kind}")).Single().Node;
        Assert.True(GameDriver.CanClick(button));
        // A queued press and release are followed by two more taps at the same position, so input
        // keeps arriving after the first tap has bought the last level. With a cap of 25 the level
        // goes from 24 to 25 and must not reach 26.
        Input.QueueDown(button.Position);
        Input.QueueUp(button.Position);
        Game.Tap(button.Position).Tap(button.Position);

        Assert.Equal(cap, Levels(Record, lab)[kind]);
        Assert.True(GameDriver.Shows("MAX", Row($"{lab}_{kind}")));
    }

    /// <summary>
    /// The flag says how far a bonus reaches. Row lab_gold_0 must raise the centre turret and leave
    /// the side one unchanged; the other rows must raise both without a restart.
    /// </summary>
    [Theory]
    [InlineData("Upgrade", "lab_gold_0", Purse.Gold, false)]
    [InlineData("Upgrade", "lab_gold_5", Purse.Gold, true)]
    [InlineData("Upgrade/Blue Souls", "lab_gold_14", Purse.BlueSoul, true)]
    [InlineData("Upgrade/Rubies", "lab_ruby_0", Purse.Ruby, true)]
    [InlineData("Upgrade/Purple Coins", "lab_purple_0", Purse.PurpleCoin, true)]
    [InlineData("Lab", "lab_gem_0", Purse.Gem, true)]
    [InlineData("Upgrade/Skills/Passive", "passive_11", Purse.PurpleGem, true)]
    [InlineData("Upgrade/Drones", "drone_10", Purse.Gem, true)]
    [InlineData("Upgrade/Cars/Rubies", "bc_11", Purse.Ruby, true)]
    public void ADamageBonusReachesTheTurretsAtOnce(string page, string row, Purse purse, bool wholeGrid)
    {
        Open(page, record =>
        {
            Fill(record, purse, 1e6);
            record.Inven_Equiped_Turret_Lv[TurretGrid.ControlTile] = 500;
        });
        // Both figures are taken before the click, since the purchase may replace the turret
        // object that holds them.
        var (centre, side) = (DamageOn(TurretGrid.ControlTile), DamageOn(SideTile));
        Game.Click(Row(row));
        Assert.Equal((true, wholeGrid), (DamageOn(TurretGrid.ControlTile) > centre, DamageOn(SideTile) > side));
    }

    [Theory]
    [InlineData("Upgrade", "lab_gold_5", Purse.Gold)]
    [InlineData("Upgrade/Blue Souls", "lab_gold_14", Purse.BlueSoul)]
    public void AGoldLabDamageLevelKeepsTheOtherTurretsAndGivesThemTheFiguresOfOnesBuiltAnew(string page, string row, Purse purse)
    {
        Open(page, record =>
        {
            Fill(record, purse, 1e6);
            Array.Fill(record.Inven_Equiped_Turret_Index, 1, 0, 6);
        });
        // The copy keeps the old references, because the purchase swaps an entry of the live
        // array.
        var before = Lobby.OB_TURRET.ToArray();
        Game.Click(Row(row));

        var kept = Lobby.OB_TURRET.Select(Figures).ToArray();
        // The centre tile must hold a new object and the other tiles the same one as before. An
        // empty tile counts as kept, since two nulls are reference-equal.
        Assert.All(Enumerable.Range(0, TurretGrid.Tiles), tile =>
            Assert.Equal(tile == TurretGrid.ControlTile, !ReferenceEquals(before[tile], Lobby.OB_TURRET[tile])));
        // Rebuilding the whole grid gives the reference figures. The kept turrets were measured
        // before this, so a bonus they had missed would appear here as a difference.
        Lobby.SetTurret_Start_All();
        Assert.Equal(Lobby.OB_TURRET.Select(Figures), kept);

        static (float, float, float)? Figures(Turret_Script? turret) =>
            turret is null ? null : (turret.Div_Damage, turret.Div_Cri_Damage, turret.Cri_Persent);
    }

    [Fact]
    public void APriceBeyondThirtyTwoBitsIsShownAndChargedExactly()
    {
        // The price at level 300 is 2,250,050,000, above the int limit of 2,147,483,647. The 7
        // left over also shows rounding: neighbouring float values at this size are 256 apart, so
        // a float could not hold the balance.
        Open("Upgrade", record => (record.gold, record.Upgrade_Lv_Gold[GoldLab.Damage]) = (2_250_050_007, 300));
        Assert.Equal(["Damage", "LV.300", "+300% -> [99ff00]+301%", "2,250,050,000"], GameDriver.Texts(Row("lab_gold_5")));
        Game.Click(Row("lab_gold_5"));
        Assert.Equal(7, Lobby.GOLD);
    }

    [Fact]
    public void AGoldRowIsLockedBelowItsLevelAndBuysWithTheGoldThatCameWhileItWasShown()
    {
        Open("Upgrade", record => record.playerLevel = 1);
        Assert.False(HasButton("lab_gold_5"));

        Game.Click(Row("lab_gold_0"));
        Assert.Equal(0, Record.Upgrade_Lv_Gold[GoldLab.Attack]);
        // The gold arrives while the page is already drawn. The next click must go by the current
        // balance, not by the one the row was drawn with.
        Lobby.GetGold(20);
        Game.Click(Row("lab_gold_0"));
        Assert.Equal(1, Record.Upgrade_Lv_Gold[GoldLab.Attack]);
    }

    [Fact]
    public void APurchaseRedrawsTheOtherRowsOfItsWalletThatItLeftShort()
    {
        // The gold buys the first level of either row, not of both.
        Open("Upgrade", record => record.gold = 200);
        // The row object is held across the purchase, so its own flag must change. Attack costs 20
        // and takes the gold from 200 to 180, which is no longer enough for this row.
        var gain = GameDriver.Active<Btn_Upgrade_Gold>().Single(row => row.Numb == GoldLab.EnemyGold);
        Assert.True(gain.Bool_Can_Upgrade);

        Game.Click(Row($"lab_gold_{GoldLab.Attack}"));
        Assert.Equal((1, 180d, false), (Record.Upgrade_Lv_Gold[GoldLab.Attack], Lobby.GOLD, gain.Bool_Can_Upgrade));
    }

    [Fact]
    public void ATpUpgradeTellsHowMuchItGave()
    {
        Open("Lab", record => record.gem = 500);
        var before = DataBaseScript.instance.Get_Max_Tp();
        Game.Click(Row("lab_gem_2"));
        Assert.Equal(before + 5, DataBaseScript.instance.Get_Max_Tp());
        Assert.True(GameDriver.Shows("TP +5"));
    }

    [Fact]
    public void TheHeaderCountsOnlyTheCurrencyOfThePageInView()
    {
        // Three neighbouring amounts make each currency recognisable in the header by its digits,
        // and all of them share the prefix used for filtering below.
        Open("Upgrade", record => (record.pupple, record.BlueSoul, record.material_etc[MaterialId.PurpleGem]) = (7001, 7002, 7003));
        (string Tab, string[] Counts)[] pages =
        [
            ("Purple Coins", ["7,001"]), ("Blue Souls", ["7,002"]), ("Drones", []), ("Purple Gems", ["7,003"]),
            ("Skills", []), ("Passive", ["7,003"]),
        ];
        // The order matters: Purple Gems is a tab inside Drones, and Passive one inside Skills, so
        // the outer page has to be opened first. An empty list means that none of the three
        // amounts may appear.
        foreach (var (tab, counts) in pages)
        {
            Game.Click(tab);
            Assert.Equal(counts, GameDriver.Texts().Where(text => text.StartsWith("7,00", StringComparison.Ordinal)));
        }
    }

    [Fact]
    public void TheSummaryAddsUpWhatWasBought()
    {
        Open("Info", record =>
        {
            (record.Upgrade_Lv_Redgem[RubyLab.Tp], record.Upgrade_Lv_Gem[GemLab.Tp]) = (3, 2);
            (record.Artipact_Lv_1[RuneKind.Tp], record.Artipact_Lv_1[RuneKind.TicketTime]) = (2, 20);
            (record.Artipact_Lv_2[RuneKind.Cooldown], record.item_unlock[14]) = (1, true);
        });
        // The ten terms add up to the 157 checked next: 20+20+13+4+100, the rest being zero.
        Assert.True(GameDriver.Shows("20+20+13+4+0+0+0+100+0+0"));
        Assert.True(GameDriver.Shows(" / 157)"));
        // Twenty levels of the ticket time rune bring the wait down to 09:00 from the 10:00 seen
        // without them.
        Assert.True(GameDriver.Shows("09:00 (Max : 2)"));

        Game.Click("Runes");
        var figures = GameDriver.Active<Label>(GameDriver.Active<Lobby_Infor_Data_Runes>().Single());
        Assert.Equal(["+4", "-0.25%"], figures.Where(label => label.Color == Palette.Good).Select(label => label.Text));
    }

    /// <summary>
    /// Returns the record's own array, so a test can write a starting level through it. The record
    /// is a parameter because preparation works on the one handed to Open's callback. Names not
    /// listed fall through to the purple coin array.
    /// </summary>
    private static int[] Levels(DataManager.GameData record, string lab) => lab switch
    {
        "lab_gold" => record.Upgrade_Lv_Gold,
        "lab_gem" => record.Upgrade_Lv_Gem,
        "lab_ruby" => record.Upgrade_Lv_Redgem,
        _ => record.Upgrade_Lv_PuppleCoin,
    };
}
