using Gunwagon.Game.Presentation;

namespace Gunwagon.Workbench;

/// <summary>
/// The lobby's tracks streamed as the device takes them, on the thread that fills it, once a pass has warmed their kept notes. The
/// music shares the frames' heap, and in the game's collector every collection it brings on pauses the frame, so a steady track
/// makes nothing.
/// </summary>
internal sealed class MusicBench : IBench
{
    private const int DeviceFrames = 8192;
    private const int MeasuredSeconds = 60;

    public void Run(Bench bench)
    {
        var library = new SoundLibrary(ContentFolder.PathOf("sound"));
        var pcm = new short[2 * DeviceFrames];
        foreach (var track in Music.Lobby)
        {
            // The measured minute takes in the seam of the second pass, where the stream is rewound as it is at each loop.
            var stream = library.Stream(track);
            for (var done = 0; done < 2 * stream.Frames - MeasuredSeconds / 2 * Samples.Rate; done += DeviceFrames)
            {
                stream.Read(pcm);
            }

            var (bytes, collections) = (GC.GetAllocatedBytesForCurrentThread(), GC.CollectionCount(0));
            for (var done = 0; done < MeasuredSeconds * Samples.Rate; done += DeviceFrames)
            {
                stream.Read(pcm);
            }

            (bytes, collections) = (GC.GetAllocatedBytesForCurrentThread() - bytes, GC.CollectionCount(0) - collections);
            Report.Line($"music {track} young collections in a minute", collections);
            bench.Budget($"{track} bytes a second", (double)bytes / MeasuredSeconds, atMost: 0);
        }
    }
}
