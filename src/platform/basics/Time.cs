namespace Gunwagon.Platform;

/// <summary>Game time. It follows <see cref="Scale"/>; the real values do not.</summary>
public static class Time
{
    /// <summary>0 stops frame time, routines and physics. Frame steps and buttons go on.</summary>
    public static float Scale { get; set; } = 1f;

    public static float Delta { get; private set; }

    public static float RealDelta { get; private set; }

    public static double Now { get; private set; }

    public static double RealNow { get; private set; }

    public static long Frame { get; private set; }

    internal static void Advance(float seconds)
    {
        RealDelta = seconds;
        Delta = seconds * Scale;
        RealNow += RealDelta;
        Now += Delta;
        Frame++;
    }

    internal static void Reset()
    {
        Scale = 1f;
        Delta = RealDelta = 0f;
        Now = RealNow = 0;
        Frame = 0;
    }
}
