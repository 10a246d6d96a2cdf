using System.Globalization;

namespace Gunwagon.Game.MainScreen;

/// <summary>A text that the lobby keeps up to date, and that any number of panels may show.</summary>
public sealed class Readout
{
    private readonly List<Label> labels = [];

    // The text is either a string set whole or characters written by a format; the string of those is made only when read.
    private string? text = "";
    private char[] written = [];
    private int writtenLength;

    public string Text
    {
        get => text ??= new string(written, 0, writtenLength);
        set
        {
            (text, shownBy) = (value, null);
            foreach (var label in labels)
            {
                label.Text = value;
            }
        }
    }

    // What the text was last made of, so that a number shown again as it stands makes no new text.
    private (double First, double Second, double Third, int Language, CultureInfo? In) shown;
    private Delegate? shownBy;

    /// <summary>Writes the text of a number into a span and returns its length.</summary>
    public delegate int NumberFormat(double value, Span<char> into);

    /// <summary>Writes the text of two numbers into a span and returns its length.</summary>
    public delegate int PairFormat(long first, long second, Span<char> into);

    /// <summary>Writes the text of three numbers into a span and returns its length.</summary>
    public delegate int TripleFormat(long first, long second, long third, Span<char> into);

    /// <summary>Shows a number in a format, writing the text only when the number, the format, the language or the culture
    /// has changed, and then into the labels' own buffers.</summary>
    public void Show(double value, NumberFormat format)
    {
        if (!Unchanged(value, 0, 0, format))
        {
            Span<char> room = stackalloc char[NumberText.Room];
            Write(room[..format(value, room)]);
            Keep(value, 0, 0, format);
        }
    }

    /// <summary>Shows two numbers in a format, writing the text only when one of them, the format, the language or the
    /// culture has changed.</summary>
    public void Show(long first, long second, PairFormat format)
    {
        if (!Unchanged(first, second, 0, format))
        {
            Span<char> room = stackalloc char[NumberText.Room];
            Write(room[..format(first, second, room)]);
            Keep(first, second, 0, format);
        }
    }

    /// <summary>Shows three numbers in a format, writing the text only when one of them, the format, the language or the
    /// culture has changed.</summary>
    public void Show(long first, long second, long third, TripleFormat format)
    {
        if (!Unchanged(first, second, third, format))
        {
            Span<char> room = stackalloc char[NumberText.Room];
            Write(room[..format(first, second, third, room)]);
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

    private void Write(ReadOnlySpan<char> characters)
    {
        if (written.Length < characters.Length)
        {
            written = new char[Math.Max(characters.Length, written.Length * 2)];
        }

        characters.CopyTo(written);
        (writtenLength, text) = (characters.Length, null);
        foreach (var label in labels)
        {
            label.Write(characters);
        }
    }

    private Node Show(Node widget, Label label)
    {
        if (text is not null)
        {
            label.Text = text;
        }
        else
        {
            label.Write(written.AsSpan(0, writtenLength));
        }

        labels.Add(label);
        return widget;
    }
}
