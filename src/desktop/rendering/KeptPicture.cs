using System.IO.Compression;
using System.Runtime.InteropServices;
using SkiaSharp;
using Svg.Skia;
using Shim = ShimSkiaSharp;

namespace Gunwagon.Desktop;

/// <summary>
/// A sprite's recorded picture as it is kept between paintings. Recorded, a picture holds several times its serialised size in
/// the C library's heap, so it is kept serialised and compressed, and read back to be painted, unless it draws something that
/// Skia's serialised form paints differently; then it is kept as recorded.
/// </summary>
internal sealed partial class KeptPicture
{
    // All the art packs to 1.27 MB so, against 1.12 at the highest quality, at a fraction of a millisecond a sprite on the reader's
    // thread; read back in some 50 µs.
    private const int PackingQuality = 3;
    private const int PackingWindow = 22;

    // Where each thread that paints unpacks a picture, kept for its next one.
    [ThreadStatic]
    private static Unpacking? unpacking;

    private readonly SKPicture? recorded;
    private readonly byte[]? packed;
    private readonly int length;
    private readonly string name;
    private bool unreadable;

    private KeptPicture(string name, SKPicture? recorded, byte[]? packed, int length) =>
        (this.name, this.recorded, this.packed, this.length) = (name, recorded, packed, length);

    /// <summary>Whether it is kept serialised rather than as recorded.</summary>
    public bool Packed => packed is not null;

    /// <summary>Reads and records the sprite's picture. Faulty art is logged and paints nothing.</summary>
    public static KeptPicture Record(SpriteArt art)
    {
        // Recorded anew, so that the picture outlives the document and its much larger element tree.
        using var recorder = new SKPictureRecorder();
        var canvas = recorder.BeginRecording(SKRect.Create(art.Size.X, art.Size.Y));
        var keptAsIs = true;
        try
        {
            using var svg = new SKSvg();
            var drawn = svg.FromSvg(art.ToSvg()) ?? throw new InvalidDataException("it is not a picture");
            var model = svg.Model;
            var mended = model is not null && ReadBack.StripCapsOfClosedOvals(model);
            keptAsIs = model is null || !ReadBack.PaintsTheSame(model);
            if (mended && !keptAsIs)
            {
                using var again = svg.SkiaModel.ToSKPicture(model!) ?? throw new InvalidDataException("it is not a picture");
                canvas.DrawPicture(again);
            }
            else
            {
                canvas.DrawPicture(drawn);
            }
        }
        catch (Exception error) when (error is InvalidDataException or FormatException)
        {
            Log.Error($"The sprite {art.Name} cannot be drawn: {error.Message}");
            keptAsIs = true;
        }

        var picture = recorder.EndRecording();
        return keptAsIs ? new KeptPicture(art.Name, picture, null, 0) : Packing(art.Name, picture);
    }

    private static KeptPicture Packing(string name, SKPicture picture)
    {
        using var serialised = picture.Serialize();
        var packing = new byte[BrotliEncoder.GetMaxCompressedLength((int)serialised.Size)];
        if (!BrotliEncoder.TryCompress(serialised.Span, packing, out var written, PackingQuality, PackingWindow))
        {
            return new KeptPicture(name, picture, null, 0);
        }

        picture.Dispose();
        return new KeptPicture(name, null, packing.AsSpan(0, written).ToArray(), (int)serialised.Size);
    }

    /// <summary>
    /// Paints the picture. One kept serialised is unpacked and read straight from memory outside the managed heap and let go of
    /// at once, so that a painting leaves no garbage. One that cannot be read back is logged once and paints nothing, as faulty
    /// art does.
    /// </summary>
    public unsafe void Draw(SKCanvas canvas)
    {
        if (recorded is not null)
        {
            canvas.DrawPicture(recorded);
            return;
        }

        if (unreadable)
        {
            return;
        }

        var into = (unpacking ??= new Unpacking()).Room(length);
        var picture = BrotliDecoder.TryDecompress(packed, new Span<byte>(into, length), out var written) && written == length
            ? ReadPicture(into, (nuint)length)
            : 0;
        if (picture == 0)
        {
            unreadable = true;
            Log.Error($"The sprite {name} cannot be drawn: its kept picture cannot be read back");
            return;
        }

        try
        {
            DrawPicture(canvas.Handle, picture, 0, 0);
        }
        finally
        {
            LetGo(picture);
        }
    }

    [LibraryImport("libSkiaSharp", EntryPoint = "sk_picture_deserialize_from_memory")]
    private static unsafe partial nint ReadPicture(void* serialised, nuint length);

