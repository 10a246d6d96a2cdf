/*
 * Works out a sprite's size and axes in window pixels, asks the rasters for a painted copy near
 * that size and adds textured quads to the batch. Draw picks one of three paths, and tiling goes
 * before slicing, so the borders of a tiled sprite are ignored. Sliced and tiled sprites are cut
 * one axis at a time into strips, and Add pairs a column with a row to make each quad. Where the
 * sprite is upright and its raster has just the size wanted, the quads snap to whole pixels, one
 * texel to each; otherwise the raster is stretched to fit.
 */
using Xna = Microsoft.Xna.Framework;

namespace Gunwagon.Desktop;

/// <summary>Turns a sprite into quads: whole, nine-sliced or tiled.</summary>
internal sealed class SpriteRenderer(QuadBatch batch, SpriteRasters rasters)
{
    // Filtering softens a turned sprite; some spare detail makes up for it.
    private const float TurnedDetail = 1.4f;
    private const float SmallestTile = 4f;

    /// <param name="visible">The clip, in pixels.</param>
    public void Draw(SpriteArt art, in Rect area, in Matrix3x2 toPixels, in SpritePaint paint, in Rect visible)
    {
        var scale = Placement.ScaleOf(toPixels);
        var size = area.Size * scale;
        // Negated so that NaN is turned away too. It has to come before the placement, which
        // divides by the scale.
        if (!(size.X > 0.01f && size.Y > 0.01f))
        {
            return;
        }

        var place = Placement.At(new Vector2(area.Min.X, area.Max.Y), toPixels, scale);
        var tint = QuadBatch.Tint(paint.Color, paint.Additive);
        if (paint.Tiled)
        {
            // Scroll counts upwards like the frame, while rows run down from the top left corner,
            // hence the sign.
            DrawTiled(art, place, size, scale, new Vector2(paint.Scroll.X, -paint.Scroll.Y), tint, visible);
        }
        else if (art.Slice != Vector4.Zero)
        {
            DrawSliced(art, place, size, scale, tint);
        }
        else
        {
            var raster = RasterFor(art, place, size / art.Size);
            var exact = place.Upright && raster.Size == SpriteRasters.WholePixels(size);
            batch.Add(exact ? place.Snapped() : place, Vector2.Zero, exact ? raster.Size : size, raster, tint);
        }
    }

    /// <summary>One axis of a nine-slice, as three stretches of pixels with the texels that fill them.</summary>
    private static void Cut(Span<Strip> strips, float length, float texels, Vector2 borderTexels, float pixelsPerTexel)
    {
        var (first, last) = (MathF.Ceiling(borderTexels.X), MathF.Ceiling(borderTexels.Y));
        // Borders longer together than the strip shrink to share it: two of 10 texels in 15 pixels
        // get 0.75 pixels a texel and leave no middle. The 1 guards against dividing by zero
        // without borders.
        var fit = MathF.Min(pixelsPerTexel, length / MathF.Max(first + last, 1f));
        var middle = texels - first - last;
        strips[0] = new Strip(0f, first * fit, 0f, first);

        // Half a texel in on each side, or the borders would be smeared along the middle.
        var inset = MathF.Min(0.5f, middle / 2f);
        strips[1] = new Strip(first * fit, length - ((first + last) * fit), first + inset, middle - (2f * inset));
        strips[2] = new Strip(length - (last * fit), last * fit, texels - last, last);
    }

    // A beam stretched along its length gains nothing from a raster that large.
    private Region RasterFor(SpriteArt art, in Placement place, Vector2 scale)
    {
        // Scales of 1 and 6 on an upright sprite ask for 2, not 6.
        var (least, most) = (MathF.Min(scale.X, scale.Y), MathF.Max(scale.X, scale.Y));
        return rasters.Get(art, MathF.Min(most * (place.Upright ? 1f : TurnedDetail), least * 2f), place.Upright);
    }

