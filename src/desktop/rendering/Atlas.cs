using System.Diagnostics;
using System.Runtime.InteropServices;
using Microsoft.Xna.Framework.Graphics;
using SkiaSharp;
using Xna = Microsoft.Xna.Framework;

namespace Gunwagon.Desktop;

/// <summary>
/// The one texture that sprites and glyphs share, so that a frame is a few draw calls. Large pictures get a texture of their own.
/// When the room runs out everything is dropped, and whatever is still in use is painted again.
/// </summary>
internal sealed class Atlas : IDisposable
{
    public const int LongestSide = 3072;

    /// <summary>Texels around each picture, across and down.</summary>
    public const int Border = 2;

    private const int Side = 4096;
    private const int LargestShared = 640 * 640;
    private const int MostSeparateTexels = 2 * Side * Side;
    private const int ShelfStep = 8;

    // Texels across and down of the surface that most pictures are painted in, borders included: the largest sprites that
    // effects grow to fit.
    private const int KeptSide = 512;

    private readonly GraphicsDevice device;
    private readonly QuadBatch batch;
    private readonly Texture2D shared;
    private readonly List<Texture2D> separate = [];

    // Room for at least one row of the widest picture.
    private readonly uint[] uploads = new uint[Side * 16];
    private readonly Dictionary<int, Xna.Point> shelves = [];
    private readonly unsafe uint* kept;
    private readonly SKSurface keptSurface;
    private readonly SKCanvas keptCanvas;
    private int shelvesEnd;

    public unsafe Atlas(GraphicsDevice device, QuadBatch batch)
    {
        this.device = device;
        this.batch = batch;
        shared = new Texture2D(device, Side, Side);

        // Its top left pixel is the one inside a picture's border.
        kept = (uint*)NativeMemory.AllocZeroed(KeptSide * KeptSide, sizeof(uint));
        var format = new SKImageInfo(KeptSide - Border, KeptSide - Border, SKColorType.Rgba8888, SKAlphaType.Premul);
        keptSurface = SKSurface.Create(format, (nint)(kept + KeptSide + 1), KeptSide * sizeof(uint));
        keptCanvas = keptSurface.Canvas;
        Clear();
    }

    /// <summary>Every region handed out so far is void.</summary>
    public event Action? Cleared;

    public Region White { get; private set; }

    /// <summary>For measuring: how many pictures have been painted into it so far.</summary>
    public int Painted { get; private set; }

    /// <summary>For measuring: the time spent painting pictures and uploading them so far, in stopwatch ticks.</summary>
    public long PaintingTicks { get; private set; }

    /// <summary>For measuring: of <see cref="PaintingTicks"/>, the time spent handing texels to the texture.</summary>
    public long UploadTicks { get; private set; }

    /// <summary>For measuring: how many bands of texels have been handed to a texture so far.</summary>
    public int Uploads { get; private set; }

    public void Clear()
    {
        batch.Flush();
        separate.ForEach(texture => texture.Dispose());
        separate.Clear();
        shelves.Clear();
        shelvesEnd = 0;
        Cleared?.Invoke();
        White = Add(1, 1, 0, static (canvas, _) => canvas.Clear(SKColors.White));
    }

