namespace Gunwagon.Game.Panels;

/// <summary>Offers a ticket of defense or boss raid while the player has room for one.</summary>
public sealed class Btn_Check_Ticket_Btn : RedrawnOnTimer
{
    public required int Type_Ticket { get; init; }

    public required Node UI_BTN_BUY { get; init; }

    public required Node UI_BTN_FULL { get; init; }

    public static Node Build(int mode, Node buy, Node full) =>
        Ui.Stack(buy, full).With(new Btn_Check_Ticket_Btn { Type_Ticket = mode, UI_BTN_BUY = buy, UI_BTN_FULL = full });

    public override void SetUI()
    {
        UI_BTN_BUY.Shown = Rules.Now_Dungeon_Ticket(Type_Ticket) < Rules.Max_Dungeon_Ticekt(Type_Ticket);
        UI_BTN_FULL.Shown = !UI_BTN_BUY.Shown;
    }
}
