/*
 * Shows one turret in an ItemTile, in colour or as a silhouette, with its number and stars. One
 * icon can serve different turrets in turn, as each call of Show sets the picture, number and
 * stars anew.
 */
namespace Gunwagon.Game.Panels;

/// <summary>A member of a set of turrets: a silhouette until it is in the book.</summary>
public sealed class TurretCollect_Icon : Component
{
    private readonly ItemTile tile = new(116f);
    private readonly Set_Star_Grade Ob_STAR;

    public TurretCollect_Icon()
    {
        Ob_STAR = tile.AddStars();
        tile.Node.With(this);
    }

    public void SETUI_HAVE(int turret) => Show(turret, known: true);

    public void SETUI_NOTHAVE(int turret) => Show(turret, known: false);

    public void DeActive_This() => Node.Hide();

    private void Show(int turret, bool known)
    {
        // Undoes an earlier DeActive_This.
        Node.Show();
        tile.ShowTurret(turret, known, held: known);
        tile.Number.Text = ItemTile.TitledNumbers[turret];
        Ob_STAR.SetStar(DataBaseScript.instance.Get_Turret_Rare(turret));
    }
}
