using System.Diagnostics;
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Gunwagon.Desktop;

/// <summary>
/// Sprites painted for the size they have on screen. One that is turned, growing or shrinking borrows a raster of about its
/// size, painted at one of a few standard sizes that all its copies share. An upright one gets an exact raster once it has
/// kept its size for a moment. Once a frame has painted for a few milliseconds, a sprite that has a raster of about its size is
/// drawn from it and sharpened in a frame after; one that has none is painted at once all the same, so that nothing is missing.
/// </summary>
internal sealed class SpriteRasters
{
    private const float MostEnlarged = 1.12f;
    private const float MostReduced = 2f;
    private const float StandardSizesToADoubling = 2f;
    private const int ShortestSide = 8;
    private const int MostSizesOfOneSprite = 12;
    private const int FramesKeptStill = 16;
    private const int FramesBetweenSweeps = 64;
    private const int MostTexelsRefinedAtOnce = 512 * 512;

    // Leaving out the sprites that have no raster yet would shorten a panel's first frame, but in the workbench that left
    // sprites of the lobby missing for up to 16 frames, and of a list for up to 168, while the letters beside them were drawn.
    private const double MostPaintingMillisecondsAFrame = 3;

    private readonly Atlas atlas;
    private readonly List<List<Region>> bySprite = [];
    private readonly Dictionary<(int Id, int Side), (int First, int Last)> borrowed = [];

    // For each sprite, the raster last found for it at one size: a sprite drawn as before finds it without a search. Which raster
    // a size finds depends only on the sprite's rasters, so it stands until the sprite is painted at another size, but for one
    // that is upright and not exact, which may be painted once it keeps still.
    private (int Side, bool Exact, Region Raster)[] lastFound = [];
    private int frame;
    private float refinable;
    private long paintingAtStart;

    public SpriteRasters(Atlas atlas)
    {
        this.atlas = atlas;
        atlas.Cleared += () =>
        {
            bySprite.ForEach(rasters => rasters.Clear());
            Array.Clear(lastFound);
        };
    }

    /// <summary>Never borrow: for a single picture, which has no later frame to sharpen in.</summary>
    public bool AlwaysExact { get; set; }

    /// <summary>For checking: every sprite looks for its raster again.</summary>
    public void ForgetFound() => Array.Clear(lastFound);

    /// <summary>Rounded up, so that sprites laid edge to edge leave no gap.</summary>
    public static Vector2 WholePixels(Vector2 size) => new(WholePixels(size.X), WholePixels(size.Y));

    public void BeginFrame()
    {
        refinable = MostTexelsRefinedAtOnce;
        paintingAtStart = atlas.PaintingTicks;
        if (++frame % FramesBetweenSweeps == 0)
        {
            foreach (var (size, seen) in borrowed)
            {
                if (seen.Last < frame - 1)
                {
                    borrowed.Remove(size);
                }
            }
        }
    }

    /// <param name="scale">Pixels to one art unit.</param>
    /// <param name="upright">Can be drawn texel for pixel, so that an exact raster is worth painting.</param>
    public Region Get(SpriteArt art, float scale, bool upright)
    {
        var longest = Longest(art.Size);
        scale = Math.Clamp(scale, ShortestSide / longest, Atlas.LongestSide / longest);
        var side = WholePixels(longest * scale);
        var last = art.Id < lastFound.Length ? lastFound[art.Id] : default;
        if (last.Side == side && (last.Exact || (!upright && !AlwaysExact)))
        {
            return last.Raster;
        }

        while (bySprite.Count <= art.Id)
        {
            bySprite.Add([]);
        }

        if (lastFound.Length <= art.Id)
        {
            Array.Resize(ref lastFound, bySprite.Count);
        }

        var rasters = bySprite[art.Id];

        // Asked for every sprite drawn in every frame, and nearly always found.
        var (near, nearSide) = (-1, 0f);
        var kept = CollectionsMarshal.AsSpan(rasters);
        for (var i = 0; i < kept.Length; i++)
        {
            var has = Longest(kept[i].Size);
            if (has == side)
            {
                lastFound[art.Id] = (side, true, kept[i]);
                return kept[i];
            }

            if (has * MostEnlarged >= side && has <= side * MostReduced && (near < 0 || has > nearSide))
            {
                (near, nearSide) = (i, has);
            }
        }

        var exact = AlwaysExact || (upright && (rasters.Count == 0 || (rasters.Count < MostSizesOfOneSprite && KeptStill(art.Id, side))));
        if (exact || near < 0)
        {
            // Sharpened in a frame after, with the time for it. One with no raster of about its size is painted at once, or it
            // would be missing from the screen.
            if (near >= 0 && PaintedEnough)
            {
                return rasters[near];
            }

            return exact ? Paint(art, scale) : Paint(art, StandardSideAbove(side) / longest);
        }

        if (!upright)
        {
            lastFound[art.Id] = (side, false, rasters[near]);
        }

        return rasters[near];
    }

    // The painting of letters and pictures counts too. A still frame paints everything exact, as it has no frame after it.
    private bool PaintedEnough =>
        !AlwaysExact && Stopwatch.GetElapsedTime(paintingAtStart, atlas.PaintingTicks).TotalMilliseconds >= MostPaintingMillisecondsAFrame;

    private static int WholePixels(float length) => Math.Max(1, (int)MathF.Ceiling(length - 0.01f));

    private static float Longest(Vector2 size) => MathF.Max(size.X, size.Y);

    // Never less than asked for, and never so much more that a borrower of it would be drawn reduced beyond the limit. With its
    // border a standard raster is a round number of texels high, which the atlas's shelves hold with little room to spare.
    private static float StandardSideAbove(int side)
    {
        var steps = MathF.Ceiling(MathF.Log2((side + Atlas.Border) / (float)ShortestSide) * StandardSizesToADoubling);
        var standard = WholePixels(ShortestSide * MathF.Pow(2f, steps / StandardSizesToADoubling)) - Atlas.Border;
        return MathF.Min(standard, Atlas.LongestSide);
    }

    // Kept by any of its copies in every frame for a while; a sprite that is growing or pulsing moves on before then.
    private bool KeptStill(int id, int side)
    {
        ref var seen = ref CollectionsMarshal.GetValueRefOrAddDefault(borrowed, (id, side), out var known);
        seen = (known && seen.Last >= frame - 1 ? seen.First : frame, frame);
        return frame - seen.First >= FramesKeptStill && refinable > 0f;
    }

    private Region Paint(SpriteArt art, float scale)
    {
        var size = WholePixels(art.Size * scale);
        var raster = atlas.Add((int)size.X, (int)size.Y, (art, size), static (canvas, sprite) =>
            VectorArt.Paint(canvas, sprite.art, SKRect.Create(sprite.size.X, sprite.size.Y)));
        bySprite[art.Id].Add(raster);
        lastFound[art.Id] = default;
        refinable -= size.X * size.Y;
        return raster;
    }
}
