/*
 * Drives the craft, book, turret and bag panels by button name, then checks what the record, the
 * lobby and the screen hold. A test calls Start to adjust the record, clicks its way through the
 * panels, and compares results through Record, Lobby and InBag. Several tests restart with a crash
 * before the last asserts, so those asserts depend on what had been saved by then. Turret prices
 * are read from the table, while recipe costs are implied by the test data.
 */
namespace Gunwagon.Tests;

public sealed class CraftAndBookTests
{
    /// <summary>
    /// Both constants are turret indexes into the table and the record arrays, not star counts.
    /// </summary>
    private const int ThreeStars = 33;
    private const int FourStars = 58;

    /// <summary>
    /// Looked up again at each use, so asserts after a Restart do not hold on to an instance taken
    /// before it.
    /// </summary>
    private static GameScript_Lobby Lobby => GameScript_Lobby.instance;

    private static DataManager.GameData Record => DataManager.Record;

    /// <summary>
    /// One craft takes 10 pieces and the tenfold button 100, so 119 pieces go to 109 and then to 9.
    /// The third craft is refused for want of one piece, which leaves 11 turrets, and 11 prices'
    /// worth of gold is used up.
    /// </summary>
    [Fact]
    public void ATurretIsCraftedFromPiecesAndGoldAndThenEquipped()
    {
        using var game = Start(record => (record.Turret_Piece_Numb[ThreeStars], record.gold) = (119, 11 * Price(ThreeStars)));
        game.Click("Craft").Click("3").Click($"Craft {ThreeStars}").Click("craft_turret").Wait(1f).Click("DesThis");
        Assert.True(Lobby.View.PanelButtons[PanelId.Turret].Dot.Shown);
        game.Click("craft_turret_10x").Wait(3f).Click("DesThis").Click("craft_turret").Click("Back");
        Assert.True(Lobby.IsOpen(PanelId.Craft));

        game.Restart(crash: true);
        Assert.Equal((11, 9, true), (InBag(ThreeStars), Record.Turret_Piece_Numb[ThreeStars], Record.Turret_Book[ThreeStars]));
        Assert.InRange(Lobby.GOLD, 0, Price(ThreeStars) - 1);
        game.Click("Turret").Click("Slot 11").Click("to_t_equip");
        Assert.Equal(ThreeStars, TurretRack.Grid[TurretGrid.ControlTile].Index);
    }

    /// <summary>
    /// Each row falls short in one respect. A single craft lacks a piece, a hundredth of the price
    /// or the one free slot; a tenfold craft lacks the same, except that 50 filled slots already
    /// leave too few for ten.
    /// </summary>
    [Theory]
    [InlineData("craft_turret", 9, 10, 0)]
    [InlineData("craft_turret", 100, 0.99, 0)]
    [InlineData("craft_turret", 100, 10, 59)]
    [InlineData("craft_turret_10x", 99, 10, 0)]
    [InlineData("craft_turret_10x", 100, 9.99, 0)]
    [InlineData("craft_turret_10x", 100, 10, 50)]
    public void CraftingShortOfPiecesGoldOrRoomChangesNothing(string button, int pieces, double prices, int bagged)
    {
        using var game = Start(record =>
        {
            (record.Turret_Piece_Numb[ThreeStars], record.gold) = (pieces, prices * Price(ThreeStars));
            // Fills slots 1 to bagged with turret 1, so the filler never counts in
            // InBag(ThreeStars); a count of 0 leaves the bag as it was.
            Array.Fill(record.Inven_Turret_Index, 1, 1, bagged);
        });
        game.Click("Craft").Click($"Craft {ThreeStars}").Click(button);
        Assert.Equal((0, pieces, prices * Price(ThreeStars)), (InBag(ThreeStars), Record.Turret_Piece_Numb[ThreeStars], Lobby.GOLD));
        Assert.Equal(bagged > 0, GameDriver.Shows("no room"));
    }

