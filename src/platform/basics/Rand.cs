namespace Gunwagon.Platform;

/// <summary>The one source of chance: a seed and an input script repeat a run.</summary>
public static class Rand
{
    private static Random source = new();

    /// <summary>Puts <paramref name="replacement"/> in the source's place and hands back the one it replaced.</summary>
    internal static Random Swap(Random replacement)
    {
        var before = source;
        source = replacement;
        return before;
    }

    public static void Seed(int seed) => source = new Random(seed);

    /// <summary>Replaces the source, for tests that need particular rolls.</summary>
    public static void Use(Random replacement) => source = replacement;

    /// <summary>A whole number from <paramref name="min"/> to <paramref name="max"/>, both included.</summary>
    public static int Int(int min, int max) => max <= min ? min : source.Next(min, max + 1);

    /// <summary>A whole number from 0 up to, but without, <paramref name="count"/>.</summary>
    public static int Below(int count) => Int(0, count - 1);

    public static float Float(float min, float max) => min + ((float)source.NextDouble() * (max - min));

    /// <summary>A point in the box that reaches <paramref name="x"/> and <paramref name="y"/> either side of zero.</summary>
    public static Vector2 Offset(float x, float y) => new(Float(-x, x), Float(-y, y));

    public static T Pick<T>(IReadOnlyList<T> items) => items[Below(items.Count)];
}
