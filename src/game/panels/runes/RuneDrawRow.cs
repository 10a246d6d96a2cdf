/*
 * Offers one draw or ten from a rune set, with subclasses supplying the set and the lobby's draw
 * actions. SetUI reads the price and the purse afresh and swaps both buttons for the max marker
 * once the set is full.
 */
namespace Gunwagon.Game.Panels;

/// <summary>The single and the tenfold draw of a rune set, until the set is full.</summary>
public abstract class RuneDrawRow : Redrawn
{
    private const float ShortAlpha = 0.35f;

    private readonly RuneSet set;
    private readonly PriceButton single;
    private readonly PriceButton tenfold;
    private readonly Node Btn_Buy;
    private readonly Node Btn_Max;

    protected RuneDrawRow(RuneSet set, Action drawOne, Action drawTen)
    {
        this.set = set;
        Btn_Buy = Ui.Row(
            Ui.Price(out single, set.Purse.Icon(), drawOne, UpgradeCaptions.Draw),
            Ui.Price(out tenfold, set.Purse.Icon(), drawTen, UpgradeCaptions.DrawTen));
        Ui.ListRow(
                Ui.Text(UpgradeCaptions.RuneNote, Style.Dim.Wrapped(2)),
                RowParts.Actions(Btn_Buy, RowParts.MaxMarker().As(out Btn_Max)).Width((2 * Ui.PriceWidth) + Ui.Gap))
            .Pad(18f, 10f, 10f, 10f).With(this);
    }

    public override void SetUI()
    {
        // Prices are indexed by the set's number, 1 for dark and 2 for green.
        var (price, held) = (Lobby.Price_Runes[set.Number], Lobby.Held(set.Purse));
        RowParts.ShowOnly(set.IsFull() ? Btn_Max : Btn_Buy);
        single.Offer(price, held, ShortAlpha);
        // Ten draws cost ten times the single price, so 30 becomes 300.
        tenfold.Offer(RuneSet.ManyDraws * price, held, ShortAlpha);
    }
}
