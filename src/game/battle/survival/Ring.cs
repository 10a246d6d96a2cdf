namespace Gunwagon.Game.Battle;

/// <summary>The eight places around the car at which enemies appear and thrown weapons land.</summary>
public static class Ring
{
    private static readonly Vector2[] Directions =
        [new(1f, 1f), new(1f, -1f), new(-1f, 1f), new(-1f, -1f), new(1f, 0f), new(0f, 1f), new(-1f, 0f), new(0f, -1f)];

    /// <summary>Within a unit of a corner or of the middle of a side of the square that reaches so far from the centre.</summary>
    public static Vector2 Point(Vector2 centre, float reach) => centre + Rand.Offset(1f, 1f) + (Rand.Pick(Directions) * reach);
}
