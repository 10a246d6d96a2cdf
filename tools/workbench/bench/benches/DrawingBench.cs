using Gunwagon.Harness;
using SkiaSharp;

namespace Gunwagon.Workbench;

/// <summary>A field far busier than any battle: 2,000 turning sprites of many kinds, with 200 labels between them.</summary>
internal sealed class DrawingBench : IBench
{
    public void Run(Bench bench)
    {
        bench.Start(scene: GameDriver.EmptyScene);
        var labels = new List<Label>();
        for (var i = 0; i < 2000; i++)
        {
            var sprite = new Sprite($"t_{1 + (i % 144)}") { Additive = i % 7 == 0 };
            Scene.Add(new Node().At(Rand.Offset(1.4f, 2.5f)).Turned(Rand.Float(0f, 360f)).With(sprite).With(new Body { Spin = 90f }));
            if (i % 10 == 0)
            {
                labels.Add(Ui.Lettering(Style.Button, $"[ffd23f]{Rand.Int(1, 99999):#,###}"));
                Scene.Add(new Node().At(Rand.Offset(1.4f, 2.5f)).With(labels[^1]));
            }
        }

        var cost = bench.Frames("2000 sprites and 200 labels");
        bench.Budget("draw calls", cost.DrawCalls, atMost: 20);
        bench.Budget("bytes a frame", cost.Bytes, atMost: 0);

        // What the rasters keep is never stale: once the labels have changed their texts and sizes a few times, with the
        // letters of the changing texts painted ahead, a frame drawn from what is kept is the frame of a renderer that paints
        // everything anew.
        bench.Picture().Dispose();
        for (var round = 0; round < 4; round++)
        {
            for (var i = 0; i < labels.Count; i++)
            {
                labels[i].Text = $"[ffd23f]{Rand.Int(1, 99999):#,###}";
                labels[i].Size = 14f + ((i + round) % 6 * 4.5f);
            }

            for (var frame = 0; frame < 30; frame++)
            {
                bench.StepAndDraw();
            }
        }

        using var kept = bench.Picture();
        bench.ForgetPictures();
        using var fresh = bench.Picture();
        bench.Budget("pixels unlike a frame painted anew, beyond rounding", Unlike(kept, fresh), atMost: 0);
        bench.Budget("letters drawn from what the atlas dropped when a label's letter filled it", FilledByALetter(bench), atMost: 0);
    }

    // A label with a new first letter in every frame until painting that letter runs out of room in the atlas, which drops
    // every character painted before: the letters after it, the same as in the frame before, must be painted anew in that
    // frame, as a frame drawn into an empty atlas paints them, and not drawn from what they found before. Gives the letters
    // that were not.
    private static int FilledByALetter(Bench bench)
    {
        bench.Start(scene: GameDriver.EmptyScene);
        var label = new Label { Text = "BCD", Size = 240f };
        Scene.Add(new Node().With(label));
        bench.Picture().Dispose();
        int[] firsts = [.. Enumerable.Range(0xc0, 0x250 - 0xc0), .. Enumerable.Range(0x391, 0x3c9 - 0x391), .. Enumerable.Range(0x400, 0x100),
            .. Enumerable.Range(0x1e00, 0x100)];
        foreach (var first in firsts)
        {
            label.Text = $"{char.ConvertFromUtf32(first)}BCD";
            var (dropped, painted) = (bench.PicturesDropped, bench.PicturesPainted);
            bench.Picture().Dispose();
            if (bench.PicturesDropped != dropped)
            {
                painted = bench.PicturesPainted - painted;
                Report.Line("drawing first letter that filled the atlas", $"U+{first:X4}, {painted} pictures painted in that frame");
                bench.ForgetPictures();
                var fresh = bench.PicturesPainted;
                bench.Picture().Dispose();
                return bench.PicturesPainted - fresh - (painted - 1);
            }
        }

        throw new InvalidOperationException("The letters never filled the atlas");
    }

    // A picture at another place in the atlas is sampled with other rounding, which can tell one level of a colour.
    private static int Unlike(SKBitmap first, SKBitmap second)
    {
        const int Rounding = 2;
        var a = first.GetPixelSpan();
        var b = second.GetPixelSpan();
        var unlike = 0;
        for (var i = 0; i < a.Length; i += 4)
        {
            var most = Math.Max(Math.Abs(a[i] - b[i]), Math.Max(Math.Abs(a[i + 1] - b[i + 1]), Math.Abs(a[i + 2] - b[i + 2])));
            unlike += most > Rounding ? 1 : 0;
        }

        return unlike;
    }
}
