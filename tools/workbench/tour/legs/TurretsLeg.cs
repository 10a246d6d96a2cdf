/*
 * Shows art and turrets on an otherwise empty scene. Every picture begins with Stage, which starts
 * a new game there and sets camera and ground; sprites are then laid out as rows of icons, or
 * turrets are mounted in front of target dummies. The firing range and the armed car each take
 * several shots of one run, so the order of waiting, firing and shooting decides what a picture
 * shows.
 */
using Gunwagon.Harness;

namespace Gunwagon.Workbench;

/// <summary>Contact sheets of turrets and vehicles, a firing range with every kind of shot, and a fully armed car.</summary>
internal sealed class TurretsLeg : ILeg
{
    private static readonly int[] OneOfEachKind = [13, 58, 40, 49, 52, 76, 60, 80];

    public void Walk(Tour tour)
    {
        // 144 sprites in 9 columns make 16 rows, and nine icons of 76 make a row 684 wide.
        Sheet(tour, "sheet", Names("t", 1, 144), columns: 9, size: 76f);
        Sheet(tour, "cars", Names("car", 1, 17).Concat(Names("car_damage", 1, 3)), columns: 4, size: 175f);
        Sheet(tour, "vehicles", Names("bc", 1, 17).Concat(Names("drone", 0, 21)).Concat(Names("plane", 1, 5)), columns: 5, size: 136f);
        Range(tour);
        ArmedCar(tour);
    }

    /// <summary>
    /// The last argument is a count, not a last number: drone, 0 and 21 give drone_0 to drone_20.
    /// </summary>
    private static IEnumerable<string> Names(string family, int first, int count) =>
        Enumerable.Range(first, count).Select(i => $"{family}_{i}");

    private static void Sheet(Tour tour, string name, IEnumerable<string> sprites, int columns, float size)
    {
        Stage(tour, Palette.Row);
        var rows = sprites.Chunk(columns).Select(row => Ui.Row([.. row.Select(sprite => Ui.Icon(sprite, size))]).Gap(0f));
        Scene.Add(Ui.Screen(Ui.Column([.. rows]).Gap(2f).Pad(10f)));
        tour.Shot(name);
    }

    private static void Range(Tour tour)
    {
        var game = Stage(tour, Color.Hex(0xc9a066));
        var turrets = new List<Turret_Script>();
        foreach (var (lane, index) in OneOfEachKind.Index())
        {
            // Lanes go down in steps of 0.6, from 3.1 for lane 0 to -1.1 for lane 7, and each
            // turret shares its height with two dummies on its right.
            var y = 3.1f - (0.6f * lane);
            var turret = FiringRange.Mount(index, new Vector2(-1.1f, y));
            turret.Set_As(turret.Bool_Buff_Type ? 0.6f : 100f);
            turrets.Add(turret);
            TargetDummy.At(-0.05f, y);
            TargetDummy.At(0.45f, y);
        }

        game.Wait(0.8f);
        // All turrets are fired in the same step, so the three shots that follow show the same
        // stages of every kind side by side.
        turrets.ForEach(turret => turret.Click_Attack());
        tour.Shot("range-fired", 0.04f);
        tour.Shot("range-hit", 0.12f);
        tour.Shot("range-after", 0.07f);
    }

    private static void ArmedCar(Tour tour)
    {
        Stage(tour, Color.Hex(0xc9a066));
        // Chosen after Stage has started the game and before CarView builds the body, which would
        // otherwise be built for another car.
        DataManager.Record.Selected_Car = 9;
        var cracks = CarView.Cracks();
        var range = CarView.RangeCircle().Scaled(2.6f);
        Scene.Add(new Node().At(CarView.Home).Add(CarView.Body(), range).Add(cracks));
        for (var tile = 0; tile < TurretGrid.Tiles; tile++)
        {
            // The halved tile is an integer division, so tiles 0, 1, 2 and 3 get turrets 4, 9, 15
            // and 20.
            FiringRange.Mount(4 + (tile * 5) + (tile / 2), CarView.Home + CarView.TilePosition(tile), tile);
        }

        foreach (var (x, y) in new[] { (-1f, 2f), (-1f, 1.2f), (-1f, 0.3f), (0.2f, 0f), (1f, 0.8f), (0.4f, 2.05f) })
        {
            TargetDummy.At(x, y);
        }

        tour.Shot("armed", 2.4f);
        // The turrets are switched off first, so that the wreck is not shown with its guns still
        // at work.
        Scene.All<Turret_Script>().ForEach(turret => turret.Set_Deactive());
        cracks[^1].Show();
        range.Show();
        tour.Shot("wrecked", 2f);
    }

    private static GameDriver Stage(Tour tour, Color ground)
    {
        var game = tour.Start(scene: GameDriver.EmptyScene);
        (Scene.Camera.Position, Scene.Camera.Background) = (CarView.Home, ground);
        return game;
    }
}