    /// <summary>
    /// A four-star turret takes 25 pieces, so the rows are one that can be crafted, one a piece
    /// short and one with a full bag. All three must give the same first answer.
    /// </summary>
    [Theory]
    [InlineData(25, 0)]
    [InlineData(24, 0)]
    [InlineData(25, 59)]
    public void AFourStarTurretAsksForTheSignInFirstWhateverElseIsShort(int pieces, int bagged)
    {
        using var game = Start(record =>
        {
            (record.Turret_Piece_Numb[FourStars], record.gold) = (pieces, Price(FourStars));
            Array.Fill(record.Inven_Turret_Index, 1, 1, bagged);
        });
        game.Click("Craft").Click($"Craft {FourStars}");
        GameServices.SignOut();
        // Emptied just before the tap, so the count of one error sound below belongs to that tap
        // alone.
        game.Audio.Played.Clear();
        game.Click("craft_turret");
        Assert.Equal((0, pieces, true, false), (InBag(FourStars), Record.Turret_Piece_Numb[FourStars], GameDriver.Shows(FeedbackCaptions.SignInFirst), GameDriver.Shows("no room")));
        Assert.Equal(1, game.Audio.Played.GetValueOrDefault("error"));
        Assert.True(GameServices.IsSignedIn);
        // The refused tap has also signed the player in, so the same button now reaches the
        // ordinary checks, and only 25 pieces with an empty bag yield a turret.
        game.Click("craft_turret");
        Assert.Equal(pieces == 25 && bagged == 0 ? 1 : 0, InBag(FourStars));
    }

    [Fact]
    public void TheLastTurretLightsItsStarTabWhichListsOnlyThatStar()
    {
        using var game = Start(record => record.Turret_Piece_Numb[144] = 200);

        // The list fills six rows a frame from its first showing; the tab narrows the rows still to come as well.
        game.Click("Craft").Click("5").Step(5);
        var tabs = Lobby_Craft_Manager.instance.Inven_Items_Craft_Turrets.Tabs;
        Assert.Equal([5], tabs.Index().Where(tab => tab.Item.Dot.Shown).Select(tab => tab.Index));
        // The sequences are compared in order, so the tiles must follow the table's order as well
        // as its five-star selection.
        Assert.Equal(
            DataTableManager.Instance.refTurret.Where(pair => pair.Value.TR_STAR == 5).Select(pair => $"Craft {pair.Key}"),
            GameDriver.Active<Lobby_Turret_Bag>().Select(tile => tile.Node.Name));
    }

    /// <summary>
    /// The button is tapped twice, so a row states what both taps achieve together. With 51 stones
    /// and 3e7 gold the first tap takes 50 and 2.5e7, and the second is refused because one stone
    /// is left.
    /// </summary>
    [Theory]
    [InlineData("Stones", 26, 25, "tocraft_material", 10, 1000, 1, 0, 0)]
    [InlineData("Stones", 26, 25, "tocraft_material", 10, 999, 0, 10, 999)]
    [InlineData("Stones", 26, 25, "tocraft_material_10x", 99, 1e4, 0, 99, 1e4)]
    [InlineData("Stones", 98, 30, "tocraft_material", 51, 3e7, 1, 1, 5e6)]
    [InlineData("Parts", 35, 34, "tocraft_material_10x", 100, 1e9, 10, 0, 0)]
    [InlineData("Event", 86, 97, "tocraft_material", 3, 1e4, 1, 1, 0)]
    public void ARecipeTakesItsSourceAndGoldOrNothing(
        string tab, int target, int source, string button, int held, double gold, int made, int left, double change)
    {
        using var game = Start(record => (record.material_etc[source], record.gold) = (held, gold));
        game.Click("Craft").Click("Materials").Click(tab);
        // The rows share their button names, so the recipe is found by its number and the clicks
        // are confined to its row.
        var row = GameDriver.Active<Btn_Craft_Material>().Single(recipe => recipe.Numb == target);
        game.Click(button, row).Click(button, row).Restart(crash: true);
        Assert.Equal((made, left, change), (Record.material_etc[target], Record.material_etc[source], Lobby.GOLD));
    }

    [Fact]
    public void TheBookPaysOnceForEachFind()
    {
        using var game = Start(record =>
        {
            // Marks the rewards of indexes 0 to 57 as taken, so turrets below FourStars cannot add
            // gems to the totals.
            Array.Fill(record.Turret_Book_Reward, true, 0, FourStars);
            record.Turret_Book[FourStars] = record.Skin_Bool[1] = record.Skin_Bool[11] = record.Skin_Bool[21] = true;
        });
        game.Click("Book");
        // The position is kept because the button is gone after the first tap. The second tap on
        // the same spot must select the entry beneath it instead of paying another 20 gems.
        var spot = GameDriver.FindButton("togetgem")!.Position;
        game.Tap(spot).Tap(spot);
        Assert.Equal((20, FourStars), (Lobby.GEM, Lobby.Selected_Turret_Book));

        game.Click("Back").Click("Claim all").Click("Skins").Click("togetgem");
        Assert.Equal(25, Lobby.GEM);
        // One skin has paid 5 gems, and the other two bring the total to 50. Claiming again after
        // the crash would push it higher if the claims had not been saved with the gems.
        game.Click("Claim all").Restart(crash: true).Click("Book").Click("Skins").Click("Claim all");
        Assert.Null(GameDriver.FindButton("togetgem"));
        Assert.Equal((50, false), (Lobby.GEM, Lobby.View.PanelButtons[PanelId.Book].Dot.Shown));
    }

