/*
 * Drives the lobby through its turret, bag, craft and book panels twice, first with a record at
 * level 8 and then with the one that LateGame.Hoard fills. Walk plays the turret panel itself and
 * hands the lists to Lists, which both passes share; the prefix "new" or "late" keeps their
 * pictures apart. The clicks depend on one another, since each is made on the screen that the one
 * before left open.
 */
using Gunwagon.Harness;

namespace Gunwagon.Workbench;

/// <summary>The turret panel, the bag, the craft panel and the book, for a newcomer and far into the game.</summary>
internal sealed class ArmouryLeg : ILeg
{
    public void Walk(Tour tour)
    {
        var game = tour.Start(record => record.playerLevel = 8);
        game.Click(LobbyCaptions.Panel(PanelId.Turret));
        tour.Shot("new-turret", 1.5f);
        PickTile(game, 6);
        tour.Shot("new-empty-tile");
        // Lists starts from the lobby's panel buttons, so what the tile opened is left first.
        game.Press(Key.Back);
        Lists(tour, game, "new");

        game = tour.Start(LateGame.Hoard).Click(LobbyCaptions.Panel(PanelId.Turret)).Click("Slot 2");
        tour.Shot("late-turret", 1.5f);
        game.Click("to_t_plus");
        tour.Shot("late-plus");
        game.Click(TurretCaptions.Back).Click("to_t_sell");
        tour.Shot("late-break");
        game.Click("tobreak_turret");
        tour.Shot("late-broken");
        game.Click("Slot 9").Click("to_t_upgrade").Click("to_t_equip");
        tour.Shot("late-refused", 0.2f);
        game.Wait(3f).Click("Slot 1").Click("Zoom 2");
        tour.Shot("late-support", 1f);
        game.Click("to_t_book_infor");
        tour.Shot("late-support-page");
        game.Click("craft_turret").Wait(1f).Click("DesThis").Click("toopen_infor_sp");
        tour.Shot("auras");
        game.Click(BookCaptions.Effects);
        tour.Shot("effects");
        game.Press(Key.Back);
        Lists(tour, game, "late");
    }

    /// <summary>
    /// Taps the tile's position in the world, unlike the clicks by name elsewhere; tile is an index
    /// into the array, so it counts from zero.
    /// </summary>
    private static void PickTile(GameDriver game, int tile) => game.TapWorld(GameScript_Lobby.instance.Car.OB_TILE_TURRET_BOX[tile].Position);

    private static void Lists(Tour tour, GameDriver game, string age)
    {
        // Joins age and name for the picture, so "new" and "bag" give "new-bag".
        void Visit(string name, string button)
        {
            game.Click(button);
            tour.Shot($"{age}-{name}");
        }

        Visit("bag", LobbyCaptions.Panel(PanelId.Bag));
        Visit("pieces", FeedbackCaptions.Pieces);
        Visit("souls", BagCaptions.Souls);
        Visit("craft", LobbyCaptions.Panel(PanelId.Craft));
        Visit("page", "Craft 90");
        // The page of "Craft 90" is left before the next tab is clicked.
        game.Click(TurretCaptions.Back);
        Visit("stones", BagCaptions.Materials);
        Visit("parts", BagCaptions.Parts);
        Visit("event", BagCaptions.Event);
        game.Press(Key.Back);
        Visit("book", LobbyCaptions.Panel(PanelId.Book));
        Visit("skins", BookCaptions.Skins);
        Visit("boosters", BookCaptions.Boosters);
        Visit("gear", BookCaptions.Gear);
    }
}
