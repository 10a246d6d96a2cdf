/*
 * Checks that a sprite's picture survives being serialised. Run picks the sprites by pattern,
 * keeps those that VectorArt holds serialised, and paints each at every side length twice through
 * Raster, once from a fresh recording and once from the kept picture. Differing pixels become
 * faults, which decide the exit code, and the times add up to an average for each way.
 */
using System.Diagnostics;
using System.IO.Enumeration;
using Gunwagon.Desktop;
using SkiaSharp;

namespace Gunwagon.Workbench;

/// <summary>
/// Paints every sprite whose picture the game keeps serialised, as read back and as recorded, at several sizes, and names each
/// raster that differs. The rest are kept as recorded and painted as they always were.
/// </summary>
sealed class ArtVerb : IVerb
{
    static readonly int[] Sides = [24, 37, 61, 96, 128, 200];

    public string Usage => "art [PATTERN]";

    public void Run(Arguments arguments)
    {
        var pattern = arguments.Words() is [var only, ..] ? only : "*";
        // Subscribed before the sprites are looked up, so that problems logged during the lookup
        // count as faults too.
        Log.Written += (_, problem) => Report.Fault("faulty art", problem);
        // Several names may lead to the same art, which is then compared once.
        SpriteArt[] sprites = [.. Art.Names
            .Where(name => FileSystemName.MatchesSimpleExpression(pattern, name))
            .Select(Art.Find).OfType<SpriteArt>().Distinct()];
        SpriteArt[] serialised = [.. sprites.Where(VectorArt.KeptSerialised)];
        var differ = 0;
        var (asRecorded, readBack) = (TimeSpan.Zero, TimeSpan.Zero);
        foreach (var art in serialised)
        {
            using var asIs = VectorArt.RecordAsIs(art);
            foreach (var side in Sides)
            {
                // The longer edge becomes the side: art of 50 x 20 at side 24 has scale 0.48 and
                // is painted at 24 x 10. The shorter edge is held to at least one pixel, since a
                // very thin sprite would round to zero.
                var scale = side / MathF.Max(art.Size.X, art.Size.Y);
                var area = SKRect.Create(MathF.Max(1f, MathF.Round(art.Size.X * scale)), MathF.Max(1f, MathF.Round(art.Size.Y * scale)));
                using var recorded = Raster(area, canvas => VectorArt.Paint(canvas, art, asIs, area), out var recordedTime);
                using var kept = Raster(area, canvas => VectorArt.Paint(canvas, art, area), out var keptTime);
                (asRecorded, readBack) = (asRecorded + recordedTime, readBack + keptTime);
                // Compared byte for byte, without tolerance.
                if (!recorded.GetPixelSpan().SequenceEqual(kept.GetPixelSpan()))
                {
                    differ++;
                    Report.Fault("a picture read back paints differently", $"{art.Name} at {area.Width} x {area.Height}");
                }
            }
        }

        Report.Line("sprites", sprites.Length);
        Report.Line("kept serialised", serialised.Length);
        Report.Line("kept as recorded", sprites.Length - serialised.Length);
        Report.Line("rasters compared", serialised.Length * Sides.Length);
        Report.Line("rasters that differ", differ);
        // With no serialised sprite the averages would divide by zero.
        if (serialised.Length > 0)
        {
            var paintings = serialised.Length * Sides.Length;
            Report.Line("ms a painting from the picture read back", readBack.TotalMilliseconds / paintings);
            Report.Line("ms a painting from the picture as recorded", asRecorded.TotalMilliseconds / paintings);
        }
    }

    static SKBitmap Raster(SKRect area, Action<SKCanvas> paint, out TimeSpan took)
    {
        var bitmap = new SKBitmap((int)area.Width, (int)area.Height);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        // Started after the bitmap is made and cleared, so that only the painting is timed. The
        // caller owns the bitmap returned.
        var clock = Stopwatch.StartNew();
        paint(canvas);
        took = clock.Elapsed;
        return bitmap;
    }
}
