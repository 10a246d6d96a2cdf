/*
 * Looks art up by name when it is first needed and paints it, sized by the node's box or, without
 * one, by the art's own size and pivot. Resolve caches the lookup for Area and the Draw overrides.
 * OnCreate stores the look the sprite was built with, and OnRenew puts it back.
 */
namespace Gunwagon.Platform;

/// <summary>Draws a piece of art by name. An unknown or empty name draws nothing.</summary>
public sealed class Sprite(string name = "") : Visual
{
    private SpriteArt? art;
    /// <summary>
    /// Also true after a lookup that found nothing, so that a missing name is not searched for
    /// again at the next draw.
    /// </summary>
    private bool resolved;
    private (string Name, Color Color, int Order, SpriteFill Fill, bool Additive, float Flash, Vector2 Scroll)? built;

    public string Name
    {
        get;
        set
        {
            // Setting the same name keeps the cached art; another one makes Resolve look again.
            resolved &= field == value;
            field = value;
        }
    } = name;

    public SpriteFill Fill { get; set; }

    /// <summary>Adds light instead of covering: for glows, beams and fire.</summary>
    public bool Additive { get; set; }

    /// <summary>From 0 to 1: how far the sprite is lit up, as by a hit.</summary>
    public float Flash { get; set; }

    /// <summary>Shifts a tiled pattern, in art units.</summary>
    public Vector2 Scroll { get; set; }

    protected internal override void OnCreate() => built ??= (Name, Color, Order, Fill, Additive, Flash, Scroll);

    protected internal override void OnRenew()
    {
        if (built is { } look)
        {
            (Name, Color, Order, Fill, Additive, Flash, Scroll) = look;
        }
    }

    internal override object? Reads => art;

    internal override Rect Area => Resolve() is { } found ? AreaOf(found) : default;

    internal override void Draw(ICanvas canvas, in Matrix3x2 transform, Color color)
    {
        if (Resolve() is { } found)
        {
            Draw(canvas, found, AreaOf(found), transform, color);
        }
    }

    internal override void Draw(ICanvas canvas, in Matrix3x2 transform, Color color, in Rect area)
    {
        if (Resolve() is { } found)
        {
            Draw(canvas, found, area, transform, color);
        }
    }

    private Rect AreaOf(SpriteArt found)
    {
        if (Node.Box is not { } box)
        {
            // The pivot counts down from the art's top, while y here points up: a size of 100 by
            // 60 with pivot (50, 10) spans (-50, -50) to (50, 10).
            var corner = new Vector2(-found.Pivot.X, found.Pivot.Y - found.Size.Y);
            return new Rect(corner, corner + found.Size);
        }

        // Art of 200 by 100 in a box of 100 by 100 gives room (0.5, 1), and the smaller factor
        // makes it 100 by 50.
        var keepsShape = Fill == SpriteFill.Fit && found.Slice == Vector4.Zero;
        var room = box.Size / found.Size;
        return Rect.Around(Vector2.Zero, keepsShape ? found.Size * MathF.Min(room.X, room.Y) : box.Size);
    }

    private void Draw(ICanvas canvas, SpriteArt found, in Rect area, in Matrix3x2 transform, Color color)
    {
        canvas.DrawSprite(found, area, transform, new SpritePaint(color, Additive, Fill == SpriteFill.Tile, Scroll));
        if (Flash > 0f)
        {
            // Drawn twice to double the added light; color.A makes the flash fade with the sprite.
            var light = new SpritePaint(Color.White.WithAlpha(Flash * color.A), Additive: true);
            canvas.DrawSprite(found, area, transform, light);
            canvas.DrawSprite(found, area, transform, light);
        }
    }

    private SpriteArt? Resolve()
    {
        if (!resolved)
        {
            resolved = true;
            art = string.IsNullOrEmpty(Name) ? null : Art.Find(Name);
        }

        return art;
    }
}
