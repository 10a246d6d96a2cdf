/*
 * Simulates endless ground with a fixed set of sprites. Build makes one tiled pattern and scatters
 * the tufts around it, and Show picks the pictures for a ground index. On each frame every sprite
 * is moved by whole periods towards the camera, so nothing is created or destroyed while driving.
 */
namespace Gunwagon.Game.Battle;

/// <summary>A ground without an edge: the pattern and its tufts jump by whole periods to stay under the camera.</summary>
public sealed class EndlessGround : Component
{
    private const float Enlargement = 2f;
    private const float PatternPeriod = 2f * Enlargement;
    private const int TuftCount = 36;

    // Larger than the widest view by more than a period of the pattern.
    private static readonly Vector2 Extent = new(16f, 24f);

    public required Sprite Sprite_Map_Ground { get; init; }

    public required Sprite[] Tufts { get; init; }

    public static Node Build(out EndlessGround ground)
    {
        // Divided by the enlargement because the node is scaled up again, which leaves the pattern
        // covering Extent in world units.
        var art = Extent * Frame.ArtUnitsPerWorldUnit / Enlargement;
        var pattern = new Node().Size(art.X, art.Y).Scaled(Enlargement).Ordered(SortOrder.Ground)
            .With(new Sprite { Fill = SpriteFill.Tile }, out var picture);
        Sprite[] tufts = [.. Enumerable.Range(0, TuftCount).Select(_ => Tuft().Require<Sprite>())];
        return new Node("Ground").Add(pattern).Add(tufts.Select(tuft => tuft.Node))
            .With(new EndlessGround { Sprite_Map_Ground = picture, Tufts = tufts }, out ground);
    }

    public void Show(int index)
    {
        Sprite_Map_Ground.Name = ItemManager.Sprite_Ground(index);
        foreach (var tuft in Tufts)
        {
            tuft.Name = ItemManager.Sprite_Grass(index);
        }
    }

    protected override void OnFrame()
    {
        KeepNear(Sprite_Map_Ground, new Vector2(PatternPeriod));
        foreach (var tuft in Tufts)
        {
            KeepNear(tuft, Extent);
        }
    }

    private static Node Tuft() => new Node().With(new Sprite { Order = SortOrder.Scenery })
        .At(Rand.Offset(Extent.X / 2f, Extent.Y / 2f)).Scaled(Enlargement * Rand.Float(0.7f, 1f));

    /// <summary>
    /// Leaves the node within half a period of the camera on each axis: with period 4, a node at 0
    /// and the camera at 5, 1.25 rounds to 1 and the node jumps to 4.
    /// </summary>
    private static void KeepNear(Node node, Vector2 period) =>
        node.LocalPosition += Vector2.Round((Scene.Camera.Position - node.LocalPosition) / period) * period;
}
