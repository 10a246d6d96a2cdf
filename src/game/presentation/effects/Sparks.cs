namespace Gunwagon.Game.Presentation;

/// <summary>Sprites that fly apart from the node, shrink and vanish. Distances are in art units, in the world too.</summary>
public sealed class Sparks(string sprite, int count, params Color[] colors) : Component
{
    // Successive multiples of the golden angle never line up, so the scatter looks random without using up the game's chance.
    private const float GoldenAngle = 137.508f;

    private static int scattered;

    private readonly (Node Node, Vector2 Start, Vector2 Way, float Size)[] sparks = new (Node, Vector2, Vector2, float)[count];
    private float age;

    public float Seconds { get; init; } = 0.6f;

    public float Reach { get; init; } = 90f;

    /// <summary>Half the width of the line that the sparks start from.</summary>
    public float Spread { get; init; }

    /// <summary>How far the sparks sink by the end; below zero they rise.</summary>
    public float Fall { get; init; }

    public float Size { get; init; } = 1f;

    public float Spin { get; init; } = 120f;

    /// <summary>Gathers the sparks instead.</summary>
    public bool Inward { get; init; }

    protected override void OnCreate()
    {
        for (var i = 0; i < count; i++)
        {
            scattered = (scattered + 1) % 1000;
            var share = scattered * 0.754878f % 1f;
            var spark = new Node().With(new Sprite(sprite) { Color = colors[i % colors.Length] }).Scaled(0f);
            var start = new Vector2(Spread * (((2f * i) + 1f) / count - 1f), 0f);
            var way = Geometry.Direction(scattered * GoldenAngle) * Reach * (0.5f + (0.5f * share));
            sparks[i] = (spark, start, way, Size * (1.1f - (0.5f * share)));
            Node.Add(spark);
        }
    }

    protected override void OnFrame()
    {
        age += Time.RealDelta;
        var t = MathF.Min(age / Seconds, 1f);
        var flown = Inward ? 1f - Ease.In(t) : Ease.Out(t);
        var life = Ease.Between(t, 0f, 0.1f) * (1f - Ease.In(Ease.Between(t, 0.4f, 1f)));
        var unit = Node.Root.Layer == Layer.World ? 1f / Frame.ArtUnitsPerWorldUnit : 1f;
        foreach (var (spark, start, way, size) in sparks)
        {
            spark.At((start + (way * flown) - new Vector2(0f, Fall * t * t)) * unit).Scaled(size * life).Turned(Spin * t * way.X / Reach);
        }

        if (t >= 1f)
        {
            Node.Destroy();
        }
    }
}
