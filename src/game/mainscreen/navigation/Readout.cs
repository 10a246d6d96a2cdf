namespace Gunwagon.Game.MainScreen;

/// <summary>A text that the lobby keeps up to date, and that any number of panels may show.</summary>
public sealed class Readout
{
    private readonly List<Label> labels = [];

    public string Text
    {
        get;
        set
        {
            field = value;
            foreach (var label in labels)
            {
                label.Text = value;
            }
        }
    } = "";

    public Node Label(Style style) => Show(Ui.Label(out var label, style), label);

    /// <summary>The text beside an icon, in a capsule.</summary>
    public Node Counter(string icon) => Show(Ui.Counter(icon, out var label), label);

    private Node Show(Node widget, Label label)
    {
        label.Text = Text;
        labels.Add(label);
        return widget;
    }
}
