/*
 * Covers the collection and mastery panels: what registering and levelling cost, how they change
 * damage, and what the summaries add up. Tests prepare a record through the inherited Open, press
 * buttons inside a row found by Entry, and often restart with a crash before comparing the amounts
 * left. Costs are computed from table rows, so the tests fix the multiples and not the amounts
 * themselves. The last test interrupts the filling of the lists instead and counts their rows.
 */
namespace Gunwagon.Tests;

public sealed class CollectionTests : PurchaseFixture
{
    private const int Plenty = 100_000;

    private static DataTableManager Tables => DataTableManager.Instance;

    /// <summary>
    /// Registering takes the counted item once, and level n takes n times the base count of both
    /// item and material. Ten levels add up to 55, hence 56 times the item and 55 times the
    /// material. Twelve taps go two past the cap and must cost nothing more.
    /// </summary>
    [Theory]
    [InlineData("Monsters", 3)]
    [InlineData("Souls", 1)]
    [InlineData("Skins", 1)]
    public void AnEntryIsRegisteredOnceAndRaisedToItsCapForItsPrice(string tab, int entry)
    {
        Open($"Collection/{tab}", record =>
        {
            Array.Fill(record.material_etc, Plenty);
            Array.Fill(record.KILL_MON, Plenty);
            Array.Fill(record.Turret_Soul, Plenty);
            Array.Fill(record.Skin_Have, Plenty);
        });
        var before = DamageOn(SideTile);
        Game.Click("Register", Entry(entry));
        var registered = DamageOn(SideTile);
        Hammer("Level up", Entry(entry), times: 12);
        // Registering and levelling must each raise the damage, so it is measured between the two
        // steps as well.
        Assert.True(before < registered && registered < DamageOn(SideTile));
        Assert.False(HasButton($"Entry {entry}"));

        Game.Restart(crash: true);
        // The cast gives the three arms a common row type, so one assert serves all tabs. Souls
        // are stored as fractional numbers and are cut to int here.
        var (row, level, held) = tab switch
        {
            "Monsters" => ((CountedRow)Tables.refMonCollect[entry], Record.MONSTER_COLLECTION_LV[entry], Record.KILL_MON[101]),
            "Souls" => (Tables.refTRPCollect[entry], Record.TURRET_COLLECTION_LV[entry], (int)Record.Turret_Soul[1]),
            _ => (Tables.refSkinPCollect[entry], Record.SKIN_PIECE_COLLECTION_LV[entry], Record.Skin_Have[1]),
        };
        Assert.Equal(
            (10, 56 * row.S_SCO_MON_NUM, 55 * row.S_SCO_MAT_NUM),
            (level, Plenty - held, Plenty - Record.material_etc[row.S_SCO_MAT_INDEX]));
    }

    /// <summary>
    /// The rows are a registration one kill short, a level one kill short and a level one material
    /// short; whatever is not short is held in the exact amount.
    /// </summary>
    [Theory]
    [InlineData(false, -1, 0)]
    [InlineData(true, -1, 0)]
    [InlineData(true, 0, -1)]
    public void OneShortOfAnythingPaysNothing(bool registered, int killsOver, int materialOver)
    {
        var (kills, material) = (0, 0);
        Open("Collection/Monsters", record =>
        {
            var row = Tables.refMonCollect[1];
            record.MONSTER_COLLECTION[1] = registered;
            record.KILL_MON[row.S_SCO_MON_INDEX] = kills = row.S_SCO_MON_NUM + killsOver;
            record.material_etc[row.S_SCO_MAT_INDEX] = material = row.S_SCO_MAT_NUM + materialOver;
        });
        Game.Click(Entry(1));
        // Summing the whole arrays also shows that nothing was taken from another entry's stock.
        Assert.Equal(
            (registered, 0, kills, material),
            (Record.MONSTER_COLLECTION[1], Record.MONSTER_COLLECTION_LV[1], Record.KILL_MON.Sum(), Record.material_etc.Sum()));
    }

    [Fact]
    public void AMaterialEntryTakesAllItsMaterialsOrNone()
    {
        // Registering takes the base count, and the levels 1, 2 and 5 times that.
        Open("Collection/Materials/1", record =>
        {
            foreach (var (material, count) in Tables.refMatCollect[1].Materials)
            {
                // Registering and two levels use 4 times the count. That leaves 5 times for most
                // materials, just enough for the third level, but only 4 times for material 1, so
                // the level is refused and the others must stay at 5.
                record.material_etc[material] = (material == 1 ? 8 : 9) * count;
            }
        });
        Hammer("Register", Entry(1));
        Assert.True(GameDriver.Shows("(Lv.2)", Entry(1)));

        Game.Restart(crash: true);
        Assert.All(
            Tables.refMatCollect[1].Materials,
            material => Assert.Equal((material.Index == 1 ? 4 : 5) * material.Count, Record.material_etc[material.Index]));
    }

