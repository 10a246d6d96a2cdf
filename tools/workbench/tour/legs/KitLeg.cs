/*
 * Builds a page of the kit's widgets in an empty scene, with no game behind it, and then puts a
 * dialog over it. Walk stacks what Texts, Sprites and Widgets return above a scrolling list of
 * nodes from Row. The helpers only build nodes and take no pictures, so a new sample needs no
 * change to Walk unless it is a new group.
 */
using Gunwagon.Harness;

namespace Gunwagon.Workbench;

/// <summary>The kit's widgets and the ways in which text and sprites are drawn, on one page.</summary>
internal sealed class KitLeg : ILeg
{
    public void Walk(Tour tour)
    {
        tour.Start(scene: GameDriver.EmptyScene);
        // The nine rows sit in a scroll area that grows into the height left over by the cards
        // above it.
        Scene.Add(Ui.Screen(Ui.Column(Texts(), Sprites(), Widgets(), Ui.Scroll(Enumerable.Range(1, 9).Select(Row)).Grow()).Pad(16f)));
        tour.Shot("page");

        // Added without removing the page, so the picture shows the dialog on top of it. The
        // buttons have no action.
        Scene.Add(Ui.Dialog("Leave", "Stop playing?", Ui.Button("No", Palette.Edge, null), Ui.Button("Yes", Palette.Buy, null)));
        tour.Shot("dialog");
    }

    /// <summary>
    /// Each line tries one case: a banner, nested colour codes, several scripts, wrapping with and
    /// without spaces, and shrinking. In the second line the first [-] ends orange and falls back
    /// to green, and the second ends green.
    /// </summary>
    private static Node Texts() => Ui.Card(
        Ui.Text("Stage 27 - 6", Style.Banner),
        Ui.Text("Plain, [99ff00]green, [FF9F2E]orange,[-] green again[-] and [not a code]", Style.Body),
        Ui.Text("Größe, français, ação, año, Русский, 한국어, 日本語, 简体, 繁體", Style.Body.Outlined),
        Ui.Text("A sentence that is too long for one line wraps at its spaces, 而中文在任何两个字之间都可以换行。", Style.Dim.Wrapped(2)),
        Ui.Text("A line that may not wrap shrinks instead until all of its words fit into the box", Style.Accent));

    /// <summary>
    /// Shows a plain icon beside one turned, one mirrored by a scale of -1 in x, one half flashed,
    /// one drawn additively and one tiled and scrolling.
    /// </summary>
    private static Node Sprites() => Ui.Row(
        Ui.Icon("t_1", 96f),
        Ui.Icon("t_40", 96f).Turned(30f),
        Ui.Icon("t_80", 96f).Scaled(-1f, 1f),
        new Node().Size(96f).With(new Sprite("t_80") { Flash = 0.5f }),
        new Node().Size(96f).With(new Sprite("ui_glow") { Additive = true, Color = Palette.Accent }),
        new Node().Height(96f).With(new Sprite("Icon_Gem") { Fill = SpriteFill.Tile, Scroll = new Vector2(20f, 10f) }));

    private static Node Widgets()
    {
        // The builders return the node to place and hand out the part to fill, so values are set
        // after the row is built. The 0.76 matches the caption, as 38 / 50 = 0.76; the 0.03 shows
        // a bar that is almost empty.
        var bars = Ui.Row(Ui.Bar(out var low, Palette.Sky), Ui.Bar(out var high, out var caption, Palette.Buy));
        (low.Value, high.Value, caption.Text) = (0.03f, 0.76f, "38 / 50");
        var wallet = Ui.Row(Ui.Counter("Icon_Gold", out var gold), Ui.Stars(out _), Ui.CloseButton(() => { }));
        gold.Text = "1,284,560";
        return Ui.Card(wallet, bars, Ui.Row(Ui.Button("Stats", Palette.Accent, null), Ui.TextBox(out _, "Type here")));
    }

    private static Node Row(int stat)
    {
        var price = Ui.Price(out var button, "Icon_Gold", null);
        // Grows with the row to try prices of different widths: 44120 for row 1 and 397080 for row
        // 9, with group separators.
        button.Price.Text = $"{stat * 44120:#,###}";
        var lines = Ui.Lines(Ui.Text("Attack", Style.Heading), Ui.Text("+42 -> [99ff00]+43", Style.Dim));
        return Ui.ListRow(Ui.Slot($"stat_{stat}"), lines, price);
    }
}
