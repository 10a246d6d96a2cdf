namespace Gunwagon.Platform;

/// <summary>Curves over a clip's time from 0 to 1.</summary>
public static class Ease
{
    public static float In(float t) => t * t;

    public static float Out(float t) => 1f - ((1f - t) * (1f - t) * (1f - t));

    public static float InOut(float t) => t * t * (3f - (2f * t));

    /// <summary>Overshoots a little and settles.</summary>
    public static float Spring(float t) => 1f + ((t - 1f) * (t - 1f) * ((2.7f * (t - 1f)) + 1.7f));

    /// <summary>From 0 up to 1 and back.</summary>
    public static float Arch(float t) => MathF.Sin(t * MathF.PI);

    /// <summary>One full swing: 0, 1, 0, -1, 0.</summary>
    public static float Wave(float t) => MathF.Sin(t * MathF.Tau);

    /// <summary>Runs from 0 to 1 while the clip is between two moments.</summary>
    public static float Between(float t, float from, float to) => Math.Clamp((t - from) / (to - from), 0f, 1f);
}
