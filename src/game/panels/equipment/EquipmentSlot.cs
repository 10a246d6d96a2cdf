/*
 * Draws one item's tile from state that the page holds. The constructor builds the tile with its
 * lock, check mark and cursor once; SETUI then compares the slot's index with the page's
 * ownership, selection and equipped item, and sets only alpha and visibility. The slot stores none
 * of that state, so SETUI has to run again after any of it changes.
 */
namespace Gunwagon.Game.Panels;

/// <summary>The tile of one item in an <see cref="EquipmentInventory"/>. A tap sends its index to the page.</summary>
public abstract class EquipmentSlot : NumberButton
{
    private const float UnownedAlpha = 0.7f;

    private readonly EquipmentInventory page;
    private readonly ItemTile tile = new();
    private readonly Node UIOB_LOCK = Ui.Icon("icon_lock", 34f).Pin(Align.Start, Align.End).At(-4f, 0f);
    private readonly Node UI_EQUIP_Eq = Ui.Icon("icon_check", 36f).Pin(Align.End, Align.Start).At(4f, 2f);
    private readonly Node UI_SELECT;

    protected EquipmentSlot(EquipmentInventory page, int index, string selectHandler)
    {
        (this.page, num, functionName, FindTarget) = (page, index, selectHandler, () => page.Node);
        tile.Number.Color = Palette.Gold;
        UI_SELECT = tile.AddCursor();
        tile.Node.Pad(15f, 10f).Add(UIOB_LOCK, UI_EQUIP_Eq).Named(page.SpriteOf(index)).OnClick(null).With(this);
    }

    public int Index_This => num;

    public void SETUI()
    {
        var owned = page.Owns(Index_This);
        page.Paint(tile, Index_This);
        tile.Frame.Alpha = owned ? 1f : UnownedAlpha;
        UIOB_LOCK.Shown = !owned;
        // Selecting and equipping are separate, so one tile can show both the cursor and the check
        // mark.
        UI_SELECT.Shown = Index_This == page.Selected_EQ;
        UI_EQUIP_Eq.Shown = Index_This == page.Equipped;
    }
}
