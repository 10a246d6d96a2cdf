/*
 * Builds the page of a goal pack, with the product on top and a row per reward, and keeps each
 * row's claim button in step with its track. Building waits until the page is first shown, and the
 * rows join shop.GoalRows at that point, not earlier.
 */
namespace Gunwagon.Game.Commerce;

/// <summary>One row of a goal pack.</summary>
public sealed class GoalRow : Redrawn
{
    public required GoalTrack Track { get; init; }

    public required int Row { get; init; }

    public required ClaimButton Button { get; init; }

    /// <summary>The track's product above its rows, built when the page is first shown.</summary>
    public static Node Page(Shop_Script shop, GoalTrack track, Action<int> claim) => Ui.OnDemand(() => ProductTile.Drawn(shop, Ui.Scroll([
        ProductTile.Build(shop, track.Product),
        .. Enumerable.Range(0, GoalTrack.Rows).Select(row => Build(shop, track, row, claim)),
    ])));

    /// <summary>
    /// The level locks and a missing product merely dims, the reverse of a pass's paid column.
    /// </summary>
    public override void SetUI() => Button.Show(locked: !Track.Reached(Row), Track.Claimed()[Row], dimmed: !Track.Owned);

    private static Node Build(Shop_Script shop, GoalTrack track, int row, Action<int> claim)
    {
        // The method's own name goes into the button's name, so pass a named method, not a lambda.
        var button = new ClaimButton($"{claim.Method.Name} {row}", ShopCaptions.Claim, () => claim(row));
        var node = Ui.ListRow(Ui.Lines(Ui.Text(track.Title(row), Style.Heading), ShopUi.Goods(track.Goods(row))).Gap(4f), button.Node)
            .Height(128f).Pad(16f, 8f, 10f, 10f).With(new GoalRow { Track = track, Row = row, Button = button }, out var component);
        shop.GoalRows.Add(component);
        return node;
    }
}
