using System.Runtime.InteropServices;

namespace Gunwagon.Platform;

/// <summary>Places a label's letters in its box: wrapped up to its number of lines, then shrunk until they fit.</summary>
/// <param name="advanceOf">The width of a character at font size 1.</param>
public sealed class TextLayout(Func<int, float> advanceOf)
{
    private const float LinePitch = 1.2f;
    private const float CapitalHeight = 0.71f;
    private const float SmallestSize = 10f;
    private const float ShrinkStep = 0.97f;
    private const string NeverFirst = "、。，．・：；！？）」』】〉》”’ー～…ぁぃぅぇぉっゃゅょァィゥェォッャュョ々％%!?,.:;)]";
    private const string NeverLast = "（「『【〈《“‘([+";

    private readonly List<Letter> letters = [];
    private (float Size, Align Align, int Lines, bool Verbatim, Vector2 Box) source;

    // The characters laid out, copied, since a label's written text changes in place; none before the first layout.
    private char[] sourceText = [];
    private int sourceLength = -1;

    public ReadOnlySpan<Letter> Letters => CollectionsMarshal.AsSpan(letters);

    /// <summary>The font size after shrinking.</summary>
    public float Size { get; private set; }

    /// <summary>Of the widest line.</summary>
    public float Width { get; private set; }

    /// <summary>The text does not fit even at the smallest size.</summary>
    public bool Overflows { get; private set; }

    /// <summary>Costs nothing while the label and its box stay the same. A box side of 0 sets no limit.</summary>
    /// <returns>Whether the letters were placed anew.</returns>
    public bool Update(Label label, Vector2 box)
    {
        var text = label.Characters;
        var wanted = (label.Size, label.Align, label.Lines, label.Verbatim, box);
        if (sourceLength >= 0 && wanted == source && text.SequenceEqual(sourceText.AsSpan(0, sourceLength)))
        {
            return false;
        }

        source = wanted;
        Keep(text);
        letters.Clear();
        letters.EnsureCapacity(text.Length);
        Markup.Read(text, label.Verbatim, letters);
        foreach (ref var letter in CollectionsMarshal.AsSpan(letters))
        {
            letter.Advance = letter.CodePoint == '\n' ? 0f : advanceOf(letter.CodePoint);
        }

        var maxLines = Math.Max(label.Lines, 1 + text.Count('\n'));
        Size = label.Size;
        int lines;
        while ((Overflows = !Fits(maxLines, out lines)) && Size > SmallestSize)
        {
            Size *= ShrinkStep;
        }

        Place(lines);
        return true;
    }

    private void Keep(ReadOnlySpan<char> text)
    {
        if (sourceText.Length < text.Length)
        {
            sourceText = new char[Math.Max(text.Length, sourceText.Length * 2)];
        }

        text.CopyTo(sourceText);
        sourceLength = text.Length;
    }

    // Chinese and Japanese have no spaces and may break between any two characters. Korean breaks at its spaces.
    private static bool IsIdeographic(int c) => c is (>= 0x2e80 and <= 0x9fff) or (>= 0xff00 and <= 0xffef);

    private static bool MayBreakBetween(int before, int after) =>
        before == ' '
        || ((IsIdeographic(before) || IsIdeographic(after)) && !NeverFirst.Contains((char)after) && !NeverLast.Contains((char)before));

    private bool Fits(int maxLines, out int lines)
    {
        (Width, lines) = (0f, 0);
        for (var start = 0; start < letters.Count; lines++)
        {
            start = EndOfLine(start, out var width);
            Width = MathF.Max(Width, width);
        }

        var height = Size * (1f + ((lines - 1) * LinePitch));
        return lines <= maxLines && (source.Box.X <= 0f || Width <= source.Box.X) && (source.Box.Y <= 0f || height <= source.Box.Y);
    }

    /// <summary>Where the next line starts. The width leaves out trailing spaces.</summary>
    private int EndOfLine(int start, out float width)
    {
        var room = source.Box.X > 0f && source.Lines > 1 ? source.Box.X : float.MaxValue;
        var (pen, lastBreak, widthAtBreak) = (0f, 0, 0f);
        width = 0f;
        for (var i = start; i < letters.Count; i++)
        {
            var character = letters[i].CodePoint;
            if (character == '\n')
            {
                return i + 1;
            }

            pen += letters[i].Advance * Size;
            if (character == ' ')
            {
                continue;
            }

            if (width > 0f && MayBreakBetween(letters[i - 1].CodePoint, character))
            {
                (lastBreak, widthAtBreak) = (i, width);
            }

            if (pen > room && lastBreak > 0)
            {
                width = widthAtBreak;
                return lastBreak;
            }

            width = pen;
        }

        return letters.Count;
    }

    private void Place(int lines)
    {
        var placed = CollectionsMarshal.AsSpan(letters);
        var side = source.Align switch { Align.Start => -1f, Align.End => 1f, _ => 0f };
        var baseline = Size * (((lines - 1) * LinePitch) - CapitalHeight) / 2f;
        for (var i = 0; i < placed.Length; baseline -= Size * LinePitch)
        {
            var end = EndOfLine(i, out var width);
            var pen = ((side * (source.Box.X - width)) - width) / 2f;
            for (; i < end; i++)
            {
                placed[i].Position = new Vector2(pen, baseline);
                pen += placed[i].Advance * Size;
            }
        }
    }
}
