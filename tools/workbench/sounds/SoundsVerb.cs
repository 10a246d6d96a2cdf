/*
 * Renders the library's effects and then its tracks through Render, which measures a sound,
 * reports it and saves it with WriteWave. Run keeps the loudness of the tracks alone, to check at
 * the end that they lie close together, and checks the seam of each where it loops. A sound that
 * fails a check is reported and still written, so that it can be listened to.
 */
using System.Diagnostics;

namespace Gunwagon.Workbench;

/// <summary>Renders every effect and track to a wave file and measures it.</summary>
internal sealed class SoundsVerb : IVerb
{
    private const float QuietestPeak = 0.05f;
    private const float LoudestPeak = 0.9f;
    private const float LoudnessRange = 2f;

    public string Usage => "sounds DIR";

    public void Run(Arguments arguments)
    {
        var folder = Directory.CreateDirectory(arguments.Words(atLeast: 1)[0]).FullName;
        var library = new SoundLibrary(ContentFolder.PathOf("sound"));
        foreach (var name in library.Effects)
        {
            Render(library, name, folder);
        }

        var levels = new List<float>();
        foreach (var name in library.Tracks)
        {
            var track = Render(library, name, folder);
            levels.Add(track.Loudness);
            if (track.Seam > 1f)
            {
                Report.Fault("clicks at the loop", name);
            }
        }

        Report.Line("effects", library.Effects.Count);
        // Max and Min throw on an empty list, so the library must hold at least one track.
        Report.Line("tracks", $"{levels.Count}, within {levels.Max() - levels.Min():0.0} dB of each other");
        if (levels.Max() - levels.Min() > LoudnessRange)
        {
            Report.Fault("uneven tracks", $"more than {LoudnessRange} dB apart");
        }
    }

    private static Samples Render(SoundLibrary library, string name, string folder)
    {
        var watch = Stopwatch.StartNew();
        var sound = library.Render(name);
        // Read before the report and the file are written, so that the time covers the rendering
        // alone.
        var took = watch.ElapsedMilliseconds;
        Report.Line(name, $"{sound.Seconds:0.00} s, peak {sound.Peak:0.00}, {sound.Loudness:0.0} dB, seam {sound.Seam:0.00}, {took} ms");
        // Written as a negated range so that a peak that is not a number is reported too.
        if (sound.Peak is not (>= QuietestPeak and <= LoudestPeak))
        {
            Report.Fault("silent or clipping", name);
        }

        WriteWave(sound, Path.Combine(folder, $"{name}.wav"));
        return sound;
    }

    /// <summary>
    /// Writes a 44-byte header and then the samples as 16-bit PCM. BinaryWriter writes numbers in
    /// little-endian order, as the format wants, and the u8 literals as bare bytes, where a string
    /// would get a length prefix.
    /// </summary>
    private static void WriteWave(Samples sound, string path)
    {
        var pcm = sound.ToPcm();
        // One sample for each channel: 4 bytes in stereo.
        var frameBytes = sound.Channels.Count * sizeof(short);
        using var file = new BinaryWriter(File.Create(path));
        file.Write("RIFF"u8);
        // The size leaves out the 8 bytes of the tag and of this number itself: 44 - 8 = 36, plus
        // the data.
        file.Write(36 + pcm.Length);
        file.Write("WAVEfmt "u8);
        file.Write(16);
        file.Write((short)1);
        file.Write((short)sound.Channels.Count);
        file.Write(Samples.Rate);
        file.Write(Samples.Rate * frameBytes);
        file.Write((short)frameBytes);
        file.Write((short)16);
        file.Write("data"u8);
        file.Write(pcm.Length);
        file.Write(pcm);
    }
}