    private void DrawSliced(SpriteArt art, Placement place, Vector2 size, Vector2 scale, Xna.Color tint)
    {
        // In a small area the corners shrink as a whole, down to half; beyond that they are squeezed.
        var borders = new Vector2(art.Slice.X + art.Slice.Z, art.Slice.Y + art.Slice.W) * scale;
        // With borders of 40 pixels in all, a width of 30 scales them by 0.75; a width of 10 stops
        // at 0.5, and Cut squeezes the remaining 20 into 10.
        scale *= Math.Clamp(MathF.Min(size.X / borders.X, size.Y / borders.Y), 0.5f, 1f);

        var raster = RasterFor(art, place, scale);
        var pixelsPerTexel = art.Size * scale / raster.Size;
        if (place.Upright && raster.Size == SpriteRasters.WholePixels(art.Size * scale))
        {
            // Rounds both edges rather than the length, so that neighbours sharing an edge still
            // meet. It needs the origin from before snapping.
            size = Vector2.Round(place.Origin + size) - Vector2.Round(place.Origin);
            (place, pixelsPerTexel) = (place.Snapped(), Vector2.One);
        }

        // Taken from the raster itself, which may be a borrowed one of another size than the scale
        // asks for.
        var density = raster.Size / art.Size;
        Span<Strip> columns = stackalloc Strip[3];
        Span<Strip> rows = stackalloc Strip[3];
        Cut(columns, size.X, raster.Size.X, new Vector2(art.Slice.X, art.Slice.Z) * density.X, pixelsPerTexel.X);
        Cut(rows, size.Y, raster.Size.Y, new Vector2(art.Slice.Y, art.Slice.W) * density.Y, pixelsPerTexel.Y);
        foreach (var row in rows)
        {
            foreach (var column in columns)
            {
                Add(place, column, row, raster, tint);
            }
        }
    }

    private void DrawTiled(SpriteArt art, Placement place, Vector2 size, Vector2 scale, Vector2 scroll, Xna.Color tint, in Rect visible)
    {
        // The least tile size bounds how many quads a tiny pattern can take.
        var tile = Vector2.Max(art.Size * scale, new Vector2(SmallestTile));
        var toWindow = new Matrix3x2(place.Right.X, place.Right.Y, place.Down.X, place.Down.Y, place.Origin.X, place.Origin.Y);
        if (!Matrix3x2.Invert(toWindow, out var fromWindow))
        {
            return;
        }

        var shown = visible.Transformed(fromWindow).Intersect(new Rect(Vector2.Zero, size));
        var raster = RasterFor(art, place, scale);
        var tilesBefore = (shown.Min - (scroll * scale)) / tile;
        // Steps back from the first visible pixel to the start of its tile: at 55, with tiles of
        // 20 scrolled by 10, it starts at 50. Floor keeps this right for negative positions.
        var start = shown.Min - ((tilesBefore - new Vector2(MathF.Floor(tilesBefore.X), MathF.Floor(tilesBefore.Y))) * tile);
        var exact = place.Upright && raster.Size == SpriteRasters.WholePixels(tile);
        place = exact ? place.Snapped() : place;
        for (var y = start.Y; y < shown.Max.Y; y += tile.Y)
        {
            var row = Strip.Within(y, tile.Y, raster.Size.Y, size.Y, exact);
            for (var x = start.X; x < shown.Max.X; x += tile.X)
            {
                Add(place, Strip.Within(x, tile.X, raster.Size.X, size.X, exact), row, raster, tint);
            }
        }
    }

    private void Add(in Placement place, in Strip column, in Strip row, in Region raster, Xna.Color tint)
    {
        if (column.Length > 0f && row.Length > 0f)
        {
            var piece = new Region(raster.Texture, raster.Corner + new Vector2(column.Texel, row.Texel), new(column.Texels, row.Texels));
            batch.Add(place, new Vector2(column.Start, row.Start), new Vector2(column.Length, row.Length), piece, tint);
        }
    }

    /// <summary>A stretch of pixels along one axis, and the stretch of texels that fills it.</summary>
    private readonly record struct Strip(float Start, float Length, float Texel, float Texels)
    {
        /// <summary>What lies between 0 and <paramref name="end"/> of a whole tile.</summary>
        public static Strip Within(float start, float length, float texels, float end, bool onWholePixels)
        {
            if (onWholePixels)
            {
                // Flooring both ends makes each tile begin where the last ended: 10.25 pixels from
                // 2.5 cover 2 to 12, and the next tile 12 to 23.
                texels = length = MathF.Floor(start + length) - MathF.Floor(start);
                start = MathF.Floor(start);
            }

            var (from, to) = (MathF.Max(start, 0f), MathF.Min(start + length, end));
            // Texels are cropped in proportion: a tile of 20 pixels and 40 texels starting at -5
            // keeps 15 pixels, filled by 30 texels from the 10th on.
            return new Strip(from, to - from, (from - start) / length * texels, (to - from) / length * texels);
        }
    }
}
