/*
 * Works the turret panel as a player does and checks how turrets move between the bag and the car,
 * and how they are upgraded, broken and locked. Open fills the bag from slot 1, starts a game at
 * level 20 and opens the panel, with the turret on the centre tile selected. Clicks then change
 * the record, which the tests read back through TurretRack and the Bag property, often after a
 * crash and restart. SetTurretTwo rewrites the rules of turret 2 where a test needs an exact cost
 * or range.
 */
namespace Gunwagon.Tests;

public sealed class TurretPanelTests
{
    private const int Centre = TurretGrid.ControlTile;

    private static GameScript_Lobby Lobby => GameScript_Lobby.instance;

    private static DataManager.GameData Record => DataManager.Record;

    private static DataBaseScript Rules => DataBaseScript.instance;

    /// <summary>Everything in the bag, which must be packed and blank above its last turret.</summary>
    private static TurretEntry[] Bag
    {
        // Slot 0 is not part of the bag. The filled slots up to the first empty one are returned,
        // and whatever follows must equal the default entry, so a gap fails, and so does a level
        // or lock left in an emptied slot.
        get
        {
            var slots = Enumerable.Range(1, Record.Inven_Turret_Index.Length - 1).Select(slot => TurretRack.Bag[slot]).ToArray();
            Assert.All(slots.SkipWhile(turret => !turret.IsEmpty), turret => Assert.Equal(default, turret));
            return [.. slots.TakeWhile(turret => !turret.IsEmpty)];
        }
    }

    [Fact]
    public void TurretsMoveBetweenBagAndCarWithAllTheirValuesAndTheBagStaysPacked()
    {
        TurretEntry a = new(2, 1), b = new(3, 2, 1, 7, Locked: true), c = new(4, 0, 3), d = new(5, 4);
        using var game = Open([a, b, c, d]);
        var first = TurretRack.Grid[Centre];

        // The centre tile is selected, so c goes onto the car and the turret it replaces enters
        // the bag at the front: [first, a, b, d].
        game.Click("Slot 3").Click("to_t_equip");
        Assert.Equal([first, a, b, d], Bag);
        // Slot 3 now holds b. Tile 6 is empty, so nothing comes back and d closes the gap.
        Pick(game, 6).Click("Slot 3").Click("to_t_equip");
        Assert.Equal([first, a, d], Bag);
        Assert.NotNull(Lobby.OB_TURRET[6]);

        // Puts c at the front of the bag, which gives the order expected after the restart.
        Pick(game, Centre).Click("to_t_unequip");
        Assert.Null(Lobby.OB_TURRET[Centre]);
        Assert.Null(GameDriver.FindButton("to_t_unequip"));
        // Slot 9 is empty, and clicking it must leave no bag turret selected.
        game.Click("Slot 9");
        Assert.Equal(0, Lobby.Selected_Turret_Inven);

        game.Restart(crash: true);
        Assert.Equal([c, first, a, d], Bag);
        Assert.Equal((b, default), (TurretRack.Grid[6], TurretRack.Grid[Centre]));
    }

    [Theory]
    [InlineData(0, 0, true)]
    [InlineData(0, 1, false)]
    [InlineData(Centre, 0, true)]
    [InlineData(Centre, 1, false)]
    public void EquippingMayUseUpTheTpButNotPassItAndCountsWhatItReplaces(int tile, int over, bool fits)
    {
        using var game = Open([new(2)]);
        // Sets the cost of turret 2 to what is free plus what the replaced turret gives back. With
        // a maximum of 10, 7 in use and 3 on the tile, a cost of 6 fits and 7 does not. It is set
        // after the start, when the totals can be read.
        SetTurretTwo(tp: Rules.Get_Max_Tp() - Rules.Get_Now_Tp() + TurretRack.Grid[tile].Tp + over);
        Pick(game, tile).Click("Slot 1").Click("to_t_equip");
        Assert.Equal((fits, !fits), (TurretRack.Grid[tile].Index == 2, GameDriver.Shows(FeedbackCaptions.NotEnoughTp)));
    }