    /// <param name="paint">Static, with what it needs in <paramref name="state"/>, so that painting makes no garbage.</param>
    public unsafe Region Add<TState>(int width, int height, TState state, Action<SKCanvas, TState> paint)
    {
        var start = Stopwatch.GetTimestamp();
        var (texture, room) = Reserve(width + Border, height + Border);
        if (room.Width <= KeptSide && room.Height <= KeptSide)
        {
            // Painted into the kept surface, clipped to the picture: the same texels as a surface of its own.
            var texels = new Span<uint>(kept, KeptSide * room.Height);
            for (var row = 0; row < room.Height; row++)
            {
                texels.Slice(row * KeptSide, room.Width).Clear();
            }

            // A painter that throws must not leave its clip and shift on the canvas for every later picture.
            keptCanvas.Save();
            try
            {
                keptCanvas.ClipRect(SKRect.Create(width, height));
                paint(keptCanvas, state);
            }
            finally
            {
                keptCanvas.Restore();
            }

            Finish(texture, room, texels, KeptSide);
        }
        else
        {
            // Painted outside the managed heap and given back at once, so that a large picture leaves no large array behind.
            var count = room.Width * room.Height;
            var texels = (uint*)NativeMemory.AllocZeroed((nuint)count, sizeof(uint));
            try
            {
                var format = new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
                using (var surface = SKSurface.Create(format, (nint)(texels + room.Width + 1), room.Width * sizeof(uint)))
                {
                    paint(surface.Canvas, state);
                }

                Finish(texture, room, new Span<uint>(texels, count), room.Width);
            }
            finally
            {
                NativeMemory.Free(texels);
            }
        }

        Painted++;
        PaintingTicks += Stopwatch.GetTimestamp() - start;
        return new Region(texture, new Vector2(room.X + 1, room.Y + 1), new Vector2(width, height));
    }

    public unsafe void Dispose()
    {
        separate.ForEach(texture => texture.Dispose());
        shared.Dispose();
        keptSurface.Dispose();
        NativeMemory.Free(kept);
    }

    private void Finish(Texture2D texture, Xna.Rectangle room, Span<uint> texels, int stride)
    {
        RepeatEdges(texels, stride, room.Width, room.Height);
        Upload(texture, room, texels, stride);
    }

    // In bands of whole rows through one small buffer.
    private void Upload(Texture2D texture, Xna.Rectangle room, ReadOnlySpan<uint> texels, int stride)
    {
        var start = Stopwatch.GetTimestamp();
        var rows = uploads.Length / room.Width;
        for (var top = 0; top < room.Height; top += rows)
        {
            var band = Math.Min(rows, room.Height - top);
            for (var row = 0; row < band; row++)
            {
                texels.Slice((top + row) * stride, room.Width).CopyTo(uploads.AsSpan(row * room.Width));
            }

            TexelUpload.Upload(texture, new Xna.Rectangle(room.X, room.Y + top, room.Width, band), uploads);
            Uploads++;
        }

        UploadTicks += Stopwatch.GetTimestamp() - start;
    }

    // Filtering reads one texel past a picture's edge. Repeating the edge there keeps tiles free of seams.
    private static void RepeatEdges(Span<uint> texels, int stride, int width, int height)
    {
        for (var row = 1; row < height - 1; row++)
        {
            var line = texels.Slice(row * stride, width);
            line[0] = line[1];
            line[^1] = line[^2];
        }

        texels.Slice(stride, width).CopyTo(texels[..width]);
        texels.Slice((height - 2) * stride, width).CopyTo(texels.Slice((height - 1) * stride, width));
    }

    private (Texture2D Texture, Xna.Rectangle Room) Reserve(int width, int height)
    {
        if (width * height > LargestShared || height > Side / 4)
        {
            if (separate.Sum(texture => texture.Width * texture.Height) > MostSeparateTexels)
            {
                Clear();
            }

            separate.Add(new Texture2D(device, width, height));
            return (separate[^1], new Xna.Rectangle(0, 0, width, height));
        }

        // Taller shelves come in coarser steps, or few pictures would ever share one.
        var step = Math.Max(ShelfStep, (int)BitOperations.RoundUpToPowerOf2((uint)height) / 4);
        var shelfHeight = (height + step - 1) / step * step;
        if (!shelves.TryGetValue(shelfHeight, out var free) || free.X + width > Side)
        {
            if (shelvesEnd + shelfHeight > Side)
            {
                Clear();
            }

            free = new Xna.Point(0, shelvesEnd);
            shelvesEnd += shelfHeight;
        }

        shelves[shelfHeight] = new Xna.Point(free.X + width, free.Y);
        return (shared, new Xna.Rectangle(free.X, free.Y, width, height));
    }
}
