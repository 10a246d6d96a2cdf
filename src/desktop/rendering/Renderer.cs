using System.Runtime.CompilerServices;
using Microsoft.Xna.Framework.Graphics;
using SkiaSharp;
using Xna = Microsoft.Xna.Framework;

namespace Gunwagon.Desktop;

/// <summary>Draws the scene with the graphics card, letterboxed into whatever the device is drawing on.</summary>
public sealed class Renderer : ICanvas, IDisposable
{
    /// <summary>Around the frame, where the window is not its shape.</summary>
    public static readonly Xna.Color Surround = new(0x0d, 0x0d, 0x12);

    private readonly GraphicsDevice device;
    private readonly QuadBatch batch;
    private readonly Atlas atlas;
    private readonly SpriteRasters rasters;
    private readonly SpriteRenderer sprites;
    private readonly TextRenderer text;
    private readonly ConditionalWeakTable<Picture, StrongBox<Region?>> pictures = [];
    private Matrix3x2 frameToPixels;
    private Rect visible;

    public Renderer(GraphicsDevice device, Typefaces typefaces)
    {
        this.device = device;
        Typefaces = typefaces;
        batch = new QuadBatch(device);
        atlas = new Atlas(device, batch);
        atlas.Cleared += pictures.Clear;
        rasters = new SpriteRasters(atlas);
        sprites = new SpriteRenderer(batch, rasters);
        text = new TextRenderer(batch, atlas, Typefaces);
    }

    /// <summary>For checking screens: a label as it was laid out.</summary>
    public event Action<Label, TextLayout>? LabelDrawn;

    /// <summary>For measuring: every batch of quads as it goes to the graphics card.</summary>
    public event QuadsDrawn? QuadsDrawn
    {
        add => batch.Drawn += value;
        remove => batch.Drawn -= value;
    }

    public Typefaces Typefaces { get; }

    /// <summary>Of the last frame.</summary>
    public int DrawCalls => batch.DrawCalls;

    /// <summary>For measuring: sprites, letters and pictures painted so far. A scene that has shown everything paints none.</summary>
    public int Painted => atlas.Painted;

    /// <summary>For measuring: the time spent painting pictures so far, in stopwatch ticks, and of it handing them over.</summary>
    public (long Painting, long Uploading, int Uploads) PaintingCost => (atlas.PaintingTicks, atlas.UploadTicks, atlas.Uploads);

    /// <summary>For checking: drops every picture painted, so that the next frame paints everything anew.</summary>
    public void Forget() => atlas.Clear();

    /// <summary>Reads the picture's header only.</summary>
    public static bool CanDraw(byte[] encoded)
    {
        // A few downloaded bytes can claim to be a picture of any size.
        const int LongestSide = 8192;
        using var image = encoded.Length > 0 ? SKImage.FromEncodedData(encoded) : null;
        return image is { Width: <= LongestSide, Height: <= LongestSide };
    }

    /// <param name="still">The frame stands alone, so everything is painted for its exact size at once.</param>
    public void Draw(bool still = false)
    {
        var box = new Letterbox(device.Viewport.Width, device.Viewport.Height);
        if (box.Scale != frameToPixels.M11)
        {
            atlas.Clear();
        }

        frameToPixels = box.FrameToPixels;
        batch.DrawCalls = 0;
        rasters.AlwaysExact = text.AlwaysExact = still;
        rasters.BeginFrame();
        device.RasterizerState = RasterizerState.CullNone;
        device.Clear(Surround);
        Painter.Draw(this);
        text.PaintAhead();
        batch.Flush();
    }

    public void Clip(in Rect area)
    {
        visible = area.Transformed(frameToPixels);
        var corner = Vector2.Round(visible.Min);
        var size = Vector2.Round(visible.Max) - corner;
        batch.Clip(new Xna.Rectangle((int)corner.X, (int)corner.Y, (int)size.X, (int)size.Y));
    }

    public void Fill(in Rect area, in Matrix3x2 transform, Color color) => Stretch(atlas.White, area, transform, color);

    public void DrawSprite(SpriteArt art, in Rect area, in Matrix3x2 transform, in SpritePaint paint) =>
        sprites.Draw(art, area, transform * frameToPixels, paint, visible);

    public void DrawText(Label label, Vector2 box, in Matrix3x2 transform, Color color)
    {
        var layout = text.Draw(label, box, transform * frameToPixels, color);
        LabelDrawn?.Invoke(label, layout);
    }

    public void DrawPicture(Picture picture, in Rect area, in Matrix3x2 transform, Color color)
    {
        if (!pictures.TryGetValue(picture, out var decoded))
        {
            decoded = new StrongBox<Region?>(Decode(picture));
            pictures.Add(picture, decoded);
        }

        if (decoded.Value is { } region)
        {
            var room = area.Size / region.Size;
            Stretch(region, Rect.Around(area.Centre, region.Size * MathF.Min(room.X, room.Y)), transform, color);
        }
    }

    public void Dispose()
    {
        atlas.Dispose();
        batch.Dispose();
    }

    private void Stretch(in Region region, in Rect area, in Matrix3x2 transform, Color color)
    {
        var place = Placement.At(new Vector2(area.Min.X, area.Max.Y), transform * frameToPixels, Vector2.One);
        batch.Add(place, Vector2.Zero, area.Size, region, QuadBatch.Tint(color));
    }

    private Region? Decode(Picture picture)
    {
        using var image = CanDraw(picture.Encoded) ? SKImage.FromEncodedData(picture.Encoded) : null;
        if (image is null)
        {
            return null;
        }

        var size = new Vector2(image.Width, image.Height);
        size = SpriteRasters.WholePixels(size * MathF.Min(1f, frameToPixels.M11 * Frame.Height / MathF.Max(size.X, size.Y)));
        var smooth = new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear);
        return atlas.Add((int)size.X, (int)size.Y, (image, size, smooth), static (canvas, picture) =>
            canvas.DrawImage(picture.image, SKRect.Create(picture.size.X, picture.size.Y), picture.smooth));
    }
}