    [Fact]
    public void AFullBagRefusesATurretFromTheCarButAllowsASwap()
    {
        using var game = Open([.. Enumerable.Repeat(new TurretEntry(2), 59)]);
        Assert.Null(GameDriver.FindButton("Slot 60"));
        // Unequipping would need a 60th place, so the turret stays on the car.
        game.Click("to_t_unequip");
        Assert.Equal((1, 59), (TurretRack.Grid[Centre].Index, Bag.Length));
        Assert.True(GameDriver.Shows("no room"));

        // A swap frees slot 59 as it fills the front, so the count stays at 59 and a full bag is
        // no obstacle.
        game.Click("Slot 59").Click("to_t_equip");
        Assert.Equal((2, 1, 59), (TurretRack.Grid[Centre].Index, Bag[0].Index, Bag.Length));
    }

    [Fact]
    public void ReplacingASupportTurretRebuildsItsNeighbours()
    {
        using var game = Open([new(2)], record =>
            record.Inven_Equiped_Turret_Index[11] = FirstTurret(row => row.TR_TYPE == TurretGrid.SupportType));
        // Kept to compare by reference: once the support turret on tile 11 is gone, the centre
        // must hold a newly built turret.
        var boosted = Lobby.OB_TURRET[Centre];
        Pick(game, 11).Click("Slot 1").Click("to_t_equip");
        Assert.NotSame(boosted, Lobby.OB_TURRET[Centre]);
    }

    [Fact]
    public void LevelsAndPlusGradesArePaidForAndStopAtTheirCaps()
    {
        using var game = Open([], record =>
        {
            TurretRack.Grid.Set(Centre, new(1, Level: 3, Plus: 8));
            (record.material_etc[MaterialId.Stone1], record.Turret_Piece_Numb[1]) = (8, 744);
        });
        var (power, mounted) = (Lobby.POWER, Lobby.OB_TURRET[Centre]);
        // The first upgrade costs 4 of 8 stones, and the second would cost 5, so the level stops
        // at 4. The first plus costs 330 of 744 pieces, and the next would cost 415, one more than
        // the 414 left.
        game.Click("to_t_upgrade").Click("to_t_upgrade").Click("to_t_plus").Click("toplus_turret").Click("toplus_turret");
        Assert.Equal((new TurretEntry(1, 4, 9), 4, 414), Holdings());
        Assert.True(Lobby.POWER > power);
        Assert.NotSame(mounted, Lobby.OB_TURRET[Centre]);

        (Record.material_etc[MaterialId.Stone1], Record.Turret_Piece_Numb[1]) = (5, 415);
        // Now the purse holds exactly the price of the last step of each kind. After it, plus 10
        // and level 5 are the caps, and the buttons disappear.
        game.Click("toplus_turret");
        Assert.Null(GameDriver.FindButton("toplus_turret"));
        game.Click("Back").Click("to_t_upgrade");
        Assert.Null(GameDriver.FindButton("to_t_upgrade"));

        game.Restart(crash: true);
        Assert.Equal((new TurretEntry(1, 5, 10), 0, 0), Holdings());

        static (TurretEntry, int Stones, int Pieces) Holdings() =>
            (TurretRack.Grid[Centre], Record.material_etc[MaterialId.Stone1], Record.Turret_Piece_Numb[1]);
    }

    [Fact]
    public void BreakingPaysOutAndAsksFirstAboveTheChosenGrade()
    {
        using var game = Open([new(2), new(33), new(33, 6), new(13), new(3)]);
        // Turret 13 breaks without a question, and the selection moves down to slot 3.
        game.Click("Slot 4").Click("to_t_sell");
        Assert.Equal((3, 1d), (Lobby.Selected_Turret_Inven, Record.Turret_Soul[13]));
        Assert.InRange(Record.material_etc[MaterialId.Stone2], 1, 5);

        game.Wait(0.5f).Click("to_t_sell");
        // The break button has opened a question for turret 33. The tap on tile 0 beneath it must
        // not get through, so the centre stays selected and the bag keeps its four turrets.
        Pick(game, 0).Click("Cancel");
        Assert.Equal((4, Centre), (Bag.Length, Lobby.Selected_Equiped_Turret_Inven));
        // Ticking the option before confirming raises the grade that is broken without asking, so
        // the last click breaks the other turret 33 at once.
        game.Click("to_t_sell").Click($"{PrefKeys.BreakFast}_1").Click("tobreak_turret").Wait(0.5f).Click("to_t_sell");

        game.Restart(crash: true);
        Assert.Equal([new(2), new(3)], Bag);
        Assert.Equal(2d, Record.Turret_Soul[33]);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(2)]
    [InlineData(59)]
    public void TheBagsCounterCountsTheTurretsInIt(int turrets)
    {
        using var game = Open([.. Enumerable.Repeat(new TurretEntry(2), turrets)]);
        Assert.Equal(59, Rules.Get_Inven_Turret_Max_Default());
        Assert.True(GameDriver.Shows($"{turrets} / 59"));
        Assert.Equal(turrets == 0, GameDriver.Shows(TurretCaptions.EmptyBag));
        // 59 is the limit: with 58 turrets one more would fit, with 59 none.
        Assert.Equal(turrets < 59, Rules.Bool_Can_Get_Turret_Numb(1));
    }

