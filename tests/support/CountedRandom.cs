namespace Gunwagon.Tests;

/// <summary>
/// A chance that counts its draws, for holding what is built ahead to drawing nothing of the game's numbers. With a seed it draws
/// that seed's numbers, for holding a kept tree to drawing what a new one would; without one, every draw is the least.
/// </summary>
internal sealed class CountedRandom(int? seed = null) : Random(seed ?? 0)
{
    public int Draws { get; private set; }

    public override int Next() => Drawn(seed is null ? 0 : base.Next());

    public override int Next(int minValue, int maxValue) => Drawn(seed is null ? minValue : base.Next(minValue, maxValue));

    public override double NextDouble() => Drawn(seed is null ? 0 : base.NextDouble());

    private T Drawn<T>(T value)
    {
        Draws++;
        return value;
    }
}
