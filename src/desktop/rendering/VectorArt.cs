using SkiaSharp;
using Svg.Skia;

namespace Gunwagon.Desktop;

/// <summary>Paints sprites' vector pictures. Reading one costs far more than painting it, so each is read once and kept.</summary>
public static class VectorArt
{
    private const int SpritesBetweenCollections = 32;

    private static readonly Dictionary<SpriteArt, SKPicture> Pictures = [];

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
        canvas.Save();
        canvas.ClipRect(area);
        canvas.Translate(area.Left, area.Top);
        canvas.Scale(area.Width / art.Size.X, area.Height / art.Size.Y);
        canvas.DrawPicture(PictureOf(art));
        canvas.Restore();
    }

    private static SKPicture PictureOf(SpriteArt art)
    {
        lock (Pictures)
        {
            return Pictures.TryGetValue(art, out var picture) ? picture : Pictures[art] = Record(art);
        }
    }

    // Recorded anew, so that the picture outlives the document and its much larger element tree.
    private static SKPicture Record(SpriteArt art)
    {
        using var recorder = new SKPictureRecorder();
        var canvas = recorder.BeginRecording(SKRect.Create(art.Size.X, art.Size.Y));
        try
        {
            using var svg = new SKSvg();
            canvas.DrawPicture(svg.FromSvg(art.ToSvg()) ?? throw new InvalidDataException("it is not a picture"));
        }
        catch (Exception error) when (error is InvalidDataException or FormatException)
        {
            Log.Error($"The sprite {art.Name} cannot be drawn: {error.Message}");
        }

        return recorder.EndRecording();
    }
}
