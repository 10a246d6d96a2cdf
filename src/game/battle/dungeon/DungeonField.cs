/*
 * Lays the road as three ground sprites stacked one map height apart, which Scroll moves down and
 * recycles from bottom to top. The constructor leaves the sprites unnamed, so ShowGround has to be
 * called to give them their picture. In defense mode the constructor also adds the hauler, a node
 * that the Rumble clip keeps in place and shaking, with three gates side by side. Each gate joins
 * two mirrored leaves, a collider and an animator that is handed to its Door_Ob.
 */
namespace Gunwagon.Game.Battle;

/// <summary>The road that rolls by under the car and, in defense, the hauler ahead that the waves climb out of.</summary>
public sealed class DungeonField
{
    private const float mapHeight = 4.76f;
    private const int GroundPieces = 3;
    private const float HaulerRear = 3.93f;
    private const float GateWidth = 1.03f;

    public static readonly Vector2 Pos_Enemy_BossRaid = new(0f, 4f);

    private static readonly Clip Opening = Slide(Door_Ob.OpenSwitch, 1f, 0.1f);
    private static readonly Clip Closing = Slide("Close", 0.1f, 1f);

    /// <summary>
    /// Sets the hauler's whole position, 3.93 up plus a small sway, so a position given to that
    /// node in Hauler would be overwritten while this plays.
    /// </summary>
    private static readonly Clip Rumble = new("Rumble", 0.9f, static (node, t) =>
        node.At(0.008f * Ease.Wave(t), HaulerRear + (0.006f * Ease.Wave(3f * t))))
    { Loops = true };

    private readonly Sprite[] Sprite_Map_Ground =
        [.. Enumerable.Range(0, GroundPieces).Select(_ => new Sprite { Order = SortOrder.Ground })];

    public DungeonField(int mode)
    {
        Node = new Node("Field").Add(Sprite_Map_Ground.Select((ground, i) => new Node().At(0f, i * mapHeight).With(ground)));
        if (mode == GameMode.Defense)
        {
            Node.Add(Hauler());
        }
    }

    public Node Node { get; }

    public void ShowGround(int map) => Array.ForEach(Sprite_Map_Ground, ground => ground.Name = ItemManager.Sprite_Grass(map));

    /// <summary>A piece that has left below goes on top, keeping its overshoot so that no seam opens.</summary>
    public void Scroll(float distance)
    {
        foreach (var ground in Sprite_Map_Ground)
        {
            var y = ground.Node.LocalPosition.Y - distance;
            // With a distance of 0.10, a piece at -4.70 reaches -4.80, passes -4.76 and lands at
            // -4.80 + 14.28 = 9.48, exactly one height above the piece now at 4.72. A piece wraps
            // at most once per call.
            ground.Node.At(0f, y <= -mapHeight ? y + (GroundPieces * mapHeight) : y);
        }
    }

    private static Node Hauler() => new Node("Hauler").Ordered(SortOrder.HealthBar + 10).Playing(Rumble)
        .Add(Gate(-GateWidth), Gate(0f), Gate(GateWidth), new Node().With(new Sprite("hauler")));

    private static Node Gate(float x) => new Node("Gate").At(x, -0.05f)
        .Add(Leaf(-1f), Leaf(1f))
        .With(Collider.Box(GateWidth - 0.2f, 0.1f, Tags.Enemy, offset: new Vector2(0f, 0.1f)))
        .With(new Animator(Closing) { Clips = [Opening] }, out var animator)
        .With(new Door_Ob { Ani_Door = animator });

    private static Node Leaf(float side) =>
        new Node().At(side * 0.47f, 0f).Turned(side > 0f ? 180f : 0f).With(new Sprite("hauler_door"));

    private static Clip Slide(string name, float from, float to) => new(name, 0.25f, (gate, t) =>
    {
        var width = float.Lerp(from, to, Ease.Out(t));
        // The leaves are found by position, so they must stay the first two children that Gate
        // adds.
        gate.Children[0].Scaled(width, 1f);
        gate.Children[1].Scaled(width, 1f);
    });
}
