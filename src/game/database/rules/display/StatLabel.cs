namespace Gunwagon.Game.Database;

/// <summary>A stat's name, and what stands before and after its value.</summary>
public readonly record struct StatLabel(string Label, string Prefix, string Suffix)
{
    public string With(string value) => $"{Label} {Prefix}{value}{Suffix}";
}
