using SkiaSharp;
using Svg.Skia;

namespace Gunwagon.Desktop;

/// <summary>Paints a sprite's vector picture.</summary>
public static class VectorArt
{
    /// <summary>Fills <paramref name="area"/> with the sprite. Throws <see cref="InvalidDataException"/> for faulty art.</summary>
    public static void Paint(SKCanvas canvas, SpriteArt art, SKRect area)
    {
        using var svg = new SKSvg();
        var picture = svg.FromSvg(art.ToSvg()) ?? throw new InvalidDataException($"The sprite {art.Name} cannot be drawn");
        canvas.Save();
        canvas.ClipRect(area);
        canvas.Translate(area.Left, area.Top);
        canvas.Scale(area.Width / art.Size.X, area.Height / art.Size.Y);
        canvas.DrawPicture(picture);
        canvas.Restore();
    }
}
