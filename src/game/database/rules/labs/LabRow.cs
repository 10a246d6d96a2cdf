namespace Gunwagon.Game.Database;

/// <summary>One upgrade of a lab. The default row stands for a kind that does not exist: no value, no cap, no price.</summary>
internal readonly record struct LabRow(float PerLevel, string Unit, int Cap, int BasePrice, int PriceStep, bool Linear = false)
{
    public Affixes Affixes => Cap > 0 ? new("+", Unit) : default;

    public float Value(int level) => PerLevel * level;

    public long Price(int level) => BasePrice + (long)PriceStep * level * (Linear ? 1 : level);
}
