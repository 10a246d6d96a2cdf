namespace Gunwagon.Tests;

/// <summary>What a boss's death plays where it stood: its burst, and over it an explosion that is a root of its own.</summary>
internal static class BossDeath
{
    private static readonly string[] BurstParts = ["burst_splat", "burst_flash"];
    private static readonly string[] ExplosionParts = ["burst_smoke", "burst_smoke", "burst_smoke", "burst_ring", "burst_flash"];

    /// <summary>The burst and the explosion just played at a boss's place, each of its own pool's shape and at the boss's size.</summary>
    public static (Node Burst, Node Explosion) Played(Vector2 place, float scale)
    {
        var burst = Assert.Single(Scene.Roots, root => root.Position == place && Parts(root).SequenceEqual(BurstParts));
        var explosion = Assert.Single(Scene.Roots, root => Parts(root).SequenceEqual(ExplosionParts));
        Assert.Equal((place, new Vector2(scale), new Vector2(scale)), (explosion.Position, explosion.Scale, burst.Scale));
        return (burst, explosion);
    }

    /// <summary>Holds an effect that has ended to being kept: its pool hands it out again.</summary>
    public static void ComesBack(Node played, Func<Node> take) => Assert.Contains(played, Enumerable.Range(0, 200).Select(_ => take()).ToList());

    private static IEnumerable<string> Parts(Node root) => root.Children.Select(child => child.Get<Sprite>()?.Name ?? "");
}
