namespace Gunwagon.Game.Presentation;

/// <summary>
/// Sprites that fly apart from the node, shrink and vanish. Distances are in art units, in the world too. Put on a node by
/// <see cref="Scatter"/>, the sprites are built with it, so that a pool can keep the whole, each life scattering them anew.
/// </summary>
public sealed class Sparks(string sprite, int count, params Color[] colors) : Component
{
    // Successive multiples of the golden angle never line up, so the scatter looks random without using up the game's chance.
    private const float GoldenAngle = 137.508f;

    private static int scattered;

    private readonly (Node Node, Vector2 Start, Vector2 Way, float Size)[] sparks = new (Node, Vector2, Vector2, float)[count];
    private float age;
    private bool builtWithNode;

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

    /// <summary>Puts these sparks on <paramref name="node"/>, or on a new one, which scatters them once it enters the scene.</summary>
    public Node Scatter(Node? node = null)
    {
        node = (node ?? new Node()).With(this);
        Build();
        builtWithNode = true;
        return node;
    }

    protected override void OnCreate()
    {
        // Sparks put on a node of their own rather than scattered make their sprites as they enter the scene, in every life.
        if (!builtWithNode)
        {
            Build();
        }

        for (var i = 0; i < count; i++)
        {
            scattered = (scattered + 1) % 1000;
            var share = scattered * 0.754878f % 1f;
            var start = new Vector2(Spread * (((2f * i) + 1f) / count - 1f), 0f);
            var way = Geometry.Direction(scattered * GoldenAngle) * Reach * (0.5f + (0.5f * share));
            sparks[i] = (sparks[i].Node, start, way, Size * (1.1f - (0.5f * share)));
        }
    }

    protected override void OnRenew() => age = 0f;

    private void Build()
    {
        for (var i = 0; i < count; i++)
        {
            var spark = new Node().With(new Sprite(sprite) { Color = colors[i % colors.Length] }).Scaled(0f);
            sparks[i].Node = spark;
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
