using SkiaSharp;
using Svg.Skia;

namespace Gunwagon.Desktop;

/// <summary>
/// Paints sprites' vector pictures. Reading one costs far more than painting it, so each is read once and kept, most of them
/// serialised (see <see cref="KeptPicture"/>).
/// </summary>
public static class VectorArt
{
    private const int SpritesBetweenCollections = 32;

    private static readonly Dictionary<SpriteArt, KeptPicture> Pictures = [];

    /// <summary>
    /// Reads every sprite on a background thread, so that none holds up the frame in which it first appears: those named in
    /// <paramref name="first"/> before the rest.
    /// </summary>
    /// <returns>The thread, started.</returns>
    public static Thread Preload(IEnumerable<string> first, CancellationToken closing)
    {
        var reader = new Thread(() =>
        {
            var read = 0;
            var all = first.Where(Art.Exists).Concat(Art.Names).Select(Art.Find).OfType<SpriteArt>().Distinct();
            foreach (var art in all.TakeWhile(_ => !closing.IsCancellationRequested))
            {
                PictureOf(art);

                // Reading leaves many times more garbage than pictures; collected as it goes, it never piles up.
                if (++read % SpritesBetweenCollections == 0)
                {
                    GC.Collect(GC.MaxGeneration, GCCollectionMode.Forced, blocking: false);
                }

                // A frame that waits for the lock goes first.
                Thread.Sleep(1);
            }

            // Every picture is kept, so the drawings they were recorded from are not needed again.
            if (!closing.IsCancellationRequested)
            {
                Art.ForgetDrawings();
            }

            // A lobby allocates little, so without this the heap that the start grew would be held for a long time.
            GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
            NativeHeap.GiveBackFreeRoom();
        })
        { IsBackground = true, Name = "Art preload" };
        reader.Start();
        return reader;
    }

    /// <summary>Reads the sprites named, of those that exist, now.</summary>
    public static void Read(IEnumerable<string> names)
    {
        foreach (var art in names.Select(Art.Find).OfType<SpriteArt>())
        {
            PictureOf(art);
        }
    }

    /// <summary>Fills <paramref name="area"/> with the sprite. Faulty art is logged once and paints nothing.</summary>
    public static void Paint(SKCanvas canvas, SpriteArt art, SKRect area)
    {
        Fit(canvas, art, area);
        PictureOf(art).Draw(canvas);
        canvas.Restore();
    }

    /// <summary>Fills <paramref name="area"/> with <paramref name="picture"/> as <see cref="Paint"/> fills it with the sprite.</summary>
    public static void Paint(SKCanvas canvas, SpriteArt art, SKPicture picture, SKRect area)
    {
        Fit(canvas, art, area);
        canvas.DrawPicture(picture);
        canvas.Restore();
    }

    /// <summary>
    /// The sprite's picture recorded as it is before it is kept, to be compared with what <see cref="Paint"/> paints. The caller
    /// disposes it.
    /// </summary>
    public static SKPicture RecordAsIs(SpriteArt art)
    {
        using var recorder = new SKPictureRecorder();
        using (var svg = new SKSvg())
        {
            recorder.BeginRecording(SKRect.Create(art.Size.X, art.Size.Y)).DrawPicture(svg.FromSvg(art.ToSvg()));
        }

        return recorder.EndRecording();
    }

    /// <summary>Whether the sprite's picture is kept serialised, so that it is read back for each painting.</summary>
    public static bool KeptSerialised(SpriteArt art) => PictureOf(art).Packed;

    private static void Fit(SKCanvas canvas, SpriteArt art, SKRect area)
    {
        canvas.Save();
        canvas.ClipRect(area);
        canvas.Translate(area.Left, area.Top);
        canvas.Scale(area.Width / art.Size.X, area.Height / art.Size.Y);
    }

    private static KeptPicture PictureOf(SpriteArt art)
    {
        lock (Pictures)
        {
            return Pictures.TryGetValue(art, out var picture) ? picture : Pictures[art] = KeptPicture.Record(art);
        }
    }
}
