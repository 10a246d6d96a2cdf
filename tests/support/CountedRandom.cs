namespace Gunwagon.Tests;

/// <summary>A chance that counts its draws, for holding what is built ahead to drawing nothing of the game's numbers.</summary>
internal sealed class CountedRandom : Random
{
    public int Draws { get; private set; }

    public override int Next() => Drawn(0);

    public override int Next(int minValue, int maxValue) => Drawn(minValue);

    public override double NextDouble() => Drawn(0);

    private int Drawn(int value)
    {
        Draws++;
        return value;
    }
}
