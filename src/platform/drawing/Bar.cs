namespace Gunwagon.Platform;

/// <summary>A progress bar: a track over the node's box and, inside it, a tinted fill that grows from the left.</summary>
public sealed class Bar(string track, string fill, float inset) : Visual
{
    // Any less would draw as a stray line.
    private const float ThinnestFill = 4f;

    private readonly SpriteArt? trackArt = Art.Find(track);
    private readonly SpriteArt? fillArt = Art.Find(fill);

    /// <summary>Held between 0 and 1; the result of 0 / 0 reads as empty.</summary>
    public float Value
    {
        get;
        set => field = float.IsNaN(value) ? 0f : Math.Clamp(value, 0f, 1f);
    }

    internal override void Draw(ICanvas canvas, in Matrix3x2 transform, Color color)
    {
        var area = Area;
        if (trackArt is not null)
        {
            canvas.DrawSprite(trackArt, area, transform, new SpritePaint(Color.White.WithAlpha(color.A)));
        }

        if (fillArt is not null && Value * area.Size.X >= ThinnestFill)
        {
            var corner = area.Min + new Vector2(inset);
            var size = (area.Size - new Vector2(2f * inset)) * new Vector2(Value, 1f);
            canvas.DrawSprite(fillArt, new Rect(corner, corner + size), transform, new SpritePaint(color));
        }
    }
}
