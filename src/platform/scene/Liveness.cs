using System.Diagnostics.CodeAnalysis;

namespace Gunwagon.Platform;

/// <summary>Tests a reference that may be unset, or may point at something destroyed or left behind in an earlier scene.</summary>
public static class Liveness
{
    public static bool IsAlive([NotNullWhen(true)] this Node? node) => node is { Gone: false };

    public static bool IsAlive([NotNullWhen(true)] this Component? component) => component is { Node.Gone: false };
}
