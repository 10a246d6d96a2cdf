namespace Gunwagon.Platform;

/// <summary>The mean power of one channel, leaving out the deep bass, which the ear hardly counts. It may be fed in pieces.</summary>
internal sealed class PowerMeter
{
    private float bass;
    private double power;
    private long count;

    public float Power => (float)(power / count);

    /// <summary>The channels' mean power in decibels below full scale.</summary>
    public static float Decibels(IEnumerable<PowerMeter> channels) => 10f * MathF.Log10(channels.Average(meter => meter.Power));

    public void Add(ReadOnlySpan<float> samples)
    {
        foreach (var sample in samples)
        {
            bass = Samples.Flush(bass + (sample - bass) * 0.012f);
            power += (sample - bass) * (sample - bass);
        }

        count += samples.Length;
    }
}
