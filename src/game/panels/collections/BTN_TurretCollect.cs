/*
 * Shows a set of turrets with its bonus and how many of them are owned. Nothing is registered or
 * paid here: SETUI reads ownership from the book each time and redraws the icons, the title and
 * the colour of the bonus.
 */
namespace Gunwagon.Game.Panels;

/// <summary>A set of turrets, which completes by itself once all of them are in the book.</summary>
public sealed class BTN_TurretCollect : EntryRow
{
    private readonly RefTurretCollect set;
    private readonly TurretCollect_Icon[] Ob_Skin;
    private readonly int members;
    private LastShown<(int Owned, bool Complete)> title;

    public BTN_TurretCollect(int entry)
        : base(entry)
    {
        set = DataTableManager.Instance.refTurretCollect[entry];
        Ob_Skin = Array.ConvertAll(set.Turrets, _ => new TurretCollect_Icon());
        // A zero is an empty place in the set and does not count: turrets 4, 9, 0 and 0 make 2
        // members, so owning one reads (1/2).
        members = set.Turrets.Count(turret => turret > 0);
        Lay(Ui.Grid(Ob_Skin.Length, Ob_Skin.Select(icon => icon.Node)), Label_SP_INDEX_VALUE);
    }

    public override void SETUI()
    {
        var owned = 0;
        for (var i = 0; i < Ob_Skin.Length; i++)
        {
            var (icon, turret) = (Ob_Skin[i], set.Turrets[i]);
            if (turret == 0)
            {
                icon.DeActive_This();
            }
            else if (Record.Turret_Book[turret])
            {
                owned++;
                icon.SETUI_HAVE(turret);
            }
            else
            {
                icon.SETUI_NOTHAVE(turret);
            }
        }

        var complete = Rules.Check_Turret_Collection_Have(SCL_Numb);
        // The texts are built again only when the count or the completion has changed since the
        // last call.
        if (title.Differs((owned, complete)))
        {
            ShowTitle($"{NameOf(set.S_SCO_NAME_INT)} ({owned}/{members})", "", complete);
            Label_SP_INDEX_VALUE.Text = Rules.Get_String_Turret_Collection_Data(set.S_SCO_SP_INDEX, set.S_SCO_SP_VALUE);
        }

        Label_SP_INDEX_VALUE.Color = complete ? Palette.Good : Palette.Dim;
    }
}