    [LibraryImport("libSkiaSharp", EntryPoint = "sk_canvas_draw_picture")]
    private static partial void DrawPicture(nint canvas, nint picture, nint matrix, nint paint);

    [LibraryImport("libSkiaSharp", EntryPoint = "sk_picture_unref")]
    private static partial void LetGo(nint picture);

    /// <summary>Memory outside the managed heap that grows to the largest picture unpacked into it.</summary>
    private sealed unsafe class Unpacking
    {
        private void* room;
        private int size;

        ~Unpacking() => NativeMemory.Free(room);

        public void* Room(int length)
        {
            if (length > size)
            {
                room = NativeMemory.Realloc(room, (nuint)length);
                size = length;
            }

            return room;
        }
    }

    /// <summary>What the vector art's reader draws that Skia's serialised form would not paint the same, found by comparing rasters.</summary>
    internal static class ReadBack
    {
        /// <summary>
        /// Drops the round or square ends of strokes that are only closed ovals, which paint nothing: read back from its serialised
        /// form, such an oval's stroke paints its ends all the same. True if any was dropped.
        /// </summary>
        public static bool StripCapsOfClosedOvals(Shim.SKPicture model)
        {
            var commands = model.Commands;
            var stripped = false;
            for (var i = 0; commands is not null && i < commands.Count; i++)
            {
                if (commands[i] is Shim.DrawPathCanvasCommand
                    {
                        Path.Commands: { Count: > 0 } shape,
                        Paint: { Style: not Shim.SKPaintStyle.Fill, StrokeCap: not Shim.SKStrokeCap.Butt, PathEffect: null } paint,
                    } draw
                    && shape.All(IsOval))
                {
                    var butt = paint.Clone();
                    butt.StrokeCap = Shim.SKStrokeCap.Butt;
                    commands[i] = new Shim.DrawPathCanvasCommand(draw.Path, butt)
                    {
                        SourceElementId = draw.SourceElementId,
                        SourceElementAddress = draw.SourceElementAddress,
                        SourceElementTypeName = draw.SourceElementTypeName,
                    };
                    stripped = true;
                }
            }

            return stripped;
        }

        /// <summary>Whether the picture read back from its serialised form paints what it paints recorded.</summary>
        public static bool PaintsTheSame(Shim.SKPicture model) => model.Commands?.All(command => command switch
        {
            Shim.SaveCanvasCommand or Shim.RestoreCanvasCommand or Shim.SetMatrixCanvasCommand or Shim.ClipRectCanvasCommand => true,

            // A clip by an oval paints a few pixels differently once read back.
            Shim.ClipPathCanvasCommand { ClipPath: var clip } => !HasOval(clip),
            Shim.SaveLayerCanvasCommand { Paint: var paint } => Keeps(paint),
            Shim.DrawPathCanvasCommand { Path: var path, Paint: var paint } => Keeps(paint)
                && !(paint is { Style: not Shim.SKPaintStyle.Fill, StrokeCap: not Shim.SKStrokeCap.Butt }
                    && path?.Commands?.Any(IsOval) == true),

            // Text, images and pictures within pictures were not compared.
            _ => false,
        }) ?? true;

        private static bool IsOval(Shim.PathCommand command) => command is Shim.AddCirclePathCommand or Shim.AddOvalPathCommand;

        private static bool HasOval(Shim.ClipPath? clip) => clip is not null
            && (HasOval(clip.Clip) || clip.Clips?.Any(part => HasOval(part.Clip) || part.Path?.Commands?.Any(IsOval) == true) == true);

        // A gradient whose stops do not begin at 0 and end at 1 is read back with its stops spread evenly. Filters, blend modes
        // and path effects other than dashes were not compared.
        private static bool Keeps(Shim.SKPaint? paint) => paint is null
            || (paint is { ColorFilter: null, ImageFilter: null, BlendMode: Shim.SKBlendMode.SrcOver }
                && paint.PathEffect is null or Shim.DashPathEffect
                && KeepsShader(paint));

        private static bool KeepsShader(Shim.SKPaint paint) => paint.Shader switch
        {
            null or Shim.ColorShader => true,
            Shim.LinearGradientShader gradient => EndsAtTheEnds(gradient.ColorPos),
            Shim.RadialGradientShader gradient => EndsAtTheEnds(gradient.ColorPos),
            Shim.TwoPointConicalGradientShader gradient => EndsAtTheEnds(gradient.ColorPos),
            _ => false,
        };

        private static bool EndsAtTheEnds(float[]? stops) => stops is not { Length: > 0 } || (stops[0] == 0f && stops[^1] == 1f);
    }
}
