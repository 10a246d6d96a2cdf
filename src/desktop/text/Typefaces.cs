using SkiaSharp;

namespace Gunwagon.Desktop;

/// <summary>Finds a font for each character: the shipped one for Latin and Cyrillic, the system's for the rest.</summary>
public sealed class Typefaces
{
    private const float MeasuringSize = 256f;

    private readonly SKFont shipped = FontOf(LoadShipped());
    private readonly List<SKFont> borrowed = [];
    private readonly Dictionary<int, Character> characters = [];

    // Each character's outline at the measuring size, read once, so that painting it at another size makes no garbage.
    private readonly Dictionary<int, SKPath> outlines = [];

    // Whether a character the shipped and borrowed fonts lack can be shown, asked without borrowing a font for it: the languages'
    // check at the start asks it of every language's own name, and a system font borrowed for good holds a megabyte or more. The
    // fonts opened to answer come from a font manager of their own, whose fonts all go with it (the shared one keeps every font it
    // opened), and are let go of as soon as a character is painted or the language changes.
    private readonly Dictionary<int, bool> answers = [];
    private readonly List<SKFont> asked = [];
    private SKFontManager? asking;

    /// <summary>Characters may have other shapes and widths now.</summary>
    public event Action? Changed;

    /// <summary>A tag such as "ja" or "zh-Hant". The same character is written differently in Japan, China and Taiwan.</summary>
    public string Language
    {
        get;
        set
        {
            if (field != value)
            {
                field = value;
                characters.Clear();
                LetGoOfAsked();
                answers.Clear();
                borrowed.Clear();
                foreach (var outline in outlines.Values)
                {
                    outline.Dispose();
                }

                outlines.Clear();
                Changed?.Invoke();
            }
        }
    } = "en";

    public static SKTypeface LoadShipped()
    {
        var path = Path.Combine(AppContext.BaseDirectory, "fonts", "Roboto-Black.ttf");
        return SKTypeface.FromFile(path) ?? throw new StartupException($"Gunwagon cannot read its font {path}.");
    }

    /// <summary>Whether a font can show the character, as painting it would find. Borrows no font that nothing has painted from.</summary>
    public bool HasGlyph(int codePoint)
    {
        if (characters.TryGetValue(codePoint, out var character))
        {
            return character.Glyph != 0;
        }

        if (borrowed.Prepend(shipped).Any(font => font.ContainsGlyph(codePoint)))
        {
            return true;
        }

        if (!answers.TryGetValue(codePoint, out var answer))
        {
            asking ??= SKFontManager.CreateDefault();
            if (asked.Any(font => font.ContainsGlyph(codePoint)))
            {
                answer = true;
            }
            else if (asking.MatchCharacter("sans-serif", SKFontStyle.Bold, [Language], codePoint) is { } typeface)
            {
                asked.Add(FontOf(typeface));
                answer = asked[^1].GetGlyph(codePoint) != 0;
            }

            answers[codePoint] = answer;
        }

        return answer;
    }

    internal float AdvanceOf(int codePoint) => Find(codePoint).Advance;

    /// <summary>Writes the character's shape into <paramref name="shape"/>, y down from the left end of its baseline.</summary>
    internal void ShapeOf(int codePoint, float size, SKPath shape)
    {
        if (!outlines.TryGetValue(codePoint, out var outline))
        {
            var (font, glyph, _) = Find(codePoint);
            outlines[codePoint] = outline = font.GetGlyphPath(glyph) ?? new SKPath();
        }

        outline.Transform(SKMatrix.CreateScale(size / MeasuringSize, size / MeasuringSize), shape);
    }

    private static SKFont FontOf(SKTypeface typeface) => new(typeface, MeasuringSize)
    {
        Hinting = SKFontHinting.None,
        LinearMetrics = true,
        Subpixel = true,
        Embolden = typeface.FontWeight < (int)SKFontStyleWeight.SemiBold,
    };

    private void LetGoOfAsked()
    {
        foreach (var font in asked)
        {
            font.Typeface.Dispose();
            font.Dispose();
        }

        asked.Clear();
        asking?.Dispose();
        asking = null;
    }

    private Character Find(int codePoint)
    {
        if (asking is not null)
        {
            LetGoOfAsked();
        }

        if (!characters.TryGetValue(codePoint, out var character))
        {
            var font = FontFor(codePoint);
            var glyph = font.GetGlyph(codePoint);
            characters[codePoint] = character = new Character(font, glyph, font.MeasureText([glyph]) / MeasuringSize);
        }

        return character;
    }

    private SKFont FontFor(int codePoint)
    {
        if (borrowed.Prepend(shipped).FirstOrDefault(font => font.ContainsGlyph(codePoint)) is { } known)
        {
            return known;
        }

        if (SKFontManager.Default.MatchCharacter("sans-serif", SKFontStyle.Bold, [Language], codePoint) is not { } typeface)
        {
            return shipped;
        }

        borrowed.Add(FontOf(typeface));
        return borrowed[^1];
    }

    private readonly record struct Character(SKFont Font, ushort Glyph, float Advance);
}