    [Fact]
    public void TheSummariesAddUpWhatIsRegisteredOrComplete()
    {
        Open("Collection", record =>
        {
            // A set is complete through the turret book alone; the comparison keeps index 0, used
            // for empty places, false. TURRET_COLLECTION below flags an entry of the Souls tab,
            // not a set.
            Array.ForEach(Tables.refTurretCollect[1].Turrets, turret => record.Turret_Book[turret] = turret > 0);
            (record.MONSTER_COLLECTION[3], record.MONSTER_COLLECTION_LV[3], record.TURRET_COLLECTION[1]) = (true, 2, true);
        });
        // A monster entry registered at level 2 counts three times: once for the registration and
        // once for each level.
        var (set, monster) = (Tables.refTurretCollect[1].S_SCO_SP_VALUE, 3 * Tables.refMonCollect[3].S_SCO_SP_VALUE);
        Assert.True(GameDriver.Shows("(4/4)", Entry(1)));

        Game.Click("Totals");
        // The soul entry is part of the "All" line but has no line of its own among these four.
        string[][] expected =
        [
            ["All", "0.86%", $"Damage +{set + monster + Tables.refTRPCollect[1].S_SCO_SP_VALUE}%"],
            ["Sets", "5%", $"Damage +{set}%"],
            ["Monsters", "1%", $"Damage +{monster}%"],
            ["Materials", "0%", "No bonus yet"],
        ];
        Assert.Equal(expected, GameDriver.Active<Collection_CL_Infor>().Select(summary => GameDriver.Texts(summary).ToArray()));

        Game.Press(Key.Back).Click(Lobby.View.PanelButtons[PanelId.Info].Node).Wait(0.2f).Click("Collection");
        // The info panel's figure combines sets and monsters and leaves the soul bonus out.
        Assert.True(GameDriver.Shows($"+{set + monster}%", GameDriver.Active<Lobby_Infor_Data_Book>().Single()));
    }

    /// <summary>
    /// A level uses up all experience, however much there is, so repeated taps gain one level at
    /// most. Too little experience or material leaves everything as it was.
    /// </summary>
    [Theory]
    [InlineData("Turrets", 3, 1e7f, Plenty, 4)]
    [InlineData("Turrets", 9, 1e7f, Plenty, 10)]
    [InlineData("Turrets", 3, 1f, Plenty, 3)]
    [InlineData("Skins", 3, 1e7f, Plenty, 4)]
    [InlineData("Skins", 3, 1e7f, 1, 3)]
    public void AProficiencyLevelTakesAllTheExperienceAndAMaterialAndRaisesDamage(string tab, int level, float exp, int held, int reached)
    {
        var type = tab == "Skins" ? ItemType.Skin : ItemType.Turret;
        Open($"Mastery/{tab}", record =>
        {
            Array.Fill(record.material_etc, held);
            record.Turret_Book[2] = record.Skin_Bool[2] = true;
            record.Pro_Level_Turret[2] = record.Pro_Level_Skin[2] = level;
            // Item 3 gets experience without being owned, so the missing button below shows that
            // ownership is required.
            record.Pro_Exp_Turret[2] = record.Pro_Exp_Skin[2] = record.Pro_Exp_Turret[3] = record.Pro_Exp_Skin[3] = exp;
        });
        var (before, raised) = (DamageOn(SideTile), reached > level);
        Assert.False(HasButton("Entry 3"));
        Hammer("Level up", Entry(2));
        // The button stays while the level is below 10, even if the next level cannot be paid for.
        Assert.Equal((raised, reached < 10), (DamageOn(SideTile) > before, HasButton("Entry 2")));

        Game.Restart(crash: true);
        var items = DataBaseScript_Eq.instance;
        var (material, count) = items.Get_Pro_Csv_Data(type, 2).Material;
        Assert.Equal(new Proficiency(reached, raised ? 0f : exp), items.Get_Now_Pro_Data(type, 2));
        // Turrets and skins share item numbers, so the other type's item 2 must have kept its
        // level and experience.
        Assert.Equal(new Proficiency(level, exp), items.Get_Now_Pro_Data(type == ItemType.Skin ? ItemType.Turret : ItemType.Skin, 2));
        // The material cost is the base count times the level reached, so going from 3 to 4 takes
        // four times the count.
        Assert.Equal(held - (raised ? count * reached : 0), Record.material_etc[material]);
    }

    [Fact]
    public void AListClosedAndShownAgainWhileItsRowsComeHoldsEachEntryOnce()
    {
        Game.Boot(record => record.playerLevel = 20);
        Game.Step().Click("Collection");
        var panel = Lobby.View.UI_INVEN[PanelId.Collections];
        var sets = DataBaseScript.instance.MAX_TURRET_COLLECT;
        // Proves that the list is only partly filled at this point; otherwise closing it would
        // interrupt nothing.
        Assert.InRange(panel.All<BTN_TurretCollect>().Length, 1, sets - 1);

        Game.Press(Key.Back).Step().Click("Collection").Click("Monsters").Click("Sets");
        Game.Press(Key.Back).Step(2).Click("Collection").Click("Monsters").Step(40);
        // The Monsters tab is expected to hold only the entries whose S_SCO_RARE is 1, not the
        // whole table.
        var monsters = Enumerable.Range(1, DataBaseScript.instance.MAX_MONCL_INDEX).Count(entry => Tables.refMonCollect[entry].S_SCO_RARE == 1);
        var rows = panel.All<EntryRow>();
        Assert.Equal((sets, monsters), (rows.Count(row => row is BTN_TurretCollect), rows.Count(row => row is BTN_MonCollect)));
        // Set and monster rows both count from 1, so the row type has to be part of the key.
        Assert.Equal(rows.Length, rows.DistinctBy(row => (row.GetType(), row.SCL_Numb)).Count());
    }

    private static Node Entry(int entry) => Row($"Entry {entry}");
}
