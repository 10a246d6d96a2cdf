using SkiaSharp;

namespace Gunwagon.Desktop;

/// <summary>Characters and their outlines, painted white into the atlas for each size in use.</summary>
internal sealed class GlyphRasters
{
    private const float OutlineWidth = 0.27f;

    private readonly Atlas atlas;
    private readonly Typefaces typefaces;
    private readonly Dictionary<Key, Glyph?> glyphs = [];

    public GlyphRasters(Atlas atlas, Typefaces typefaces)
    {
        this.atlas = atlas;
        this.typefaces = typefaces;
        atlas.Cleared += glyphs.Clear;
        typefaces.Changed += glyphs.Clear;
    }

    /// <summary>Null for a blank.</summary>
    /// <param name="shift">The fraction of a pixel by which the character stands to the right.</param>
    public Glyph? Get(int codePoint, float size, float shift, bool outline)
    {
        var key = new Key(codePoint, size, shift, outline);
        return glyphs.TryGetValue(key, out var glyph) ? glyph : glyphs[key] = Paint(key);
    }

    private Glyph? Paint(Key key)
    {
        using var shape = typefaces.ShapeOf(key.CodePoint, key.Size);
        if (shape.IsEmpty)
        {
            return null;
        }

        using var paint = new SKPaint
        {
            Color = SKColors.White,
            IsAntialias = true,
            Style = key.Outline ? SKPaintStyle.Stroke : SKPaintStyle.Fill,
            StrokeWidth = key.Outline ? key.Size * OutlineWidth : 0f,
            StrokeJoin = SKStrokeJoin.Round,
        };
        var margin = (paint.StrokeWidth / 2f) + 1f;
        var bounds = SKRectI.Ceiling(SKRect.Inflate(shape.Bounds, margin + key.Shift, margin), outwards: true);
        var region = atlas.Add(bounds.Width, bounds.Height, canvas =>
        {
            canvas.Translate(key.Shift - bounds.Left, -bounds.Top);
            canvas.DrawPath(shape, paint);
        });
        return new Glyph(region, new Vector2(bounds.Left, bounds.Top));
    }

    /// <param name="Offset">From the left end of the baseline to the region's top left corner.</param>
    internal sealed record Glyph(Region Region, Vector2 Offset);

    private readonly record struct Key(int CodePoint, float Size, float Shift, bool Outline);
}
