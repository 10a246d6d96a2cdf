/*
 * Builds a new node tree on each call, so one effect can play in several places at once. The
 * public methods choose colours, sizes and counts, and the private helpers turn these into parts,
 * each on a node of its own. Effect joins the parts under one root and limits its life, while
 * InWorld scales and orders that root for the car's tiles.
 */
namespace Gunwagon.Game.Presentation;

/// <summary>The templates of the menus' flashes, rings and sparks. Each removes itself.</summary>
public static class UiEffects
{
    /// <summary>
    /// Has to outlast the slowest part, the confetti's 1.6 seconds, or the root would take its
    /// sparks away in mid-flight.
    /// </summary>
    private const float LifeTime = 1.8f;
    private const string Spark = "ui_spark";
    private const string Star = "ui_star";

    private static readonly Color White = Color.White;
    private static readonly Color Gold = Palette.Gold;
    private static readonly Color Orange = Palette.Accent;
    private static readonly Color Green = Color.Hex(0x8ff05a);
    private static readonly Color Blue = Color.Hex(0x5fd4ff);
    private static readonly Color Purple = Color.Hex(0xc98bff);
    private static readonly Color Red = Palette.Danger;
    private static readonly Color Steel = Palette.Dim;

    public static Node Touch() => Effect(Ring(White, 0.8f), Scatter(new(Spark, 8, Gold, White) { Reach = 70f, Seconds = 0.45f }));

    public static Node Register() => Effect(Flash(Gold, 3f), Scatter(new(Star, 14, Gold, White) { Spread = 260f, Reach = 60f }));

    public static Node Break() => Effect(Flash(Orange, 2f), Shards(Steel, Purple));

    public static Node TurretBreak() => Effect(Flash(Orange, 2.2f), Ring(Orange, 1.6f), Shards(Steel, Orange));

    public static Node Equip() => Effect(Ring(Blue, 1.5f), Scatter(new(Spark, 8, Blue, White)));

    public static Node Upgrade() => Effect(Flash(Gold, 2f), Ring(Gold, 1.6f), Scatter(new(Spark, 14, Gold, White) { Reach = 120f }));

    /// <summary>
    /// Inward runs the flight backwards: the stars appear up to 150 units out and end at the
    /// centre.
    /// </summary>
    public static Node Merge() => Effect(Flash(Purple, 2.4f), Scatter(new(Star, 12, Purple, White) { Reach = 150f, Inward = true }));

    public static Node SideSlot() => Effect(Flash(Orange, 2f), Scatter(new(Spark, 18, Orange, Gold) { Reach = 150f, Fall = 70f }));

    public static Node Plus() => Effect(Flash(Purple, 2.2f), Ring(Purple, 1.8f), Scatter(new(Star, 12, Gold, Purple) { Reach = 130f }));

    public static Node TurretUpgrade() => Effect(Flash(Green, 2f), Arrows(5, 55f), Scatter(new(Spark, 8, Green, White)));

    public static Node LevelUp() => Effect(Arrows(7, 280f), Scatter(new(Spark, 10, Gold, White) { Spread = 290f, Reach = 45f }));

    public static Node Learn() => Effect(Flash(Blue, 3f), Scatter(new(Star, 16, Gold, Blue, White) { Spread = 240f, Reach = 80f }));

    public static Node PointsShort() => Effect(Flash(Red, 1.8f), Ring(Red, 1.3f));

    public static Node Reveal(Color color) =>
        Effect(Flash(color, 4f), Ring(White, 3f), Scatter(new(Spark, 18, color, White) { Reach = 240f, Seconds = 0.9f, Size = 1.4f }));

    /// <summary>
    /// Colours are dealt in turn, so of the 44 pieces the first four colours get nine each and
    /// purple eight.
    /// </summary>
    public static Node Confetti() => Effect(Scatter(new("ui_confetti", 44, Gold, Green, Blue, Red, Purple)
    {
        Spread = 200f,
        Reach = 330f,
        Fall = 260f,
        Spin = 900f,
        Seconds = 1.6f,
    }));

    /// <summary>Over a tile of the car, when a turret is placed on it.</summary>
    public static Node TileEquip() => InWorld(Equip(), 0.6f);

    public static Node TileUpgrade() => InWorld(TurretUpgrade(), 0.6f);

    public static Node NewCar() => InWorld(Reveal(Gold), 1.2f);

    /// <summary>
    /// Scales the root only. The swelling parts set the scale of their own nodes and so do not
    /// overwrite it.
    /// </summary>
    private static Node InWorld(Node effect, float size) => effect.Ordered(SortOrder.Effect).Scaled(size);

    // The life time counts even while the effect's panel is closed, so that it never plays late.
    private static Node Effect(params ReadOnlySpan<Node> parts)
    {
        var effect = new Node("Effect").Add(parts);
        effect.Destroy(LifeTime);
        return effect;
    }

    private static Node Scatter(Sparks sparks) => sparks.Scatter();

    private static Node Shards(params Color[] colors) =>
        Scatter(new("ui_shard", 14, colors) { Reach = 130f, Fall = 130f, Spin = 500f, Seconds = 0.8f });

    /// <summary>
    /// A negative fall lifts the arrows 80 units by the end, and zero spin keeps them upright. They
    /// start evenly spaced across the spread: five over 55 start at -44, -22, 0, 22 and 44.
    /// </summary>
    private static Node Arrows(int count, float spread) =>
        Scatter(new("ui_arrow", count, Green) { Spread = spread, Reach = 22f, Fall = -80f, Spin = 0f });

    private static Node Flash(Color color, float size) => Swelling(new Sprite("ui_glow") { Color = color, Additive = true }, size);

    private static Node Ring(Color color, float size) => Swelling(new Sprite("ui_ring") { Color = color }, size);

    /// <summary>
    /// Grows from 0.3 of the size to all of it while fading out, so a size of 3 goes from 0.9 to 3.
    /// The faded node then stays until its root is destroyed.
    /// </summary>
    private static Node Swelling(Sprite sprite, float size) =>
        new Node().With(sprite).With(new Animator(new Clip("Swell", 0.45f, (node, t) =>
        {
            node.Scaled(size * (0.3f + (0.7f * Ease.Out(t))));
            node.Alpha = 1f - Ease.InOut(t);
        })
        { InRealTime = true }));
}
