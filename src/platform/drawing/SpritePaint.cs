namespace Gunwagon.Platform;

/// <summary>How one sprite is painted into its area. <paramref name="Scroll"/> shifts a tiled pattern, in art units.</summary>
public readonly record struct SpritePaint(Color Color, bool Additive = false, bool Tiled = false, Vector2 Scroll = default);
