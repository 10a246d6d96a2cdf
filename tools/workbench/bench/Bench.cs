using System.Diagnostics;
using System.Runtime.InteropServices;
using Gunwagon.Desktop;
using Microsoft.Xna.Framework.Graphics;
using SkiaSharp;
using Xna = Microsoft.Xna.Framework;

namespace Gunwagon.Workbench;

/// <summary>What a bench works with: it starts a game, measures it and states its budgets.</summary>
public sealed class Bench : Studio
{
    private readonly AllocationCensus? census;
    private readonly int types;

    internal Bench(AppWindow window, AllocationCensus? census = null, int types = 0)
        : base(window)
    {
        (this.census, this.types) = (census, types);
    }

    /// <summary>The collections of the young heap (and any older) that fell within the frames of the last measure.</summary>
    public int Collections { get; private set; }

    /// <summary>Steps the game without drawing.</summary>
    public Cost Steps(string what, int frames = 600, int warmUp = 300) => Measure(what, () => Game.Step(), frames, warmUp);

    /// <summary>
    /// Steps and draws. The times leave out the wait for the finished picture, but without a graphics card they still hold
    /// some of the work that one would do.
    /// </summary>
    public Cost Frames(string what, int frames = 240, int warmUp = 180) => Measure(what, StepAndDraw, frames, warmUp, draws: true);

    /// <summary>Like <see cref="Frames"/>, but only the drawing is timed, not the step before it.</summary>
    public Cost Drawings(string what, int frames = 240, int warmUp = 180) =>
        Measure(what, () => Window.DrawScene(), frames, warmUp, draws: true, before: () => Game.Step());

    /// <summary>The quads of the scene's next frame, drawn over and over by a plain sprite batch.</summary>
    public Cost BareFrames(string what, int frames = 240, int warmUp = 180)
    {
        using var bare = BareBatch.Record(Window);
        Report.Line($"{Name} quads in the frame", bare.Count);
        return Measure(what, bare.Draw, frames, warmUp, draws: true);
    }

    /// <summary>Like <see cref="Frames"/>, but every frame starts with a change, such as a panel opening.</summary>
    public Cost Changes(string what, Action change)
    {
        void Frame()
        {
            change();
            StepAndDraw();
        }

        return Measure(what, Frame, frames: 200, warmUp: 60, draws: true);
    }

    /// <summary>Warms up, so that the code is compiled and the caches are full, then measures and prints the cost.</summary>
    /// <param name="before">Runs ahead of each frame, untimed.</param>
    public Cost Measure(string what, Action frame, int frames = 600, int warmUp = 300, bool draws = false, Action? before = null)
    {
        var times = new double[frames];
        var (bytes, drawCalls, painted, processor) = (0L, 0, 0, 0d);
        var dropped = 0;
        var mostPainting = (Time: 0.0, Painted: 0);
        var slowest = (Time: -1.0, Thread: 0.0, Painted: 0, Painting: 0.0, Uploading: 0.0, Uploads: 0, Young: 0, Older: 0);
        Collections = 0;
        for (var i = -warmUp; i < frames; i++)
        {
            if (i == 0)
            {
                census?.Begin();
            }

            before?.Invoke();
            painted = i == 0 ? Window.Renderer.Painted : painted;
            dropped = i == 0 ? Window.Renderer.Dropped : dropped;
            var allocated = GC.GetAllocatedBytesForCurrentThread();
            var (young, older) = (GC.CollectionCount(0), GC.CollectionCount(1));
            var (paintedBefore, costBefore) = (Window.Renderer.Painted, Window.Renderer.PaintingCost);
            var start = Stopwatch.GetTimestamp();
            var thread = ThreadClock.Now();
            frame();
            if (i >= 0)
            {
                times[i] = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
                processor += ThreadClock.Now() - thread;
                Collections += GC.CollectionCount(0) - young;
                var painting = Stopwatch.GetElapsedTime(costBefore.Painting, Window.Renderer.PaintingCost.Painting).TotalMilliseconds;
                if (painting > mostPainting.Time)
                {
                    mostPainting = (painting, Window.Renderer.Painted - paintedBefore);
                }

                if (times[i] > slowest.Time)
                {
                    var costAfter = Window.Renderer.PaintingCost;
                    slowest = (times[i], ThreadClock.Now() - thread, Window.Renderer.Painted - paintedBefore,
                        Stopwatch.GetElapsedTime(costBefore.Painting, costAfter.Painting).TotalMilliseconds,
                        Stopwatch.GetElapsedTime(costBefore.Uploading, costAfter.Uploading).TotalMilliseconds,
                        costAfter.Uploads - costBefore.Uploads, GC.CollectionCount(0) - young, GC.CollectionCount(1) - older);
                }

                bytes += GC.GetAllocatedBytesForCurrentThread() - allocated;
                drawCalls = draws ? Math.Max(drawCalls, Window.Renderer.DrawCalls) : 0;
            }

            if (draws)
            {
                Window.Present();
            }
        }

        if (census?.End(types) is { } found)
        {
            Report.Line($"{Name} {what} allocates", string.Join(", ", found));
        }

        Array.Sort(times);
        painted = Window.Renderer.Painted - painted;
        var cost = new Cost(
            times.Average(), times[frames / 2], times[frames * 99 / 100], times[^1], (double)bytes / frames, drawCalls, painted, processor / frames);
        var figures = FormattableString.Invariant(
            $"mean {cost.Mean:0.000} ms ({cost.Processor:0.000} ms the thread's own), p99 {cost.P99:0.000} ms, most {cost.Max:0.000} ms, {cost.Bytes:0.#} bytes a frame");
        Report.Line($"{Name} {what}", draws ? $"{figures}, {drawCalls} draw calls, {painted} pictures painted" : figures);
        if (mostPainting.Painted > 0)
        {
            Report.Line($"{Name} {what} most painting in a frame", FormattableString.Invariant($"{mostPainting.Time:0.000} ms, {mostPainting.Painted} pictures"));
        }

        if (Window.Renderer.Dropped > dropped)
        {
            Report.Line($"{Name} {what} times every picture was dropped for want of room", Window.Renderer.Dropped - dropped);
        }

        // What took the slowest frame: the thread's processor time far below the clock's is a thread kept waiting.
        Report.Line($"{Name} {what} slowest frame", FormattableString.Invariant(
            $"{slowest.Time:0.000} ms, {slowest.Thread:0.000} ms of the thread's processor time, {slowest.Painted} pictures painted in ") +
            FormattableString.Invariant(
                $"{slowest.Painting:0.000} ms (uploading {slowest.Uploading:0.000} ms in {slowest.Uploads} bands), {slowest.Young} collections, ") +
            $"{slowest.Older} of them of the older heaps too");
        return cost;
    }

