/*
 * Draws one turret slot and decides whether it can be tapped. The constructor builds the fixed
 * parts once and hands the base button its slot number and the lobby method to call; SETUI then
 * reads the turret afresh each time the slot is shown.
 */
namespace Gunwagon.Game.Panels;

/// <summary>One slot of the turret bag; slot 0 stands for the selected tile of the car. A tap selects it.</summary>
public sealed class BTN_Turret_ : NumberButton
{
    private const float Height = 108f;
    private const float EmptyAlpha = 0.3f;

    private readonly GameScript_Lobby lobby;
    private readonly ItemTile tile = new(Height);
    private readonly Set_Star_Grade StarOb;
    private readonly Label Label_Plus;
    private readonly Node UIOB_LOCK = Ui.Icon("icon_lock", 28f).Pin(Align.End, Align.End).At(3f, 22f);
    private readonly Node UI_SELECT;

    /// <summary>
    /// The tap handler is passed by name, and nameof keeps that name right if select_tr_btn is
    /// renamed.
    /// </summary>
    public BTN_Turret_(GameScript_Lobby lobby, int slot)
    {
        (this.lobby, num, functionName, FindTarget) = (lobby, slot, nameof(lobby.select_tr_btn), () => lobby.Node);
        tile.Number.Color = Palette.Text;
        StarOb = tile.AddStars();
        tile.Node.Add(Ui.Label(out Label_Plus, Style.Badge.Right.In(Palette.Gold)).Pin(y: Align.Start), UIOB_LOCK);
        UI_SELECT = tile.AddCursor();
        tile.Node.Named($"Slot {slot}").Pad(12f, 7f, 12f, 5f).With(new Button()).With(this);
    }

    public int Final_Slot => num;

    public bool Selected_NO_0 => Final_Slot == 0;

    public bool ACTIVE_BUTTON { get; private set; }

    /// <summary>
    /// Locked until the first SETUI, since ACTIVE_BUTTON starts out false.
    /// </summary>
    protected override bool Locked => !ACTIVE_BUTTON;

    public void SETUI()
    {
        // Slot 0 reads the car's grid at the selected tile, so Bag[0] is not used here.
        var turret = Selected_NO_0 ? TurretRack.Grid[lobby.Selected_Equiped_Turret_Inven] : TurretRack.Bag[Final_Slot];
        // Slot 0 stays tappable when its tile is empty; an empty bag slot does not.
        ACTIVE_BUTTON = !turret.IsEmpty || Selected_NO_0;
        (tile.Number.Text, Label_Plus.Text) = (TurretFigures.Grade(turret.Level), TurretFigures.Grade(turret.Plus));
        tile.Icon.Node.Shown = tile.Glow.Node.Shown = StarOb.Node.Shown = !turret.IsEmpty;
        UIOB_LOCK.Shown = turret.Locked;
        UI_SELECT.Shown = lobby.Selected_Turret_Inven == Final_Slot;
        // Only the frame needs a colour here, as the picture, glow and stars of an empty slot are
        // hidden above.
        if (turret.IsEmpty)
        {
            tile.Frame.Color = Selected_NO_0 ? Color.White : RuleColors.Gray.WithAlpha(EmptyAlpha);
        }
        else
        {
            tile.ShowTurret(turret.Index);
            StarOb.SetStar(turret.Star);
        }
    }

    protected override void OnShow()
    {
        base.OnShow();
        SETUI();
    }
}
