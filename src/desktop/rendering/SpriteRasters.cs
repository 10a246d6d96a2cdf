using SkiaSharp;

namespace Gunwagon.Desktop;

/// <summary>
/// Sprites painted for the size they have on screen. One that is growing or shrinking borrows a raster of about its size,
/// and gets an exact one once it has kept still.
/// </summary>
internal sealed class SpriteRasters
{
    private const float MostEnlarged = 1.12f;
    private const float MostReduced = 2f;
    private const float Headroom = 1.4f;
    private const int ShortestSide = 8;
    private const int MostSizesOfOneSprite = 12;
    private const int FramesBetweenLooks = 8;
    private const int MostTexelsRefinedAtOnce = 512 * 512;

    private readonly Atlas atlas;
    private readonly List<List<Region>> bySprite = [];
    private HashSet<(int Id, int Side)> borrowers = [];
    private HashSet<(int Id, int Side)> earlierBorrowers = [];
    private int frame;
    private float refinable;

    public SpriteRasters(Atlas atlas)
    {
        this.atlas = atlas;
        atlas.Cleared += () => bySprite.ForEach(rasters => rasters.Clear());
    }

    /// <summary>Never borrow: for a single picture, which has no later frame to sharpen in.</summary>
    public bool AlwaysExact { get; set; }

    /// <summary>Rounded up, so that sprites laid edge to edge leave no gap.</summary>
    public static Vector2 WholePixels(Vector2 size) => new(WholePixels(size.X), WholePixels(size.Y));

    public void BeginFrame()
    {
        refinable = MostTexelsRefinedAtOnce;
        if (++frame % FramesBetweenLooks == 0)
        {
            (borrowers, earlierBorrowers) = (earlierBorrowers, borrowers);
            borrowers.Clear();
        }
    }

    /// <param name="scale">Pixels to one art unit.</param>
    public Region Get(SpriteArt art, float scale)
    {
        while (bySprite.Count <= art.Id)
        {
            bySprite.Add([]);
        }

        var rasters = bySprite[art.Id];
        var longest = Longest(art.Size);
        scale = Math.Clamp(scale, ShortestSide / longest, Atlas.LongestSide / longest);
        var side = WholePixels(longest * scale);

        Region? near = null;
        foreach (var raster in rasters)
        {
            var has = Longest(raster.Size);
            if (has == side)
            {
                return raster;
            }

            var usable = has * MostEnlarged >= side && has <= side * MostReduced;
            near = usable && (near is null || has > Longest(near.Value.Size)) ? raster : near;
        }

        if (AlwaysExact || rasters.Count == 0 || (rasters.Count < MostSizesOfOneSprite && KeptStill(art.Id, side)))
        {
            return Paint(art, scale);
        }

        return near ?? Paint(art, MathF.Min(scale * Headroom, Atlas.LongestSide / longest));
    }

    private static int WholePixels(float length) => Math.Max(1, (int)MathF.Ceiling(length - 0.01f));

    private static float Longest(Vector2 size) => MathF.Max(size.X, size.Y);

    private bool KeptStill(int id, int side) =>
        frame % FramesBetweenLooks == 0 && borrowers.Add((id, side)) && earlierBorrowers.Contains((id, side)) && refinable > 0f;

    private Region Paint(SpriteArt art, float scale)
    {
        var size = WholePixels(art.Size * scale);
        var raster = atlas.Add((int)size.X, (int)size.Y, canvas => VectorArt.Paint(canvas, art, SKRect.Create(size.X, size.Y)));
        bySprite[art.Id].Add(raster);
        refinable -= size.X * size.Y;
        return raster;
    }
}
