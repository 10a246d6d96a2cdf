/*
 * Holds the buy, select, in-use and lock nodes of a row and chooses between them. A subclass reads
 * the record in its SetUI and calls ShowAction, which picks the node and then refreshes the price
 * through CheckBtn. Taps go to lobby handlers given by name, along with the row's number.
 */
namespace Gunwagon.Game.Panels;

/// <summary>Something that is bought once, and of which one at a time is then in use.</summary>
public abstract class GarageRow : RedrawnOnTimer
{
    private readonly Purse purse;
    private readonly PriceButton Btn_Buy;
    private readonly Node Btn_Select;
    private readonly Node Btn_Selected = Ui.Marker(UpgradeCaptions.InUse, Palette.Good);
    private readonly Node Btn_LockOb;

    /// <summary><paramref name="buy"/> and <paramref name="select"/> name handlers of the lobby.</summary>
    protected GarageRow(GameScript_Lobby lobby, int number, Purse purse, string buy, string select)
    {
        (Numb, this.purse) = (number, purse);
        var buyCaption = purse == Purse.SurvivalRecord ? UpgradeCaptions.BestWave.Text : null;
        Btn_Select = Ui.Button(Palette.Sky, null, Ui.Text(UpgradeCaptions.Select, Style.Button)).Sending(lobby, select, number);
        Btn_LockOb = Ui.LockMarker(out var lockReason);
        Label_Lock_Name = lockReason;
        Actions = RowParts.Actions(
            Ui.Price(out Btn_Buy, purse.Icon(), null, buyCaption).Sending(lobby, buy, number), Btn_Select, Btn_Selected, Btn_LockOb);
    }

    public int Numb { get; }

    protected Node Actions { get; }

    protected Label Label_Lock_Name { get; }

    protected abstract double Price { get; }

    public void CheckBtn() => Btn_Buy.Offer(Price, Lobby.Held(purse));

    protected void ShowAction(bool owned, int inUse, bool locked = false)
    {
        var ownedAction = inUse == Numb ? Btn_Selected : Btn_Select;
        // Ownership outranks the lock, so an owned row never shows it. Row 3 is marked in use when
        // inUse is 3 and offers selection for any other number.
        RowParts.ShowOnly(owned ? ownedAction : locked ? Btn_LockOb : Btn_Buy.Node);
        CheckBtn();
    }
}
