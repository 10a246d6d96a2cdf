namespace Gunwagon.Game.Presentation;

/// <summary>
/// The themed pieces that every screen is made of. Each returns a node, so a screen is one expression that reads like
/// its picture; a part that code redraws is handed out through an <c>out</c> parameter. This file holds the containers.
/// </summary>
public static partial class Ui
{
    public const float Gap = 8f;

    /// <summary>The root of a scene's widgets: as large as the frame, its children stacked.</summary>
    public static Node Screen(params IEnumerable<Node> children) => Stack(children).On(Layer.Screen);

    public static Node Stack(params IEnumerable<Node> children) => new Node().Flowing(Flow.Stack).Add(children);

    public static Node Row(params IEnumerable<Node> children) => new Node().Flowing(Flow.Row).Gap(Gap).Add(children);

    public static Node Column(params IEnumerable<Node> children) => new Node().Flowing(Flow.Column).Gap(Gap).Add(children);

    /// <summary>A column without gaps, for lines of text.</summary>
    public static Node Lines(params IEnumerable<Node> children) => Column(children).Gap(0f);

    public static Node Grid(int columns, params IEnumerable<Node> children) =>
        new Node().Flowing(Flow.Grid, columns).Gap(Gap).Add(children);

    /// <summary>Takes up the room that is left in a row or column.</summary>
    public static Node Space() => new Node().Grow();

    /// <summary>A scrolling column that takes the room left in its own column.</summary>
    public static Node Scroll(params IEnumerable<Node> rows)
    {
        var content = Column(rows).Pin(y: Align.Start).Pad(0f, 0f, 0f, Gap);

        // The thumb runs in the panel's margin, so that rows are as wide as the tabs above them.
        var thumb = Backed(new Node(), "ui_bar_fill", Palette.Edge).Size(7f, 48f).Floating().Pin(Align.End).At(10f, 0f).Hidden();
        return Stack(Stack(content).Clipping(), thumb).Grow().With(new ScrollList { Content = content, Thumb = thumb });
    }

    /// <summary>For a long list: it is built when the player first sees it, not in the frame that opens the scene.</summary>
    public static Node OnDemand(Template content) => Stack().Grow().With(new BuiltOnShow(content));

    /// <summary>For a long list that opens with its panel: its rows are built a frame's worth at a time once it is first shown.</summary>
    public static Node InSteps(this Node list, int perFrame, IEnumerable<Node> rows) => list.With(new BuiltInSteps(rows, perFrame));

    /// <summary>A scrolling column whose rows are built a frame's worth at a time once it is first shown (see <see
    /// cref="InSteps"/>).</summary>
    public static Node ScrollInSteps(int perFrame, IEnumerable<Node> rows)
    {
        var scroll = Scroll();
        scroll.Require<ScrollList>().Content.InSteps(perFrame, rows);
        return scroll;
    }

    public static Node ScrollGrid(int columns, params IEnumerable<Node> tiles) => Scroll(Grid(columns, tiles));

    /// <summary>Puts a rounded background of that colour behind a widget.</summary>
    public static Node Backed(this Node node, Color color) => Backed(node, "ui_round", color);

    public static Node Backed(this Node node, string sprite, Color color) => node.Backed(sprite, color, out _);

    public static Node Backed(this Node node, string sprite, Color color, out Sprite back) =>
        node.With(new Sprite(sprite) { Color = color, Fill = SpriteFill.Stretch }, out back);

    /// <summary>A square-cornered background, for bars and covers that reach the edge of the screen.</summary>
    public static Node Filled(this Node node, Color color) => node.With(new Solid { Color = color });

    /// <summary>A light block on a panel, its children in a column.</summary>
    public static Node Card(params IEnumerable<Node> children) => Column(children).Pad(12f).Backed(Palette.Row);

    /// <summary>A dark hollow, its children in a column.</summary>
    public static Node Well(params IEnumerable<Node> children) => Column(children).Pad(12f).Backed(Palette.Well);

    /// <summary>An outlined dark plate that lies over the field, its children in a column.</summary>
    public static Node Plate(params IEnumerable<Node> children) => Lines(children).Pad(16f, Gap).Backed("ui_plate", Palette.Panel);

    /// <summary>The standard list row: a picture, text that takes the middle, and a button.</summary>
    public static Node ListRow(params IEnumerable<Node> children) => Row(children).Gap(14f).Pad(10f).Height(96f).Backed(Palette.Row);

    /// <summary>A title with a close button at its end, if there is something to close.</summary>
    public static Node Header(string title, Action? close, params IEnumerable<Node> between)
    {
        var row = Row([Text(title, close is null ? Style.Title.Centred : Style.Title), .. between]).Height(58f).Pad(6f, 0f, 0f, 0f);
        return close is null ? row : row.Add(CloseButton(close));
    }

    /// <summary>A dialog box, as tall as its content, which springs in when shown.</summary>
    public static Node Window(params IEnumerable<Node> children) =>
        Column(children).Gap(16f).Pad(28f).Width(640f).Pin(y: Align.Centre).Backed("ui_window", Color.White)
            .Blocking().Playing(Motion.SpringIn);

    /// <summary>Dims the screen and blocks everything under it. It can be a root of its own or a page of a screen.</summary>
    public static Node Modal(params IEnumerable<Node> children) =>
        Stack(children).Filled(Palette.Well.WithAlpha(0.78f)).Blocking().On(Layer.Popups);

    /// <summary>A modal question with its buttons in a row.</summary>
    public static Node Dialog(string title, string question, params IEnumerable<Node> buttons) =>
        Modal(Window(Header(title, null), Text(question, Style.Heading.Centred.Wrapped(3)), Row(buttons).Gap(16f).Height(76f)));
}
