using System.Runtime.InteropServices;

namespace Gunwagon.Platform;

/// <summary>A rendered sound: one array of values in -1 to 1 for each channel.</summary>
public sealed class Samples(params float[][] channels)
{
    public const int Rate = 44100;

    public IReadOnlyList<float[]> Channels => channels;

    public float Seconds => (float)channels[0].Length / Rate;

    public float Peak => channels.Max(PeakOf);

    /// <summary>The mean power in decibels below full scale, leaving out the deep bass, which the ear hardly counts.</summary>
    public float Loudness => PowerMeter.Decibels(channels.Select(channel =>
    {
        var meter = new PowerMeter();
        meter.Add(channel);
        return meter;
    }));

    /// <summary>The jump from the last sample to the first, as a share of the largest step just around it. Above 1 a loop clicks.</summary>
    public float Seam => channels.Max(channel =>
    {
        const int Around = 256;
        var steps = Enumerable.Range(1, Around).SelectMany(i => new[] { channel[i] - channel[i - 1], channel[^i] - channel[^(i + 1)] });
        return MathF.Abs(channel[0] - channel[^1]) / MathF.Max(steps.Max(MathF.Abs), 1e-4f);
    });

    /// <summary>Interleaved 16-bit samples, as devices and wave files take them.</summary>
    public byte[] ToPcm()
    {
        var bytes = new byte[channels.Length * channels[0].Length * sizeof(short)];
        var values = MemoryMarshal.Cast<byte, short>(bytes.AsSpan());
        for (var i = 0; i < values.Length; i++)
        {
            values[i] = Pcm(channels[i % channels.Length][i / channels.Length]);
        }

        return bytes;
    }

    internal static int Frames(double seconds) => (int)Math.Round(seconds * Rate);

    /// <summary>Drops what is too small to hear: left to dwindle, such numbers slow the processor down badly.</summary>
    internal static float Flush(float value) => value is > -1e-9f and < 1e-9f ? 0f : value;

    internal static short Pcm(float value) => (short)(Math.Clamp(value, -1f, 1f) * short.MaxValue);

    internal static float PeakOf(float[] samples) => MathF.Max(samples.Max(), -samples.Min());

    internal static float PeakOf(ReadOnlySpan<float> samples)
    {
        var (highest, lowest) = (float.NegativeInfinity, float.PositiveInfinity);
        foreach (var sample in samples)
        {
            (highest, lowest) = (MathF.Max(highest, sample), MathF.Min(lowest, sample));
        }

        return MathF.Max(highest, -lowest);
    }

    /// <summary>Adds a sound into a mix. What runs past the end comes round to the beginning.</summary>
    internal static void Mix(ReadOnlySpan<float> source, Span<float> mix, int start, float gain)
    {
        var at = start % mix.Length;
        foreach (var sample in source)
        {
            mix[at] += sample * gain;
            at = at + 1 < mix.Length ? at + 1 : 0;
        }
    }

    internal static void Scale(Span<float> samples, float gain)
    {
        for (var i = 0; i < samples.Length; i++)
        {
            samples[i] *= gain;
        }
    }
}
