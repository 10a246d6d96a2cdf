namespace Gunwagon.Desktop;

/// <summary>Turns a label into quads. Still text sits on whole pixels; text that is turned or changing size is stretched.</summary>
internal sealed class TextRenderer
{
    private const float LargestRaster = 256f;

    // Small letters are painted at thirds of a pixel, or their spacing would look uneven.
    private const float SubpixelBelow = 36f;
    private const float Subpixels = 3f;

    // Letters painted ahead for the thirds of a pixel that a changing text will meet, in the frames after it changes.
    private const int MostPaintedAheadAFrame = 8;

    private static readonly Color Ink = Color.Hex(0x1b1a24);

    private readonly QuadBatch batch;
    private readonly GlyphRasters glyphs;
    private readonly Func<int, float> advanceOf;
    private int fontEpoch;

    public TextRenderer(QuadBatch batch, Atlas atlas, Typefaces typefaces)
    {
        this.batch = batch;
        glyphs = new GlyphRasters(atlas, typefaces);
        advanceOf = typefaces.AdvanceOf;
        typefaces.Changed += () => fontEpoch++;
    }

    public bool AlwaysExact { get; set; }

    public TextLayout Draw(Label label, Vector2 box, in Matrix3x2 toPixels, Color color)
    {
        var scale = Placement.ScaleOf(toPixels);
        if (label.CanvasCache is not Cache cache || cache.FontEpoch != fontEpoch)
        {
            label.CanvasCache = cache = new Cache(new TextLayout(advanceOf), fontEpoch) { LastScale = scale, Life = label.Node.Life };
        }
        else if (cache.Life != label.Node.Life)
        {
            // A kept label handed out again starts as a new one: its last life ended at another scale, and it is still now.
            (cache.LastScale, cache.Layouts, cache.Life) = (scale, 0, label.Node.Life);
        }

        var layout = cache.Layout;
        var placedAnew = layout.Update(label, box) && cache.Layouts++ > 0;
        label.DrawnWidth = layout.Width;
        var still = AlwaysExact || scale == cache.LastScale;
        cache.LastScale = scale;

        var size = layout.Size * scale.Y;
        if (size >= 1f && scale.X > 0f)
        {
            var place = Placement.At(Vector2.Zero, toPixels, scale);
            var exact = still && place.Upright && MathF.Abs(scale.X - scale.Y) < 0.001f && size <= LargestRaster;
            var setting = new Setting(place, scale, exact ? MathF.Round(size * 2f) / 2f : StandardSizeAbove(size), exact);
            cache.Check(glyphs);
            if (label.Outlined)
            {
                DrawLetters(layout, setting, Ink.WithAlpha(color.A), cache, outline: true, placedAnew);
            }

            DrawLetters(layout, setting, color.Legible(), cache, outline: false, placedAnew);
        }

        return layout;
    }

    // Two sizes to each doubling serve every step of an animation.
    private static float StandardSizeAbove(float size) =>
        Math.Clamp(MathF.Pow(2f, MathF.Ceiling(MathF.Log2(size) * 2f) / 2f), 8f, LargestRaster);

    /// <summary>For checking: every label looks for its letters' characters again.</summary>
    public void ForgetFound() => glyphs.ForgetFound();

    /// <summary>Paints a few of the letters that changing texts will want soon.</summary>
    public void PaintAhead() => glyphs.PaintWaiting(MostPaintedAheadAFrame);

    // A text that changed once changes again, as a counter does: its width and so the place of each letter shift, and a
    // letter met at one third of a pixel will stand at the other two. Those are painted in the frames that follow.
    private void DrawLetters(TextLayout layout, in Setting setting, Color color, Cache cache, bool outline, bool placedAnew)
    {
        var found = cache.Letters(outline, layout.Letters.Length);
        var index = 0;
        var plain = QuadBatch.Tint(color);
        var place = setting.Exact ? new Placement(Vector2.Zero, Vector2.UnitX, Vector2.UnitY) : setting.Place;
        var stretch = setting.Exact ? Vector2.One : setting.Scale * layout.Size / setting.RasterSize;
        var subpixels = setting.RasterSize < SubpixelBelow ? Subpixels : 1f;
        foreach (ref readonly var letter in layout.Letters)
        {
            var pen = new Vector2(letter.Position.X, -letter.Position.Y) * setting.Scale;
            var (shift, step) = (0f, 0f);
            if (setting.Exact)
            {
                pen += setting.Place.Origin;
                var steps = MathF.Round(pen.X * subpixels);
                pen = new Vector2(MathF.Floor(steps / subpixels), MathF.Round(pen.Y));
                step = steps - (pen.X * subpixels);
                shift = step / subpixels;
            }

            if (placedAnew && setting.Exact && letter.CodePoint != '\n')
            {
                for (var other = 1f; other < subpixels; other++)
                {
                    glyphs.PaintLater(letter.CodePoint, setting.RasterSize, (step + other) % subpixels / subpixels, outline);
                }
            }

            ref var known = ref found[index++];
            var key = new GlyphRasters.Key(letter.CodePoint, setting.RasterSize, shift, outline);
            if (!known.Found || !known.Key.Same(key))
            {
                var glyph = letter.CodePoint == '\n' ? null : glyphs.Get(key);

                // Painting it may have filled the atlas, which drops every character painted before: those kept for the
                // letters still to come in this frame, and for the outline or fill still to come, are void too.
                cache.Check(glyphs);
                known = new KeptGlyph(key, glyph, Found: true);
            }

            if (known.Glyph is { } drawn)
            {
                var tint = !outline && letter.Rgb is { } rgb ? QuadBatch.Tint(Color.Hex(rgb).Legible().WithAlpha(color.A)) : plain;
                batch.Add(place, pen + (drawn.Offset * stretch), drawn.Region.Size * stretch, drawn.Region, tint);
            }
        }
    }

    private readonly record struct Setting(Placement Place, Vector2 Scale, float RasterSize, bool Exact);

    /// <summary>The character that a letter was last drawn with, and what it was asked for by.</summary>
    private readonly record struct KeptGlyph(GlyphRasters.Key Key, GlyphRasters.Glyph? Glyph, bool Found);

    private sealed record Cache(TextLayout Layout, int FontEpoch)
    {
        // The characters each letter and its outline were last drawn with: a text drawn as before finds them without a search.
        private KeptGlyph[] letters = [];
        private KeptGlyph[] outlines = [];
        private GlyphRasters? painter;
        private int glyphEpoch;

        public Vector2 LastScale { get; set; }

        /// <summary>The life of the label's node that this was kept in.</summary>
        public int Life { get; set; }

        /// <summary>How many times the letters have been placed.</summary>
        public int Layouts { get; set; }

        /// <summary>Drops what was kept once the characters painted were dropped, or if they were painted elsewhere.</summary>
        public void Check(GlyphRasters glyphs)
        {
            if (glyphs != painter || glyphs.Epoch != glyphEpoch)
            {
                (painter, glyphEpoch) = (glyphs, glyphs.Epoch);
                Array.Clear(letters);
                Array.Clear(outlines);
            }
        }

        public KeptGlyph[] Letters(bool outline, int count)
        {
            ref var kept = ref outline ? ref outlines : ref letters;
            if (kept.Length < count)
            {
                Array.Resize(ref kept, count);
            }

            return kept;
        }
    }
}
