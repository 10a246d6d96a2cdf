namespace Gunwagon.Tests;

/// <summary>A random source whose every draw falls at the same fraction of its range.</summary>
public sealed class FixedRandom(double fraction) : Random
{
    public override double NextDouble() => fraction;

    public override int Next(int minValue, int maxValue) => minValue + (int)(fraction * (maxValue - minValue));
}
