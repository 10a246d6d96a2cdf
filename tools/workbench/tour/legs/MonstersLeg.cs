/*
 * Draws all walkers and then all bosses as grids of icons in an empty scene. The indices come from
 * the keys of the data tables, so a monster added there appears without a change here.
 */
using Gunwagon.Harness;

namespace Gunwagon.Workbench;

/// <summary>Contact sheets of every walker and boss in the tables.</summary>
internal sealed class MonstersLeg : ILeg
{
    public void Walk(Tour tour)
    {
        tour.Start(scene: GameDriver.EmptyScene);
        Sheet(tour, "walkers", DataTableManager.Instance.refZombie.Keys, columns: 6, size: 112f);
        Sheet(tour, "bosses", DataTableManager.Instance.refZombie_B.Keys, columns: 5, size: 134f);
    }

    private static void Sheet(Tour tour, string name, IEnumerable<int> monsters, int columns, float size)
    {
        var pictures = Ui.Grid(columns, monsters.Select(index => Ui.Icon(Monsters.Sprite(index), size))).Pin(y: Align.Centre);
        var sheet = Scene.Add(Ui.Screen(pictures).Backed(ItemManager.Sprite_Ground(1), Color.White));
        tour.Shot(name);
        // Removed after its picture, or the walkers would remain in the scene behind the bosses.
        sheet.Destroy();
    }
}
