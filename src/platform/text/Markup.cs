/*
 * Turns a label's text into letters in one pass, appending to the caller's list and keeping the
 * open colours on a stack; brackets that form no code stay as ordinary characters.
 */
using System.Globalization;
using System.Text;

namespace Gunwagon.Platform;

/// <summary>Reads the colour codes of a label: <c>[RRGGBB]</c> starts a colour and <c>[-]</c> goes back to the one before.</summary>
public static class Markup
{
    private const int MaxDepth = 16;

    public static void Read(ReadOnlySpan<char> text, bool verbatim, List<Letter> letters)
    {
        Span<int> colours = stackalloc int[MaxDepth];
        var depth = 0;
        while (!text.IsEmpty)
        {
            int length;
            if (!verbatim && text.StartsWith("[-]"))
            {
                depth = Math.Max(depth - 1, 0);
                length = 3;
            }
            else if (!verbatim && StartsWithColour(text, out var rgb))
            {
                // A seventeenth nested colour overwrites the sixteenth, so one [-] then returns to
                // the fifteenth.
                depth = Math.Min(depth + 1, MaxDepth);
                colours[depth - 1] = rgb;
                length = 8;
            }
            else
            {
                // A lone surrogate decodes to U+FFFD with length 1, so the loop still advances.
                Rune.DecodeFromUtf16(text, out var rune, out length);
                if (rune.Value == '\n' || !Rune.IsControl(rune))
                {
                    letters.Add(new Letter(rune.Value, depth > 0 ? colours[depth - 1] : null));
                }
            }

            text = text[length..];
        }
    }

    private static bool StartsWithColour(ReadOnlySpan<char> text, out int rgb)
    {
        rgb = 0;
        // The hex-only style refuses signs and spaces, so [+12345] stays text while [FF8000] gives
        // 0xFF8000.
        return text is ['[', _, _, _, _, _, _, ']', ..] && int.TryParse(text[1..7], NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture, out rgb);
    }
}
