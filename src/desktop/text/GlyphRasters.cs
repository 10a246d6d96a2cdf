using SkiaSharp;

namespace Gunwagon.Desktop;

/// <summary>Characters and their outlines, painted white into the atlas for each size in use.</summary>
internal sealed class GlyphRasters
{
    private const float OutlineWidth = 0.27f;

    private readonly Atlas atlas;
    private readonly Typefaces typefaces;
    private readonly Dictionary<Key, Glyph?> glyphs = [];
    private readonly Queue<Key> later = [];
    private readonly HashSet<Key> waiting = [];

    // Kept, so that painting a character makes no garbage.
    private readonly SKPath shape = new();
    private readonly SKPaint fill = Paint(SKPaintStyle.Fill);
    private readonly SKPaint stroke = Paint(SKPaintStyle.Stroke);

    public GlyphRasters(Atlas atlas, Typefaces typefaces)
    {
        this.atlas = atlas;
        this.typefaces = typefaces;
        atlas.Cleared += Forget;
        typefaces.Changed += Forget;
    }

    private static SKPaint Paint(SKPaintStyle style) =>
        new() { Color = SKColors.White, IsAntialias = true, Style = style, StrokeJoin = SKStrokeJoin.Round };

    /// <summary>Counts the times every painted character was dropped: what was found before stands until then.</summary>
    public int Epoch { get; private set; }

    /// <summary>Null for a blank.</summary>
    public Glyph? Get(in Key key) => glyphs.TryGetValue(key, out var glyph) ? glyph : glyphs[key] = Paint(key);

    /// <summary>Asks for a character to be painted in a later frame, unless it is painted already.</summary>
    public void PaintLater(int codePoint, float size, float shift, bool outline)
    {
        var key = new Key(codePoint, size, shift, outline);
        if (!glyphs.ContainsKey(key) && waiting.Add(key))
        {
            later.Enqueue(key);
        }
    }

    /// <summary>Paints up to <paramref name="most"/> of the characters asked for.</summary>
    public void PaintWaiting(int most)
    {
        for (; most > 0 && later.TryDequeue(out var key); most--)
        {
            waiting.Remove(key);
            if (!glyphs.ContainsKey(key))
            {
                glyphs[key] = Paint(key);
            }
        }
    }

    /// <summary>For checking: what labels found before is looked for again, though nothing painted is dropped.</summary>
    public void ForgetFound() => Epoch++;

    private void Forget()
    {
        Epoch++;
        glyphs.Clear();
        later.Clear();
        waiting.Clear();
    }

    private Glyph? Paint(Key key)
    {
        typefaces.ShapeOf(key.CodePoint, key.Size, shape);
        if (shape.IsEmpty)
        {
            return null;
        }

        var paint = key.Outline ? stroke : fill;
        paint.StrokeWidth = key.Outline ? key.Size * OutlineWidth : 0f;
        var margin = (paint.StrokeWidth / 2f) + 1f;
        var bounds = SKRectI.Ceiling(SKRect.Inflate(shape.Bounds, margin + key.Shift, margin), outwards: true);
        var at = new SKPoint(key.Shift - bounds.Left, -bounds.Top);
        var region = atlas.Add(bounds.Width, bounds.Height, (shape, paint, at), static (canvas, glyph) =>
        {
            canvas.Translate(glyph.at);
            canvas.DrawPath(glyph.shape, glyph.paint);
        });
        return new Glyph(region, new Vector2(bounds.Left, bounds.Top));
    }

    /// <param name="Offset">From the left end of the baseline to the region's top left corner.</param>
    internal readonly record struct Glyph(Region Region, Vector2 Offset);

    /// <param name="Shift">The fraction of a pixel by which the character stands to the right.</param>
    internal readonly record struct Key(int CodePoint, float Size, float Shift, bool Outline)
    {
        /// <summary>Compared field by field, for a label's letters checked against what they were last drawn with.</summary>
        public bool Same(in Key other) =>
            CodePoint == other.CodePoint && Size == other.Size && Shift == other.Shift && Outline == other.Outline;
    }
}
