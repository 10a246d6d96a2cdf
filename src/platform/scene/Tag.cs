namespace Gunwagon.Platform;

/// <summary>What a node is to colliders and searches. Tags combine with <c>|</c> into a set.</summary>
public readonly record struct Tag(uint Bits)
{
    internal const int MaxCount = 32;

    private static readonly List<string> Names = [];

    public static Tag None => default;

    public static Tag Named(string name)
    {
        if (!Names.Contains(name))
        {
            ArgumentOutOfRangeException.ThrowIfGreaterThanOrEqual(Names.Count, MaxCount);
            Names.Add(name);
        }

        return new Tag(1u << Names.IndexOf(name));
    }

    public static Tag operator |(Tag a, Tag b) => new(a.Bits | b.Bits);

    public bool Includes(Tag other) => (Bits & other.Bits) != 0;
}
