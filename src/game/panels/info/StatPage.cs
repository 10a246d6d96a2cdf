namespace Gunwagon.Game.Panels;

/// <summary>A list of named figures, worked out afresh each time it is shown.</summary>
public abstract class StatPage : Redrawn
{
    private Action? redraw;

    public override void SetUI() => redraw?.Invoke();

    protected void Show(params IEnumerable<Node> lines) => Ui.Scroll(lines).With(this);

    protected Node Figure(Func<string> text, Style style)
    {
        var node = Ui.Label(out var label, style);
        redraw += () => label.Text = text();
        return node;
    }

    /// <summary>A figure after its icon and name, over anything that explains it.</summary>
    protected Node Line(string icon, Caption name, Func<string> text, params IEnumerable<Node> details) =>
        Line(icon, name, Figure(text, Style.Heading.Right.In(Palette.Good)), details);

    /// <summary>A bonus, which is red while there is none.</summary>
    protected Node Bonus(string icon, Caption name, Func<float> value, string unit = "%", string sign = "+")
    {
        var figure = Ui.Label(out var label, Style.Heading.Right);
        redraw += () =>
        {
            label.Text = sign + NumberText.Float(value()) + unit;
            label.Color = value() == 0f ? Palette.Danger : Palette.Good;
        };
        return Line(icon, name, figure, []);
    }

    private static Node Line(string icon, Caption name, Node figure, IEnumerable<Node> details) =>
        Ui.Lines([Ui.Row(Ui.Icon(icon, 52f), Ui.Text(name, Style.Heading), figure).Gap(12f), .. details])
            .Pad(12f, 10f, 18f, 10f).Backed(Palette.Row);
}
