using System.Globalization;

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
            (field, shownBy) = (value, null);
            foreach (var label in labels)
            {
                label.Text = value;
            }
        }
    } = "";

    // What the text was last made of, so that a number shown again as it stands makes no new text.
    private (double First, double Second, double Third, int Language, CultureInfo? In) shown;
    private Delegate? shownBy;

    /// <summary>Shows a number in a format, making the text only when the number, the format, the language or the culture has
    /// changed.</summary>
    public void Show(double value, Func<double, string> format)
    {
        if (!Unchanged(value, 0, 0, format))
        {
            Text = format(value);
            Keep(value, 0, 0, format);
        }
    }

    /// <summary>Shows two numbers in a format, making the text only when one of them, the format, the language or the
    /// culture has changed.</summary>
    public void Show(long first, long second, Func<long, long, string> format)
    {
        if (!Unchanged(first, second, 0, format))
        {
            Text = format(first, second);
            Keep(first, second, 0, format);
        }
    }

    /// <summary>Shows three numbers in a format, making the text only when one of them, the format, the language or the
    /// culture has changed.</summary>
    public void Show(long first, long second, long third, Func<long, long, long, string> format)
    {
        if (!Unchanged(first, second, third, format))
        {
            Text = format(first, second, third);
            Keep(first, second, third, format);
        }
    }

    public Node Label(Style style) => Show(Ui.Label(out var label, style), label);

    /// <summary>The text beside an icon, in a capsule.</summary>
    public Node Counter(string icon) => Show(Ui.Counter(icon, out var label), label);

    private bool Unchanged(double first, double second, double third, Delegate format) =>
        shownBy == format && shown == (first, second, third, Prefs.GetInt(PrefKeys.Language), CultureInfo.CurrentCulture);

    private void Keep(double first, double second, double third, Delegate format) =>
        (shown, shownBy) = ((first, second, third, Prefs.GetInt(PrefKeys.Language), CultureInfo.CurrentCulture), format);

    private Node Show(Node widget, Label label)
    {
        label.Text = Text;
        labels.Add(label);
        return widget;
    }
}
