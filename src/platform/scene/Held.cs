namespace Gunwagon.Platform;

/// <summary>
/// Holds on to a node for the one life it has now. A pool may hand a destroyed node out again, to something else, and a plain
/// reference would then point at that: this one lets go instead.
/// </summary>
public readonly struct Held(Node? node)
{
    private readonly int life = node?.Life ?? 0;

    /// <summary>The node, while it lives the life it had when it was taken hold of.</summary>
    public Node? Node => node is { Gone: false } && node.Life == life ? node : null;

    public static implicit operator Held(Node? node) => new(node);
}