    [Fact]
    public void ATurretsPageShowsItsFiguresStepsWithinTheBookAndLeadsBack()
    {
        using var game = Start();
        var turrets = DataTableManager.Instance.refTurret;
        // Fixed figures make the texts below predictable: 100 damage divided by a 0.5 rate is the
        // 200 in the second pair.
        RulesFixture.SetRow(turrets, 2, new { TR_NAME_INT = 2, TR_STAR = 3, TR_DAMAGE = 100, TR_FIRERATE = 0.5f });
        game.Click("Turret").Wait(0.3f).Click("to_t_book_infor");
        Assert.Null(GameDriver.FindButton("tobook_turret_left"));
        game.Click("tobook_turret_right");
        // The first argument is the superset, so the page may show other texts besides these four.
        Assert.Subset(
            GameDriver.Texts().ToHashSet(),
            new HashSet<string> { "MAX:15", "100 -> [99FF66]400", "200 -> [99FF66]800", "20 [99FF66](Normal)[-]" });

        game.Click("toopen_infor_sp").Click("Back").Click("Back");
        Assert.True(Lobby.IsOpen(PanelId.Turret));
        game.Press(Key.Back).Click("Book").Step(5).Click("Entry 144");
        Assert.Null(GameDriver.FindButton("tobook_turret_right"));
    }

    [Fact]
    public void ABookClosedAndOpenedAgainWhileItsListsFillHoldsEachEntryOnce()
    {
        using var game = Start();
        // The panel is closed after a single frame and the tabs are changed in quick succession,
        // so filling is cut off and resumed several times.
        game.Click("Book").Press(Key.Back).Step().Click("Book").Click("Skins").Click("Boosters").Click("Gear").Click("Turrets");
        game.Press(Key.Back).Step(3).Click("Book").Step(20);
        var entries = Lobby_Book_Manager.instance.Invens_Book;
        // Distinct entries must match the combined size of the four item types; the next assert
        // then requires as many tiles in the panel as there are entries.
        Assert.Equal(
            ((int[])[ItemType.Turret, ItemType.Skin, ItemType.Tb, ItemType.AdventurerGear]).Sum(DataBaseScript_Eq.instance.Get_Max_Index_Eq),
            entries.Distinct().Count());
        Assert.Equal(entries.Count, Lobby.View.UI_INVEN[PanelId.Book].All<BookTile>().Length);
    }

    [Fact]
    public void TheBagTellsPiecesFromSoulsAndShowsWhatWasGainedMeanwhile()
    {
        // The soul amount has a fraction on purpose: 77.9 must appear as 77, cut off and not
        // rounded up.
        using var game = Start(record => (record.Turret_Piece_Numb[ThreeStars], record.Turret_Soul[ThreeStars]) = (1234, 77.9));
        game.Click("Bag").Click("Pieces").Click("3");
        Assert.Equal((true, false), (GameDriver.Texts().Contains("1,234"), GameDriver.Texts().Contains("No.1")));
        game.Click("Souls");
        Assert.Equal((true, true), (GameDriver.Texts().Contains("77"), GameDriver.Texts().Contains("No.1")));
        Lobby.GetMaterial_Numb(7, 4321);
        game.Click("Materials");
        Assert.Contains("4,321", GameDriver.Texts());
    }

    private static double Price(int turret) => DataTableManager.Instance.refTurret[turret].ITEM_CRAFT_PRICE;

    private static int InBag(int turret) => Record.Inven_Turret_Index.Count(index => index == turret);

    /// <summary>
    /// The callback runs after the level is set, so a test could override it.
    /// </summary>
    private static GameDriver Start(Action<DataManager.GameData>? prepare = null) => GameDriver.Start(record =>
    {
        record.playerLevel = 20;
        prepare?.Invoke(record);
    });
}
