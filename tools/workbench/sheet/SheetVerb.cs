/*
 * Finds sprites by wildcard pattern and paints them in rows on one bitmap, with the name under
 * each, which is saved as a PNG. Run reads the options and words, Matching turns a pattern into
 * sprites, Arrange places a cell for each, and Draw paints art and caption into the cells. Arrange
 * leaves room for captions only below the rows, so Draw has to add it under the last one and widen
 * the cells for long names.
 */
using System.IO.Enumeration;
using System.Text.RegularExpressions;
using Gunwagon.Desktop;
using SkiaSharp;

namespace Gunwagon.Workbench;

/// <summary>Draws a labelled contact sheet of the sprites whose name, or family/name, matches a pattern.</summary>
sealed class SheetVerb : IVerb
{
    const float SheetWidth = 1600;
    const float Gap = 10;
    const float CaptionHeight = 18;

    public string Usage => "sheet OUT.png PATTERN... [--scale N] [--back RRGGBB]";

    public void Run(Arguments arguments)
    {
        var scale = arguments.Option("--scale", 1f);
        if (scale <= 0 || !SKColor.TryParse(arguments.Option("--back") ?? "4a5373", out var back))
        {
            throw new UsageException("--scale takes a number above zero and --back a colour");
        }

        // The first word is the output path and the rest are patterns, hence at least two.
        var words = arguments.Words(atLeast: 2);
        Log.Written += (_, problem) => Report.Fault("faulty art", problem);
        // A sprite that several patterns match is drawn once, where the first of them put it.
        SpriteArt[] sprites = [.. words.Skip(1).SelectMany(Matching).Distinct()];
        Report.Line("sprites", sprites.Length);
        if (sprites.Length > 0)
        {
            Draw(sprites, scale, back, words[0]);
        }
    }

    static SpriteArt[] Matching(string pattern)
    {
        // "ui/gem*" asks for names like gem* in the family ui. A pattern with no slash, or with
        // more than one, is matched whole against the name, in any family.
        var (family, name) = pattern.Split('/') is [var first, var second] ? (first, second) : ("*", pattern);
        var found = Art.Names
            .Where(candidate => FileSystemName.MatchesSimpleExpression(name, candidate))
            .OrderBy(InCountingOrder, StringComparer.OrdinalIgnoreCase)
            .Select(Art.Find)
            .OfType<SpriteArt>()
            .Where(art => FileSystemName.MatchesSimpleExpression(family, art.Family))
            .ToArray();
        if (found.Length == 0)
        {
            Report.Fault("no sprite matches", pattern);
        }

        return found;
    }

    static void Draw(SpriteArt[] sprites, float scale, SKColor back, string path)
    {
        using var typeface = Typefaces.LoadShipped();
        using var font = new SKFont(typeface, 12);
        // A cell is at least as wide as its caption, so that neighbouring names do not run into
        // each other.
        var cells = Arrange(sprites.Select(art => Vector2.Max(art.Size * scale, new Vector2(font.MeasureText(art.Name), 0f))));

        // Sized by the outermost cells and not by SheetWidth, so a sprite wider than a sheet is
        // not cut off. Max throws on an empty list, so Draw needs at least one sprite.
        using var bitmap = new SKBitmap((int)(cells.Max(c => c.Right) + Gap), (int)(cells.Max(c => c.Bottom) + CaptionHeight + Gap));
        using var canvas = new SKCanvas(bitmap);
        // 384 is about half of the highest sum, 765. The default back 4a5373 gives 74 + 83 + 115 =
        // 272, so its captions are white.
        using var ink = new SKPaint { Color = back.Red + back.Green + back.Blue > 384 ? SKColors.Black : SKColors.White };
        canvas.Clear(back);
        foreach (var (art, cell) in sprites.Zip(cells))
        {
            canvas.DrawText(art.Name, cell.MidX, cell.Bottom + CaptionHeight - 4, SKTextAlign.Center, font, ink);
            var width = art.Size.X * scale;
            VectorArt.Paint(canvas, art, SKRect.Create(MathF.Round(cell.MidX - (width / 2)), cell.Top, width, cell.Height));
        }

        Png.Save(bitmap, path);
        Report.Line("sheet", path);
    }

    /// <summary>
    /// Pads numbers so that text order is counting order: gem2 becomes gem000002 and comes before
    /// gem000010.
    /// </summary>
    private static string InCountingOrder(string name) => Regex.Replace(name, @"\d+", number => number.Value.PadLeft(6, '0'));

    /// <summary>Rows from left to right, each as high as its highest sprite.</summary>
    static List<SKRect> Arrange(IEnumerable<Vector2> sizes)
    {
        var cells = new List<SKRect>();
        var (x, top, bottom) = (Gap, Gap, Gap);
        foreach (var size in sizes)
        {
            // The first cell of a row never wraps, so an oversized sprite gets a row to itself
            // with no empty one before it. Two sprites 800 wide and 100 high do not fit together:
            // the second would end at 820 + 800 = 1620, so it moves to x 10 and top 110 + 18 + 10
            // = 138.
            if (x > Gap && x + size.X > SheetWidth)
            {
                (x, top) = (Gap, MathF.Ceiling(bottom + CaptionHeight + Gap));
            }

            cells.Add(SKRect.Create(x, top, size.X, size.Y));
            x += size.X + Gap;
            bottom = Math.Max(bottom, top + size.Y);
        }

        return cells;
    }
}