    /// <summary>
    /// The scene drawn twice as it stands, once with what the frames before kept and once with that dropped: the quads of the
    /// second that differ from the first's, or the difference in their count.
    /// </summary>
    public int KeptDrawsAsFresh()
    {
        List<VertexPositionColorTexture> kept = [], fresh = [];
        var into = kept;
        void Keep(Texture2D texture, Xna.Rectangle clip, ReadOnlySpan<VertexPositionColorTexture> corners)
        {
            into.AddRange(corners);
        }

        Window.Renderer.QuadsDrawn += Keep;
        try
        {
            Window.DrawScene();
            Window.Renderer.ForgetFound();
            into = fresh;
            Window.DrawScene();
        }
        finally
        {
            Window.Renderer.QuadsDrawn -= Keep;
        }

        var before = CollectionsMarshal.AsSpan(kept);
        var after = CollectionsMarshal.AsSpan(fresh);
        var differing = Math.Abs(before.Length - after.Length) / 4;
        for (var i = 0; i + 3 < Math.Min(before.Length, after.Length); i += 4)
        {
            differing += before.Slice(i, 4).SequenceEqual(after.Slice(i, 4)) ? 0 : 1;
        }

        Report.Line($"{Name} quads drawn with what was kept", $"{kept.Count / 4}, of which {differing} differ from a fresh frame's");
        return differing;
    }

    /// <summary>The frame as it stands, drawn at one pixel a unit with everything at its exact size.</summary>
    public SKBitmap Picture() => Photograph();

    /// <summary>The next frame paints every picture anew.</summary>
    public void ForgetPictures() => Window.Renderer.Forget();

    /// <summary>The times every picture painted was dropped so far, as the atlas ran out of room or was told to.</summary>
    public int PicturesDropped => Window.Renderer.Dropped;

    /// <summary>The pictures painted so far: sprites, letters and the rest.</summary>
    public int PicturesPainted => Window.Renderer.Painted;

    public void Budget(string what, double value, double atMost) => Report.Budget($"{Name} {what}", value, atMost);

    /// <summary>Nothing is allocated in the frames of a scene that goes on as it is.</summary>
    public void NothingAllocated(string what, in Cost cost) => Budget($"{what} bytes a frame", cost.Bytes, atMost: 0);

    public void StepAndDraw()
    {
        Game.Step();
        Window.DrawScene();
    }

    /// <summary>A frame that is stepped, drawn and shown, as a measured one is, but not timed.</summary>
    public void StepDrawAndShow()
    {
        StepAndDraw();
        Window.Present();
    }
}