    [Fact]
    public void ADoubleClickOnBreakBreaksOneTurretThoughTheNextIsOfAGradeBrokenAtOnce()
    {
        using var game = Open([new(2), new(3), new(13)]);
        // The second click comes at once and must be swallowed, although slot 2 is by then
        // selected and could be broken. After half a second the same button works again.
        game.Click("Slot 3").Click("to_t_sell").Click("to_t_sell");
        Assert.Equal((2, 2), (Bag.Length, Lobby.Selected_Turret_Inven));

        game.Wait(0.5f).Click("to_t_sell");
        Assert.Equal([new(2)], Bag);
    }

    [Fact]
    public void NeitherALockedTurretNorTheOneOnTheCarCanBeBroken()
    {
        using var game = Open([new(2), new(3)]);
        // The turret on the car starts out locked. Unlocking it shows that being mounted is enough
        // to forbid the break.
        game.Click("to_t_unlock");
        AssertUnbreakable();
        game.Click("Slot 1").Click("to_t_lock");
        AssertUnbreakable();

        // The lock on slot 1 has to come back from storage before it is lifted.
        game.Restart(crash: true).Click("Turret").Click("Slot 1");
        AssertUnbreakable();
        game.Click("to_t_unlock").Click("to_t_sell");
        Assert.Equal([new(3)], Bag);

        static void AssertUnbreakable()
        {
            Assert.Null(GameDriver.FindButton("to_t_sell"));
            // Calls the break directly as well, since a hidden button alone would not prove that
            // the lobby refuses.
            Lobby.tobreak_turret();
            Assert.Equal((2, 1), (Bag.Length, TurretRack.Grid[Centre].Index));
        }
    }

    [Theory]
    [InlineData(1.9f, true)]
    [InlineData(2f, false)]
    public void ABagTurretPreviewsItsRangeAndAShortOneOnTheCentreTileWarns(float range, bool warns)
    {
        using var game = Open([new(2)]);
        SetTurretTwo(range: range);
        game.Click("Slot 1");
        // The preview ring on the centre tile is scaled to the range itself, so 1.9 shows as 1.9.
        Assert.Equal(range, Lobby.Car.OB_TILE_TURRET_SELECT_Range[Centre].LocalScale.X);
        // The warning starts below a range of 2; exactly 2 is long enough.
        game.Click("to_t_equip");
        Assert.Equal(warns, GameDriver.Shows(FeedbackCaptions.ShortRange));
    }

    /// <summary>
    /// The defaults keep turret 2 cheap and above the range that warns, so a test sees only the
    /// effect of the value it passes.
    /// </summary>
    private static void SetTurretTwo(int tp = 3, float range = 3f) => RulesFixture.SetRow(
        DataTableManager.Instance.refTurret,
        2,
        new { TR_NAME_INT = 2, TR_STAR = 1, TR_TYPE = 1, TR_DAMAGE = 10, TR_FIRERATE = 1, TR_MUZZLES = 1, TR_TP = tp, TR_RANGE = range });

    private static int FirstTurret(Func<RefTurret, bool> test) => DataTableManager.Instance.refTurret.First(pair => test(pair.Value)).Key;

    /// <summary>
    /// The pause lets the panel settle before a tap aimed at the car in the world.
    /// </summary>
    private static GameDriver Pick(GameDriver game, int tile) => game.Wait(0.5f).TapWorld(Lobby.Car.OB_TILE_TURRET_BOX[tile].Position);

    private static GameDriver Open(TurretEntry[] bag, Action<DataManager.GameData>? prepare = null) =>
        GameDriver.Start(record =>
        {
            record.playerLevel = 20;
            foreach (var (index, turret) in bag.Index())
            {
                // The array counts from 0 and the bag from 1. prepare runs afterwards and may
                // change what was placed.
                TurretRack.Bag.Set(index + 1, turret);
            }

            prepare?.Invoke(record);
        }).Click("Turret").Wait(1.5f);
}
